namespace Quorvel.Desktop.StandIns;

/// <summary>The placeholder card. It runs on real time and closes by itself when its time is up.</summary>
public sealed class AdCard : Component
{
    [FromContent] private Node _countdown = null!;
    [FromContent] private Image _fill = null!;
    [FromContent] private Label _countdownText = null!;
    private Action<bool>? _closed;
    private float _seconds;
    private float _elapsed;

    /// <summary><paramref name="closed"/> is told once whether the card was watched to its end.</summary>
    public void Play(float seconds, bool showsCountdown, Action<bool> closed)
    {
        _seconds = seconds;
        _closed = closed;
        _countdown.SetActive(showsCountdown);
        ShowCountdown();
    }

    public void Close()
    {
        var closed = _closed;
        _closed = null;
        Node.Destroy();
        closed?.Invoke(_elapsed >= _seconds);
    }

    protected override void OnUpdate()
    {
        if (_closed == null)
        {
            return;
        }

        _elapsed += Time.RealDelta;
        ShowCountdown();
        if (_elapsed >= _seconds)
        {
            Close();
        }
    }

    private void ShowCountdown()
    {
        _fill.FillAmount = Math.Min(1f, _elapsed / _seconds);
        _countdownText.Text = LanguageManager.Instance.GetString("#ad_placeholder_reward", Math.Max(1, (int)MathF.Ceiling(_seconds - _elapsed)));
    }
}
