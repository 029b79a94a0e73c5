/*
 * Draws one reward as a picture with a number or a name. Init sets the picture and the number
 * first, then Describe may replace them for certain types, and the scale depends on how many
 * entries share the pop-up. The light turns for as long as the component is enabled.
 */
namespace Quorvel.Game.Screens.Features.Rewards;

/// <summary>One thing on the reward pop-up, in front of its turning light.</summary>
public sealed class PaymentItem : Component
{
    private const float ShrinkPerEntry = 0.8f;
    private const float HalfTurnSeconds = 3f;

    [FromContent] public Image icon = null!;
    [FromContent] public Label numberText = null!;
    [FromContent] public Node light = null!;

    public void Init(Sprite? sprite, GameItemType type, int amount, int entryCount, float spriteSize = 0f)
    {
        icon.Sprite = sprite;
        // A size of 0 leaves the image as large as it was.
        if (spriteSize > 0f)
        {
            icon.Rect.Size = new Vector2(spriteSize);
        }

        numberText.Text = DataFieldUtil.GetRewardStrByGameItemType(type, amount);
        // Has to precede Describe, which shows the label again when there is a name to put in it.
        numberText.Node.SetActive(amount > 0);
        Describe(type, amount);
        // One or two entries get 0.8, three get 0.64 and four get 0.512; the cap keeps a single
        // entry from reaching 1.
        Node.LocalScale = new Vector3(Math.Min(MathF.Pow(ShrinkPerEntry, entryCount - 1), ShrinkPerEntry));
    }

    /// <summary>
    /// The tween has no end of its own, so OnDisable has to kill it.
    /// </summary>
    protected override void OnEnable() =>
        light.TweenSpin(new Vector3(0f, 0f, -180f), HalfTurnSeconds).WithEase(Ease.Linear).WithLoops(Tween.Forever);

    protected override void OnDisable() => light.KillTweens();

    /// <summary>Names what a number would not explain.</summary>
    private void Describe(GameItemType type, int amount)
    {
        switch (type)
        {
            case GameItemType.Cash when amount <= 0:
                ShowName("#double_cash");
                break;
            // For a building the amount is its id, not a quantity.
            case GameItemType.Building when BuildingManager.Instance.GetConfig(amount) is { } building:
                ShowName(building.Lang);
                icon.Sprite = GameEntry.UtilityTools.GetSprite(building.Icon);
                break;
            case GameItemType.BalancedVehicle:
                ShowName("#balanced_vehicle");
                break;
            case GameItemType.NoAds:
                ShowName("#no_ads");
                break;
        }
    }

    private void ShowName(string key)
    {
        numberText.Node.SetActive(true);
        numberText.SetLocalizationText(key);
    }
}
