using System.Runtime.CompilerServices;

namespace Quorvel.Engine.Scenes;

/// <summary>A node or a component. Once destroyed it equals null; note that <c>?.</c>, <c>??</c> and <c>is null</c> do not see this.</summary>
public abstract class SceneObject
{
    public bool IsDestroyed { get; private protected set; }

    public static bool operator ==(SceneObject? a, SceneObject? b) =>
        ReferenceEquals(a, b) || (a is null ? b!.IsDestroyed : b is null && a.IsDestroyed);

    public static bool operator !=(SceneObject? a, SceneObject? b) => !(a == b);

    public sealed override bool Equals(object? obj) => ReferenceEquals(this, obj);

    public sealed override int GetHashCode() => RuntimeHelpers.GetHashCode(this);

    /// <summary>Destroys this object at the end of the frame.</summary>
    public void Destroy()
    {
        if (!IsDestroyed)
        {
            MarkDoomed();
            Stage.DestroyLater(this);
        }
    }

    public abstract void DestroyNow();

    private protected virtual void MarkDoomed()
    {
    }
}
