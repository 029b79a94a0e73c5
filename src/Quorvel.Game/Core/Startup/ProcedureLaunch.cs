namespace Quorvel.Game.Core.Startup;

/// <summary>First step of start-up: puts the launch screen up and wakes the outside services.</summary>
public sealed class ProcedureLaunch : StartupProcedure
{
    private bool _first = true;
    private bool _finished;
    private int _launchSerialId;

    /// <summary>Called by the launch screen once it is open.</summary>
    public void ToNext() => _finished = true;

    protected override void OnEnter()
    {
        base.OnEnter();
        _launchSerialId = GameEntry.UI.OpenLaunchUI();
        GameEntry.Sound.Resume();
        if (_first)
        {
            _first = false;
            _ = AppLovinMaxManager.Instance;
            SdkManager.Instance.StartRoutine(SdkManager.Instance.InitSDKRoutine());
            ABTestManager.Instance.InitData();
        }
    }

    protected override void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
        base.OnUpdate(elapseSeconds, realElapseSeconds);
        if (_finished)
        {
            ChangeTo<ProcedurePreload>();
        }
        else if (!GameEntry.UI.IsLoadingUIForm(_launchSerialId))
        {
            // The form manager has logged why; without the launch screen there is nowhere to show it.
            StartupFailure.Quit();
        }
    }
}
