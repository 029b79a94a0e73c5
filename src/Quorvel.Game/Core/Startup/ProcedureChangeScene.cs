/*
 * Unloads the current scenes, clears the managers, restores the chosen store's record and loads
 * its scene. At launch this happens right away under the open launch screen; on a reload the
 * LaunchUI is opened and the transition scene loaded first. The store, scene and load mode come
 * from Variables, so these must be set before this step is entered. When the scene is loaded,
 * ProcedureEnterMainScene takes over; a failed load ends in StartupFailure instead.
 */
namespace Quorvel.Game.Core.Startup;

/// <summary>Third step of start-up, and first of every reload: restores the store's record and loads its scene.</summary>
public sealed class ProcedureChangeScene : StartupProcedure
{
    public const string ChangeSceneName = "ChangeScene";
    private const float LongestWaitForAds = 5f;
    private const float ProgressPerSecond = 1.8f;
    private const float MostProgressWhileLoading = 0.88f;
    private const float SceneLoadedProgress = 0.9f;
    private const float PauseAfterLoading = 0.2f;

    private static readonly string[] ScenesById = ["Launch", "Main"];

    /// <summary>
    /// Kept from OnEnter for LoadScene, which starts the bar at 0.5 at launch, where
    /// ProcedurePreload left it, and at 0 on a reload.
    /// </summary>
    private bool _launchApp;

    protected override void OnEnter()
    {
        base.OnEnter();
        foreach (var scene in GameEntry.Scene.GetLoadedSceneAssetNames())
        {
            GameEntry.Scene.UnloadScene(scene);
        }

        GameEntry.Base.ResetNormalGameSpeed();
        _launchApp = Variables.Get<bool>(WithoutTransitionVariable);
        if (_launchApp)
        {
            ChangeScene();
            return;
        }

        GameEntry.UI.OpenUIForm(UIFormId.LaunchUI);
        Stage.LoadScene(AssetUtility.GetSceneAsset(ChangeSceneName)).Completed += load =>
        {
            if (Succeeded(load))
            {
                ChangeScene();
            }
        };
    }

    private static bool Succeeded(SceneLoad load)
    {
        if (load.Error is not null)
        {
            StartupFailure.MissingAsset(load.Key, load.Error);
        }

        return load.Error is null;
    }

    private void ChangeScene()
    {
        SuperMarketDataManager.Instance.ClearData();
        GMConfigManager.Instance.ResetRevenue();
        // Comes before LoadScene is started on the same Timer below, so the clearing cannot touch
        // it.
        Timer.Instance.CancelAll();
        GameManager.Instance.Reload();
        var storeId = Variables.Get<int>(HotelIdVariable);
        StartupFailure.ReadSave(() => SuperMarketDataManager.Instance.Restore(storeId), startOver: UserDataManager.Instance.ForgetTutorial, then: () =>
        {
            // Set only after the record was read, so a failed restore does not change the current
            // store.
            Saved.User.CurrentHotelID = storeId;
            // The id indexes ScenesById: 1 gives Main, and anything but 0 or 1 throws.
            Timer.Instance.DoCoroutine(LoadScene(ScenesById[Variables.Get<int>(SceneIdVariable)], additive: Variables.Get<int>(ModeVariable) != 0));
        });
    }

    private IEnumerator<Wait> LoadScene(string name, bool additive)
    {
        // An ad service that never answers must not keep the player out of the store.
        var giveUpAt = Time.Real + LongestWaitForAds;
        while (AppLovinMaxManager.Instance.NeedWait && Time.Real < giveUpAt)
        {
            yield return Wait.NextFrame;
        }

        var load = Stage.LoadScene(AssetUtility.GetSceneAsset(name), additive);
        for (var progress = 0f; !load.IsDone;)
        {
            progress += Time.Delta * ProgressPerSecond;
            // Time stands in for real load progress. At launch the bar reaches the cap of 0.88
            // after about 0.53 seconds, on a reload after about 0.24, and waits there, below the
            // 0.9 that marks a loaded scene.
            ReportProgress(Math.Min(_launchApp ? 0.5f + (0.4f * progress) : 2f * progress, MostProgressWhileLoading));
            yield return Wait.NextFrame;
        }

        if (Succeeded(load))
        {
            ReportProgress(SceneLoadedProgress);
            yield return Wait.Seconds(PauseAfterLoading);
            ChangeTo<ProcedureEnterMainScene>();
        }
    }
}
