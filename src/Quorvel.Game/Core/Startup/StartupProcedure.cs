/*
 * Gives start-up steps shared variable keys, a progress event and a jump into a store, which
 * leaves its choices in Variables before switching to ProcedureChangeScene.
 */
namespace Quorvel.Game.Core.Startup;

/// <summary>A step of start-up, with the values that the steps hand to each other.</summary>
public abstract class StartupProcedure : Procedure
{
    protected const string SceneIdVariable = "SceneId";
    protected const string ModeVariable = "Mode";
    protected const string HotelIdVariable = "HotelID";
    protected const string WithoutTransitionVariable = "WithoutTransition";

    private const int MainSceneId = 1;
    private const int ReplaceScenesMode = 0;

    protected static void ReportProgress(float progress) => GameEntry.Event.Fire(LoadingEventArgs.Create(progress));

    protected void ChangeToStore(int storeId, bool withoutTransition)
    {
        Variables.Set(SceneIdVariable, MainSceneId);
        Variables.Set(ModeVariable, ReplaceScenesMode);
        Variables.Set(HotelIdVariable, storeId);
        Variables.Set(WithoutTransitionVariable, withoutTransition);
        // ChangeTo takes no arguments, so all four values must already be in Variables when the
        // next procedure starts.
        ChangeTo<ProcedureChangeScene>();
    }
}
