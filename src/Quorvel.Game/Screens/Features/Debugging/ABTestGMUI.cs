/*
 * Prints the remote config state and one line per experiment, redrawn from scratch at each
 * OnRemoteConfigsUpdated message while the screen is open.
 */
namespace Quorvel.Game.Screens.Features.Debugging;

/// <summary>Shows whether the remote values have arrived, and the player's group in each experiment.</summary>
public sealed class ABTestGMUI : ScreenForm
{
    [FromContent] private Label _stateText = null!;
    [FromContent] private Label _groupText = null!;

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        // Drawn once directly, since the values may have arrived before the screen opened and no
        // further message need come.
        RefreshGroup(null);
        MessageSystemManager.Instance.AddListener(EventMessageType.OnRemoteConfigsUpdated, RefreshGroup);
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        base.OnClose(isShutdown, userData);
        MessageSystemManager.Instance.RemoveListener(EventMessageType.OnRemoteConfigsUpdated, RefreshGroup);
    }

    private void RefreshGroup(object? unused)
    {
        var tests = ABTestManager.Instance;
        // The texts mean yes and no.
        _stateText.Text = GameAnalyticsManager.Instance.IsRemoteConfigsReady() ? "是" : "否";
        _groupText.Text = string.Concat(tests.ABTestGroup.Select(test => $"{tests.GetABTestKey(test.Key)}:     {test.Value}\n"));
    }
}
