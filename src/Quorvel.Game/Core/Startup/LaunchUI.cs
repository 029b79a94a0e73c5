/*
 * Turns loading progress into a moving bar and a runner whose animation speed follows the bar.
 * LoadingEventArgs events reach UpdateText, which tweens large steps, jumps small ones and ignores
 * tiny or backward ones. After a step a short routine freezes the runner unless more progress
 * arrives, and at exactly 1 he tumbles. The form also shows start-up failures, and opening it lets
 * ProcedureLaunch go on.
 */
namespace Quorvel.Game.Core.Startup;

/// <summary>The loading screen: a bar, and a shopkeeper who runs along it for as long as it fills.</summary>
public sealed class LaunchUI : ScreenForm
{
    private const float SmallestAdvance = 0.01f;
    private const float SmallestTweenedAdvance = 0.02f;
    private const float LongestFillSeconds = 0.2f;
    private const float TumbleDelay = 0.1f;
    private const string RunAnimation = "run";
    private const string TumbleAnimation = "shuaidao";
    private const int FramesBeforeRelease = 3;

    [FromContent] private Label _progressText = null!;
    [FromContent] private Image _progressSlider = null!;
    [FromContent] private Slider _skeletonGraphicSlider = null!;
    [FromContent] private Animator _skeletonGraphic = null!;
    [FromContent] private Node _failurePanel = null!;
    [FromContent] private Label _failureText = null!;
    [FromContent] private Node _startOverButton = null!;
    private Tween? _tweener;
    private Routine? _pauseCheck;
    /// <summary>
    /// Seconds over which the next advance is spread. OnUpdate adds up the time since the last
    /// speed change, and UpdateText overwrites it with the tween's length for a large step.
    /// </summary>
    private float _playAniInterval;
    private float _aniSpeed = 1f;
    private Action? _startOver;
    private bool _wasCovered;

    /// <summary>The value that the bar shows.</summary>
    public float Progress => _progressSlider.FillAmount;

    /// <summary>Moves the bar towards a value; it never goes back.</summary>
    public void UpdateText(float progress)
    {
        _tweener?.Kill();
        // Measured from what the bar shows, not from the last target, so steps too small to draw
        // add up until they pass the threshold.
        var advance = progress - Progress;
        if (advance > SmallestTweenedAdvance)
        {
            // An advance of 0.05 takes 0.1 seconds, and one of 0.3 stops at the limit of 0.2. The
            // interval gets the same value, so the runner's speed comes out as 0.5 and 1.5.
            var seconds = _playAniInterval = Math.Min(2f * advance, LongestFillSeconds);
            SetCharacterSpeed(advance);
            _tweener = Tween.Value(Progress, progress, seconds, RefreshSlider).WithEase(Ease.Linear).OnComplete(StartPauseCheck);
        }
        else if (advance > SmallestAdvance)
        {
            SetCharacterSpeed(advance);
            RefreshSlider(progress);
            StartPauseCheck();
        }

        // Needs exactly 1, which ProcedureEnterMainScene reports once the guests are ready.
        if (progress == 1f)
        {
            Timer.Instance.DoTask(Tumble, TumbleDelay);
        }
    }

    public void RefreshSlider(float value)
    {
        _progressSlider.FillAmount = value;
        _skeletonGraphicSlider.Value = Progress;
        _progressText.Text = $"{(int)(value * 100f)}%";
    }

    /// <summary>Says why loading has stopped, with a button to quit and, given the action, one to start over.</summary>
    public void ShowFailure(string message, Action? startOver)
    {
        _startOver = startOver;
        _failureText.Text = message;
        _startOverButton.SetActive(startOver is not null);
        _failurePanel.SetActive(true);
    }

    public void OnClickStartOver()
    {
        // Hidden before the action runs, because a retry that fails again calls ShowFailure at
        // once, and the new message must stay visible.
        _failurePanel.SetActive(false);
        _startOver?.Invoke();
    }

    public void OnClickQuit() => StartupFailure.Quit();

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        _wasCovered = false;
        // Sets the bar directly, since UpdateText would ignore a step back to zero.
        RefreshSlider(0f);
        _skeletonGraphic.Play(RunAnimation, 0f);
        // Paired with the unsubscribing in OnClose, so a closed form gets no progress events.
        GameEntry.Event.Subscribe<LoadingEventArgs>(UpdateProgress);
        (GameEntry.Procedure.CurrentProcedure as ProcedureLaunch)?.ToNext();
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        base.OnClose(isShutdown, userData);
        _tweener?.Kill();
        GameEntry.Event.Unsubscribe<LoadingEventArgs>(UpdateProgress);
    }

    protected override void OnPause()
    {
        base.OnPause();
        _wasCovered = true;
    }

    // Whatever covered the loading screen is over, and the screens kept for reuse meanwhile need not stay in memory.
    protected override void OnResume()
    {
        base.OnResume();
        // _wasCovered limits the release to a resume that follows a pause since opening.
        if (_wasCovered && Available)
        {
            _wasCovered = false;
            StartRoutine(ReleaseUnusedSoon());
        }
    }

    protected override void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
        base.OnUpdate(elapseSeconds, realElapseSeconds);
        _playAniInterval += elapseSeconds;
    }

    private void UpdateProgress(LoadingEventArgs loading) => UpdateText(loading.Progress);

    private void SetCharacterSpeed(float advance)
    {
        // With no time measured the last speed is kept, which also avoids a division by zero.
        if (_playAniInterval > 0f)
        {
            _aniSpeed = advance / _playAniInterval;
        }

        _playAniInterval = 0f;
        _skeletonGraphic.Speed = _aniSpeed;
        // A pending pause would otherwise freeze the runner just after he was given a new speed.
        StopRoutine(ref _pauseCheck);
    }

    private void StartPauseCheck()
    {
        // At a full bar no pause is started, as it would freeze the tumble.
        if (Progress < 1f)
        {
            StopRoutine(ref _pauseCheck);
            _pauseCheck = StartRoutine(PauseSoon());
        }
    }

    private IEnumerator<Wait> PauseSoon()
    {
        yield return Wait.NextFrame;
        yield return Wait.NextFrame;
        _skeletonGraphic.Speed = 0f;
    }

    // A few frames, so that what has just closed is put aside first and can be freed with the rest.
    private static IEnumerator<Wait> ReleaseUnusedSoon()
    {
        for (var frame = 0; frame < FramesBeforeRelease; frame++)
        {
            yield return Wait.NextFrame;
        }

        GameEntry.ObjectPool.ReleaseAllUnused();
    }

    private void Tumble()
    {
        // Passing the interval as its own advance gives a speed of 1, so the tumble plays at
        // normal pace if any time has passed.
        SetCharacterSpeed(_playAniInterval);
        _skeletonGraphic.Play(TumbleAnimation, 0f);
    }
}
