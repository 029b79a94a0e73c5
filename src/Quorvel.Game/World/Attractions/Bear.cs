/*
 * Loops an idle and a wave animation while the bear is previewed or owned. Preview, Build and
 * Restore all start the loop through PlayIdleAni, and _idleCoroutine keeps it from running twice.
 * A preview also hides the loaded screens and hands the same list back when it ends.
 */
namespace Quorvel.Game.World.Attractions;

/// <summary>The season pass's mascot, who waves at passers-by every few seconds.</summary>
public sealed class Bear : RewardBuilding
{
    private const string IdleAni = "Idle";
    private const string WaveAni = "Wave";
    private const float IdleAniTime = 3f;
    private const float FadeTime = 0.1f;

    private Animator _animator = null!;
    private Routine? _idleCoroutine;
    private List<Form>? _hideUI;

    public override void Preview()
    {
        _hideUI = GameEntry.UI.HideAllLoadedUIForms();
        base.Preview();
        PlayIdleAni();
    }

    public override void EndPreview()
    {
        base.EndPreview();

        // A bear that the player already owns goes on waving.
        if (!Built)
        {
            StopRoutine(ref _idleCoroutine);
        }

        // The empty list covers an EndPreview that had no Preview before it.
        GameEntry.UI.RecoverAllLoadedUIForms(_hideUI ?? []);
        _hideUI = null;
    }

    public override void Build()
    {
        base.Build();
        PlayIdleAni();
    }

    public override void Restore()
    {
        base.Restore();
        if (Built)
        {
            PlayIdleAni();
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Inactive nodes are searched too, because the base class has just hidden the model.
        _animator = Node.GetInChildren<Animator>(includeInactive: true)!;
    }

    private void PlayIdleAni() => _idleCoroutine ??= StartRoutine(IdleAndWave());

    private IEnumerator<Wait> IdleAndWave()
    {
        while (true)
        {
            _animator.CrossFade(IdleAni, FadeTime);
            yield return Wait.Seconds(IdleAniTime);
            _animator.CrossFade(WaveAni, FadeTime);
            // Waits for the wave clip's full length, so a round takes 3 seconds plus that clip.
            yield return Wait.Seconds(_animator.ClipLength(WaveAni));
        }
    }
}
