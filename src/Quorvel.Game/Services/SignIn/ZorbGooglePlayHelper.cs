namespace Quorvel.Game.Services.SignIn;

/// <summary>Signs the player in and out with their Google account.</summary>
public sealed class ZorbGooglePlayHelper : SceneSingleton<ZorbGooglePlayHelper>
{
    public void LogOut(bool isCommit) { } // TODO
}
