namespace Quorvel.Framework.Components;

/// <summary>Reaches the objects that the framework keeps for reuse; the game owns its <see cref="ObjectPool{T}"/>s itself.</summary>
public sealed class PoolHost : FrameworkComponent
{
    /// <summary>Lets go of every kept object that nobody is using, in every component that keeps some.</summary>
    public void ReleaseAllUnused()
    {
        foreach (var keeper in ComponentRegistry.All<ISpareKeeper>().ToList())
        {
            keeper.ReleaseUnused();
        }
    }
}
