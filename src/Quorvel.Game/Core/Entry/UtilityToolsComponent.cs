namespace Quorvel.Game.Core.Entry;

/// <summary>Answers the back key, keeps loaded icons and sends currency flying to its counter.</summary>
public sealed class UtilityToolsComponent : FrameworkComponent
{
    private readonly Dictionary<string, Sprite?> _spriteDict = [];
    private bool _blockEsc;

    // A conversation, or the guide overlay, keeps the back key from closing what the player is being shown.
    private (EventMessageType Id, Action<object?> Handler)[] Subscriptions =>
    [
        (EventMessageType.StartDialog, OnStartDialog),
        (EventMessageType.EndDialog, OnEndDialog),
        (EventMessageType.BlockESC, OnBlockEsc),
    ];

    /// <summary>Closes the top-most screen that answers the back key; on the bare HUD, asks whether to quit.</summary>
    public void ResponseReturnButton()
    {
        if (_blockEsc)
        {
            return;
        }

        var topMost = GameEntry.UI.GetAllLoadedUIForms()
            .Where(form => form.ResponseReturn || form.Logic is MainForm)
            .MaxBy(form => (form.UIGroup.Depth, form.DepthInUIGroup))?.Logic;
        if (topMost is MainForm hud)
        {
            GameEntry.UI.OpenUIForm(UIFormId.GenericPopupUI, hud);
        }
        else if (topMost is ScreenForm screen)
        {
            screen.OnClickCloseBtn();
        }
    }

    public Sprite? GetSprite(string assetPath)
    {
        if (!_spriteDict.TryGetValue(assetPath, out var sprite))
        {
            _spriteDict[assetPath] = sprite = AddressableManager.LoadSys<Sprite>(assetPath);
        }

        return sprite;
    }

    public Sprite? GetSpriteByGameType(GameItemType type) => GetSprite(AssetUtility.GetUIAsset(type switch
    {
        GameItemType.Diamond => "Common/Sprites/Sprite_Shop_Icon_DiamondPrice",
        GameItemType.Cash => "Common/Sprites/Sprite_Money",
        _ => "",
    }));

    /// <summary>
    /// Bursts up to six icons out of a point and flies them to a target, both local to the interface's root.
    /// The callback gets false when the first icon arrives and true just after the last.
    /// </summary>
    public void PlayCollectingAnimation(CollectingType type, float count, Vector3 start, Vector3 target, Action<bool>? callback = null, float delay = 0f) =>
        StartRoutine(CollectingAnimation.Play(type, count, start, target, callback, delay));

    protected override void OnCreate()
    {
        base.OnCreate();
        MessageSystemManager.Instance.AddListeners(Subscriptions);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        MessageSystemManager.Instance.RemoveListeners(Subscriptions);
    }

    protected override void OnUpdate()
    {
        if (Keyboard.WasPressed(Key.Escape))
        {
            ResponseReturnButton();
        }
    }

    private void OnStartDialog(object? title) => _blockEsc = true;

    private void OnEndDialog(object? title) => _blockEsc = false;

    private void OnBlockEsc(object? block) => _blockEsc = block is true;
}
