namespace Quorvel.Game.Services.Clock;

/// <summary>Asks the server for the time.</summary>
public sealed class TimerHelper : SceneSingleton<TimerHelper>
{
    public bool RequireServerTimeEnd { get; set; }

    public void RequestServerTime(bool retry, Action<bool>? callback) => callback?.Invoke(false); // TODO
}
