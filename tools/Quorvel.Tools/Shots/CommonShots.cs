namespace Quorvel.Tools.Shots;

/// <summary>Start-up, the shared pop-ups and the tutorial's screens.</summary>
public sealed class CommonShots : IShotList
{
    private const int PlayerPageGuide = 26;

    public IEnumerable<Shot> Shots() =>
    [
        new("LaunchUI", game => game.Relaunch().UntilShown("LaunchUI").Step(10)) { SettleSeconds = 0f },
        new("GenericPopupUI", game => game.Press(Key.Escape)),
        new("TipsUI", OrderOntoFullSpot) { SettleSeconds = 0.3f },
        Shot.Of(UIFormId.TipsUI, () => PlayerDataComponent.CannotSaveText) with { Name = "TipsUI-store", SettleSeconds = 0.3f },
        Shot.Of(UIFormId.ControllerGuideUI),
        Shot.Of(UIFormId.RenameUI, () => true),
        new("DialogueForm", _ => GameDialogueManager.Instance.StartConversation("Tutorial1", save: false)) { SettleSeconds = 4f },
        new("GuideUI", PointAtPlayerPage) { SettleSeconds = 1.5f },

        // The wait after "Try again" on the network error; here the probe would answer at once, so the screen is opened alone.
        Shot.Of(UIFormId.LoadingUI) with { SettleSeconds = 0.6f },

        // No flow opens the plain loading bar today; it is pictured so that its layout stays sound.
        Shot.Of(UIFormId.ChangeSceneUI, () => 0.64f),
    ];

    /// <summary>The refusal where it is met: an order from the goods screen while the delivery spot is full.</summary>
    private static void OrderOntoFullSpot(GameRun game) =>
        game.DeliverBoxes(BoxManager.Instance.GetBoxLimit() - BoxManager.Instance.GetBoxCountOnFloor()).Open(UIFormId.GoodsUI).Tap("Goods10201//Buy");

    /// <summary>The lesson that follows the player page's unlocking, once its words are said and the hand points at the avatar.</summary>
    private static void PointAtPlayerPage(GameRun game)
    {
        Saved.User.FinishGuider.Remove(PlayerPageGuide);
        NewUserGuideManager.Instance.InitGuide();
        MessageSystemManager.Instance.SendMessage(EventMessageType.TriggerGuide, $"3&{Table.Get<DRGuide>(PlayerPageGuide)!.TriggerParameter}");
        game.UntilOpen(UIFormId.DialogueForm).Until(() =>
        {
            if (GameEntry.UI.GetUIForm(UIFormId.DialogueForm) is { Node.IsActive: true } words)
            {
                game.Tap(GameRun.ScreenPointOf(words.Node)).Run(0.4f);
            }

            return GameEntry.UI.GetUIForm(UIFormId.GuideUI) is GuideUI { HoleCentre: not null };
        });
    }
}
