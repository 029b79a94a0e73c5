namespace Quorvel.Game.Progression.Tutorial;

/// <summary>Runs the tutorial.</summary>
public sealed class NewUserGuideManager : SceneSingleton<NewUserGuideManager>
{
    public bool IsGuide(int guideId) => false; // TODO
}
