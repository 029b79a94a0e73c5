namespace Quorvel.Engine.Tweens;

/// <summary>Advances every running tween once a frame, oldest first.</summary>
internal sealed class TweenSystem : EngineSystem
{
    private readonly List<Tween> _tweens = [];

    public override FramePhase Phase => FramePhase.Tweens;

    public void Add(Tween tween) => _tweens.Add(tween);

    public bool AnyFor(object target) => _tweens.Exists(tween => IsFor(tween, target));

    public void KillAll(object target)
    {
        foreach (Tween tween in _tweens)
        {
            if (IsFor(tween, target))
            {
                tween.Kill();
            }
        }
    }

    public override void Update()
    {
        // Tweens made by a completion wait for the next frame, or a chain of instant ones would never end.
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            if (_tweens[i] is { IsPlaying: true, IsNested: false } tween)
            {
                Advance(tween);
            }
        }

        _tweens.RemoveAll(static tween => !tween.IsAlive || tween.IsNested || tween.TargetIsGone);
    }

    private static bool IsFor(Tween tween, object target) => tween is { IsAlive: true, IsNested: false } && ReferenceEquals(tween.Target, target);

    private static void Advance(Tween tween)
    {
        try
        {
            tween.Advance(tween.UsesRealTime ? Time.RealDelta : Time.Delta);
        }
        catch (Exception exception)
        {
            tween.Kill();
            Log.Error(exception);
        }
    }
}
