namespace Quorvel.Game.Services.SignIn;

/// <summary>The host's social network. The game only reports to it.</summary>
public interface ISocialService
{
    bool IsInitialized { get; }

    bool IsLoggedIn { get; }

    /// <summary><paramref name="onHide"/> is told whether the game is shown, whenever the service's own screen comes or goes.</summary>
    void Init(Action onInit, Action<bool> onHide);

    void ActivateApp();

    void LogOut();

    void LogAppEvent(string name, float value, IReadOnlyList<KeyValuePair<string, object?>> parameters);
}
