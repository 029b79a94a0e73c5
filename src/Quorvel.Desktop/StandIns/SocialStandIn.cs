using Quorvel.Game.Services.SignIn;

namespace Quorvel.Desktop.StandIns;

/// <summary>Writes the social network's app events to the analytics file. It has no screen, so it never hides the game.</summary>
public sealed class SocialStandIn : ReportingStandIn, ISocialService
{
    public bool IsInitialized { get; private set; }

    public bool IsLoggedIn { get; set; }

    public void Init(Action onInit, Action<bool> onHide) => Later(() =>
    {
        IsInitialized = !Fails;
        onInit();
    });

    public void ActivateApp() => Note("Social activated");

    public void LogOut()
    {
        Note("Social logged out");
        Later(() => IsLoggedIn = false);
    }

    public void LogAppEvent(string name, float value, IReadOnlyList<KeyValuePair<string, object?>> parameters) =>
        Note($"Social {name}{Describe([new("value", value), .. parameters])}");
}
