namespace Quorvel.Engine.Tweens;

/// <summary>Drives one property by a function of its start value and the eased progress.</summary>
internal sealed class ValueTween<T>(Func<T> get, Action<T> set, Func<T, float, T> valueAt, float seconds) : Tween(seconds, Ease.OutQuad)
    where T : struct
{
    private T _from;

    private protected override void Begin() => _from = get();

    private protected override void Show(float progress) => set(valueAt(_from, progress));
}
