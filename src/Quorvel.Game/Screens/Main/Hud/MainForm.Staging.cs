/*
 * Fades the whole form by its alpha while chosen groups stay visible by ignoring their parents.
 * InitWithAd has to run first, since it finds those groups and keeps the normal money group. After
 * that RefreshGMState handles the fade and the swap of money groups, and RefreshGMCGState handles
 * the exceptions.
 */
namespace Quorvel.Game.Screens.Main.Hud;

// The debug panel's way of filming the store with all but a few controls faded out.
public sealed partial class MainForm
{
    /// <summary>Not quite 0, so that the unseen controls still take taps.</summary>
    private const float StagedAlpha = 1e-11f;

    [FromContent] private UserResourceGroup _adMoneyGroup = null!;

    private OpacityGroup _canvasGroupCash = null!;
    private OpacityGroup _canvasGroupStock = null!;
    private OpacityGroup _canvasGroupFinishDay = null!;
    private UserResourceGroup _oriMoneyGroup = null!;

    private static void OpenGM() => GameEntry.UI.OpenUIForm(UIFormId.GMPWUI);

    private void InitWithAd()
    {
        _oriMoneyGroup = moneyGroup;
        _canvasGroupCash = _adMoneyGroup.Node.GetOrAdd<OpacityGroup>();
        _canvasGroupStock = _goodsButtonObject.GetOrAdd<OpacityGroup>();
        _canvasGroupFinishDay = _finishDayButton.GetOrAdd<OpacityGroup>();
        RefreshGMCGState();
    }

    private void RefreshGMState(object? unused)
    {
        var switches = GMConfigManager.Instance;
        // While this switch is on, the alpha and the money group stay as they were.
        if (switches.CGMain)
        {
            return;
        }

        CanvasGroup.Alpha = switches.IsGmOpen ? 1f : StagedAlpha;
        // The field is public, so code that reads it later gets the group for the current mode.
        moneyGroup = switches.IsGmOpen ? _oriMoneyGroup : _adMoneyGroup;
        SetActive(_adMoneyGroup, !switches.IsGmOpen);
    }

    private void RefreshGMCGState(object? unused = null)
    {
        var switches = GMConfigManager.Instance;
        _canvasGroupCash.IgnoreParents = switches.CGCash;
        _canvasGroupStock.IgnoreParents = switches.CGStock;
        _canvasGroupFinishDay.IgnoreParents = switches.CGFinishDay;
    }
}
