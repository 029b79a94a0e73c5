/*
 * Shows a balance and plays rewards into it. While enabled it redraws at each change message of
 * its currency. A collecting effect credits the amount first, without a refresh, and only then
 * starts the icons and the count, so the balance does not depend on the animation.
 */
namespace Quorvel.Game.Screens.Features.Rewards;

/// <summary>A cash or diamond counter, into which a reward can be made to fly.</summary>
public sealed class UserResourceGroup : Component
{
    private const float CountSecondsPerUnit = 0.1f;
    private const float LongestCountSeconds = 0.8f;

    [FromContent] public GameItemType type;
    [FromContent] public Node iconNodeTransform = null!;
    [FromContent] public Label text = null!;

    private EventMessageType ChangeMessage => type == GameItemType.Cash ? EventMessageType.UserMoneyChanged : EventMessageType.UserDiamondChanged;

    public void Refresh(object? unused = null) => text.Text = CurrencyFlight.TotalText(type);

    /// <summary>Credits dollars or diamonds at once; the number shown catches up when the icons reach it.</summary>
    public void PlayCollectingEffect(float add, Vector3 origin, string source = "", Action? callback = null, bool changeExp = false) =>
        PlayCollectingEffect(CurrencyFlight.Total(type), add, origin, source, callback, changeExp);

    /// <summary>
    /// The starting amount must be from before the credit. The overload above reads the total
    /// first, so 40 owned and 10 added count from 40 to 50.
    /// </summary>
    public void PlayCollectingEffect(float from, float add, Vector3 origin, string source = "", Action? callback = null, bool changeExp = false)
    {
        Credit(add, source, changeExp);
        text.Text = DataFormatUtil.MoneyFormat(from, type);
        // An amount of 3 counts for 0.3 seconds, and anything from 8 up for 0.8.
        var seconds = Math.Min(CountSecondsPerUnit * add, LongestCountSeconds);
        CurrencyFlight.Fly(type, add, origin, iconNodeTransform, () => CurrencyFlight.CountUp(type, text, from, from + add, seconds, callback));
    }

    protected override void OnEnable()
    {
        // The message depends on the type, which therefore must not change while enabled, or
        // OnDisable would remove the wrong listener.
        MessageSystemManager.Instance.AddListener(ChangeMessage, Refresh);
        Refresh();
    }

    protected override void OnDisable() => MessageSystemManager.Instance.RemoveListener(ChangeMessage, Refresh);

    private void Credit(float add, string source, bool changeExp)
    {
        if (type == GameItemType.Cash)
        {
            UserDataManager.Instance.AddMoney(add, refresh: false, changeExp: changeExp);
        }
        else if (type == GameItemType.Diamond)
        {
            // Diamonds are whole: 2.6 becomes 3, while 2.5 becomes 2, because Round takes halves
            // to the even number.
            UserDataManager.Instance.AddDiamond((int)MathF.Round(add), source, refresh: false);
        }
    }
}
