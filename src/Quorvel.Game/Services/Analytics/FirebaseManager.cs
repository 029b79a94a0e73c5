namespace Quorvel.Game.Services.Analytics;

/// <summary>Reports named events.</summary>
public sealed class FirebaseManager : SceneSingleton<FirebaseManager>
{
    public void LogEvent(string eventName) { } // TODO
}
