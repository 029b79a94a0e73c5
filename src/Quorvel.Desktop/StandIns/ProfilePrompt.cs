namespace Quorvel.Desktop.StandIns;

/// <summary>Asks for the name of a profile.</summary>
public sealed class ProfilePrompt : Component
{
    [FromContent] private TextEntry _entry = null!;
    private Action<string?>? _answered;

    /// <summary><paramref name="answered"/> gets the name, or none if the player backs out.</summary>
    public static void Ask(Action<string?> answered)
    {
        var prompt = Overlay.Show(nameof(ProfilePrompt)).Require<ProfilePrompt>();
        prompt._answered = answered;
        prompt._entry.Submitted += _ => prompt.Confirm();
        prompt._entry.Focus();
    }

    public void Confirm()
    {
        if (string.IsNullOrWhiteSpace(_entry.Text))
        {
            _entry.Focus();
        }
        else
        {
            Answer(_entry.Text.Trim());
        }
    }

    public void Cancel() => Answer(null);

    private void Answer(string? profileName)
    {
        var answered = _answered;
        _answered = null;
        Node.Destroy();
        answered?.Invoke(profileName);
    }
}
