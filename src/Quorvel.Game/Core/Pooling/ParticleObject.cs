namespace Quorvel.Game.Core.Pooling;

/// <summary>A reusable handle on an effect, which destroys the effect when it is let go.</summary>
public sealed class ParticleObject : IReusable
{
    public Node? Target { get; private set; }

    public static ParticleObject Create(Node effect)
    {
        var handle = ReferencePool.Acquire<ParticleObject>();
        handle.Target = effect;
        return handle;
    }

    public void Release()
    {
        if (Target != null)
        {
            Target.Destroy();
        }

        ReferencePool.Release(this);
    }

    public void Clear() => Target = null;
}
