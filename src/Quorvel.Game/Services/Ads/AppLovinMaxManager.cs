namespace Quorvel.Game.Services.Ads;

/// <summary>The advertising facade.</summary>
public sealed class AppLovinMaxManager : SceneSingleton<AppLovinMaxManager>
{
    public bool NeedWait => false; // TODO

    public void LogEvent(string eventName, int value) { } // TODO
}
