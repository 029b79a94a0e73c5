/*
 * Moves the saved moreGameState from Offered, or anything above it, to Seen whenever the screen
 * opens, then sends RefreshMoreGameState so that listeners read the new value; a state below
 * Offered is left alone.
 */
namespace Quorvel.Game.Screens.Features.Options;

/// <summary>The maker's games. Seeing the list clears its "new" mark.</summary>
public sealed class MoreGameUI : ScreenForm
{
    public const int Offered = 1;
    public const int Seen = 2;

    public static void CheckState()
    {
        if (Saved.User.moreGameState >= Offered)
        {
            Saved.User.moreGameState = Seen;
            MessageSystemManager.Instance.SendMessage(EventMessageType.RefreshMoreGameState);
        }
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        CheckState();
    }
}
