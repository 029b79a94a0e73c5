namespace Quorvel.Game.Services.SignIn;

/// <summary>Whether a login still holds.</summary>
public enum CredentialState
{
    Revoked = 0,
    Authorized = 1,
    NotFound = 2,
}

/// <summary>Who has logged in with the second account service.</summary>
public sealed record CredentialUser(string UserId, string Email, string DisplayName, string IdToken);

/// <summary>The host's second kind of account, whose login must be confirmed by a credential check.</summary>
public interface ICredentialService
{
    void Login(Action<CredentialUser> onLogin, Action onError);

    void GetCredentialState(string userId, Action<CredentialState> done);
}
