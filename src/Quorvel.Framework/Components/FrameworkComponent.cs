namespace Quorvel.Framework.Components;

/// <summary>A component that the rest of the program finds by its type in the <see cref="ComponentRegistry"/>.</summary>
public abstract class FrameworkComponent : Component
{
    protected override void OnCreate() => ComponentRegistry.Register(this);

    protected override void OnDestroy() => ComponentRegistry.Unregister(this);
}
