/*
 * Drives one game from launch through loading, a popup, a collecting animation, a tip and a
 * relaunch, and writes a screenshot at each stage; it asserts nothing itself. The class is also
 * the popup's callback object, which is why it passes itself to OpenUIForm.
 */
#pragma warning disable xUnit1013
namespace Quorvel.Game.Tests.Tmp;
public sealed class Shots : GenericPopupFormInterface
{
    public void GenericPopupFormOnOKCallbackInter() { }
    public void GenericPopupFormOnCancelCallback() { }
    public string GenericPopupFormShowPopupContent() => "This box still holds goods. Throw it away all the same?";
    public string GenericPopupFormSaveKey() => "x";
    [Fact]
    public void Go()
    {
        using var g = TestGame.Launch().ExpectError("UserData");
        // The pattern is false while there is no LaunchUI, so a null from FindFirst only prolongs
        // the wait.
        g.Until(() => Stage.FindFirst<LaunchUI>() is { Progress: > 0.3f }).Screenshot("/tmp/core/s1.png");
        g.Until(() => Stage.FindFirst<LaunchUI>() is { Progress: >= 1f }).Run(0.42f).Screenshot("/tmp/core/s2.png");
        g.UntilPlaying();
        GameEntry.UI.OpenUIForm(UIFormId.GenericPopupUI, this);
        g.Run(1f).Tap("Remember").Run(0.2f);
        GameEntry.UtilityTools.PlayCollectingAnimation(CollectingType.Diamond, 6, new(0, -400, 0), new(250, 600, 0));
        g.Run(0.72f).Screenshot("/tmp/core/s3.png").Tap("OK").Run(1f);
        GameEntry.UI.OpenUIForm(UIFormId.TipsUI, "#quit_game");
        g.Run(0.3f).Screenshot("/tmp/core/s4.png").UntilClosed(UIFormId.TipsUI);
        // Overwrites each UserData file with a single x; the error this provokes is the one
        // announced to ExpectError at launch.
        g.Relaunch(() => { foreach (var f in Directory.GetFiles(g.DataFolder, "UserData*")) File.WriteAllText(f, "x"); }).Run(1f).Screenshot("/tmp/core/s5.png");
    }
}
