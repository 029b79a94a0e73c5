using Quorvel.Game.Services.SignIn;

namespace Quorvel.Desktop.StandIns;

/// <summary>The second kind of account, by profile name as well. Set to fail, it finds every login revoked.</summary>
public sealed class CredentialStandIn : StandIn, ICredentialService
{
    public void Login(Action<CredentialUser> onLogin, Action onError)
    {
        Note("Login");
        Later(() => ProfilePrompt.Ask(profileName =>
        {
            if (profileName == null)
            {
                onError();
            }
            else
            {
                onLogin(new CredentialUser(ProfileStandIn.IdOf(profileName), Email: "", profileName, IdToken: ""));
            }
        }));
    }

    public void GetCredentialState(string userId, Action<CredentialState> done)
    {
        Note("GetCredentialState");
        Later(() => done(Fails ? CredentialState.Revoked : CredentialState.Authorized));
    }
}
