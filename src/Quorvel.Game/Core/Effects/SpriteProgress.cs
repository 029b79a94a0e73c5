namespace Quorvel.Game.Core.Effects;

/// <summary>The bar in the store that fills while someone works at a serve point.</summary>
public class SpriteProgress : Component
{
    private const string ClockSprite = "Assets/Norrowick/Arts/UI/Main/Sprite_ServeProgress_Clock.png";

    [FromContent] public Node progress = null!;
    [FromContent] public SpriteView? icon;

    private Material? _material;
    private float _duration;
    private float _passTime;
    private Action? _endAction;
    private bool _running;
    private bool _paused;
    private bool _isProgressing;
    private bool _countDown;
    private Routine? _filling;
    private Sprite? _oriIcon;
    private Vector3 _oriIconScale = Vector3.One;

    public bool Running => _running;

    public bool Paused => _paused;

    public bool CountDown => _countDown;

    /// <summary>Begun and not yet finished, whether running or paused.</summary>
    public bool IsProgressing => _isProgressing;

    /// <summary>Fills the bar from where it stands. A paused bar keeps its share, whatever the new duration.</summary>
    public void StartProgress(float seconds, Action? endAction)
    {
        if (_paused)
        {
            _paused = false;
            _passTime = GetProgress() * seconds;
        }

        Begin(seconds, endAction);
    }

    public void StartCountDownProgress(float seconds, Action? endAction, bool needVibrate = false)
    {
        _countDown = true;
        _paused = false;
        Begin(seconds, endAction);
    }

    public void Pause()
    {
        _paused |= _running;
        _running = false;
        StopRoutine(ref _filling);
    }

    /// <summary>Returns whether the bar was paused.</summary>
    public bool Resume()
    {
        if (!_paused)
        {
            return false;
        }

        _paused = false;
        DoAnimation(_passTime, _duration);
        return true;
    }

    public void ResetProgress() => SetFill(0f);

    public float GetProgress() => _duration > 0f ? _passTime / _duration : 0f;

    public void SetCountDownIcon() => SetIcon(icon is null ? null : Catalogue.Load<Sprite>(ClockSprite), Vector3.One);

    protected override void OnCreate()
    {
        progress.GetOrAdd<SpriteRect>();
        _material = progress.Require<SpriteView>().Material;
        progress.SetActive(false);
    }

    protected override void OnStart()
    {
        icon ??= Node.Find("Icon")?.Get<SpriteView>();
        _oriIcon = icon?.Sprite;
        _oriIconScale = icon?.Node.LocalScale ?? Vector3.One;
    }

    protected virtual void DoAnimation(float startTime, float duration)
    {
        StopRoutine(ref _filling);

        // A run of no length ends inside the call, and its end action may have begun the next one.
        _filling = StartRoutine(Fill(startTime, duration)) ?? _filling;
    }

    protected virtual void OnProgressBegin() => _running = true;

    protected virtual void OnProgressEnd()
    {
        // The bar is idle before the action runs, because the action may well start it again for the next guest.
        var endAction = _endAction;
        _endAction = null;
        _running = _isProgressing = false;
        if (_countDown)
        {
            _countDown = false;
            SetIcon(_oriIcon, _oriIconScale);
        }

        endAction?.Invoke();
    }

    private void Begin(float seconds, Action? endAction)
    {
        _endAction = endAction;
        _duration = seconds;
        _isProgressing = true;
        DoAnimation(_passTime, seconds);
    }

    private IEnumerator<Wait> Fill(float elapsed, float duration)
    {
        OnProgressBegin();
        progress.SetActive(true);
        while (elapsed < duration)
        {
            SetFill(Math.Clamp(elapsed / duration, 0f, 1f));
            yield return Wait.NextFrame;
            elapsed += Time.Delta;
            _passTime = elapsed;
        }

        SetFill(0f);
        progress.SetActive(false);
        _passTime = 0f;
        OnProgressEnd();
    }

    private void SetFill(float fill) => _material?.SetFloat(Material.FillName, fill);

    private void SetIcon(Sprite? sprite, Vector3 scale)
    {
        icon?.Sprite = sprite;
        icon?.Node.LocalScale = scale;
    }
}
