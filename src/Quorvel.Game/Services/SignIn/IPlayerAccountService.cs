namespace Quorvel.Game.Services.SignIn;

/// <summary>How a sign-in ended.</summary>
public enum SignInStatus
{
    Success = 0,
    InternalError = 1,
    Canceled = 2,
}

/// <summary>The host's main player account.</summary>
public interface IPlayerAccountService
{
    bool ServicesAvailable { get; }

    bool IsAuthenticated { get; }

    /// <summary>The authenticated player's id, the same on every device; none while nobody is signed in.</summary>
    string? LocalUserId { get; }

    void EnableDebugLog();

    void Activate();

    void Authenticate(Action<SignInStatus> done);
}
