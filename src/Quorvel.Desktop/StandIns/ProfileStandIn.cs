/*
 * Derives an account id from a typed profile name. Authenticate queues the prompt through Later,
 * and its answer sets LocalUserId, on which IsAuthenticated rests, before the caller hears the
 * result.
 */
using System.Security.Cryptography;
using System.Text;
using Quorvel.Game.Services.SignIn;

namespace Quorvel.Desktop.StandIns;

/// <summary>Signs in by asking for a profile name; the same name gives the same account everywhere.</summary>
public sealed class ProfileStandIn : StandIn, IPlayerAccountService
{
    private const int IdBytes = 12;

    public bool ServicesAvailable => !Fails;

    public bool IsAuthenticated => LocalUserId != null;

    public string? LocalUserId { get; private set; }

    /// <summary>
    /// Trimmed and lower-cased before hashing, so " Fox " and "fox" share an id: the first 12 bytes
    /// of the SHA-256, as 24 hex digits.
    /// </summary>
    public static string IdOf(string profileName) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(profileName.Trim().ToLowerInvariant())), 0, IdBytes);

    public void EnableDebugLog() => Note("EnableDebugLog");

    public void Activate() => Note("Activate");

    public void Authenticate(Action<SignInStatus> done)
    {
        Note("Authenticate");

        void OnAnswer(string? profileName)
        {
            LocalUserId = profileName == null ? null : IdOf(profileName);
            done(profileName == null ? SignInStatus.Canceled : SignInStatus.Success);
        }

        Later(Fails ? () => done(SignInStatus.InternalError) : () => ProfilePrompt.Ask(OnAnswer));
    }
}
