namespace Quorvel.Tools.Shots;

/// <summary>Start-up, the shared pop-ups and the tutorial's screens.</summary>
public sealed class CommonShots : IShotList
{
    public IEnumerable<Shot> Shots() =>
    [
        new("LaunchUI", game => game.Relaunch().UntilShown("LaunchUI").Step(10)) { SettleSeconds = 0f },
        new("GenericPopupUI", game => game.Press(Key.Escape)),
        Shot.Of(UIFormId.TipsUI, () => "#delivery_spot_full") with { SettleSeconds = 0.3f },
        Shot.Of(UIFormId.ControllerGuideUI),
        Shot.Of(UIFormId.RenameUI, () => true),
        new("DialogueForm", _ => GameDialogueManager.Instance.StartConversation("Tutorial1", save: false)) { SettleSeconds = 4f },
    ];
}
