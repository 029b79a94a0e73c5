namespace Quorvel.Framework.Pools;

/// <summary>A framework component that keeps objects for reuse, so that the <see cref="PoolHost"/> can free them.</summary>
public interface ISpareKeeper
{
    /// <summary>Destroys every kept object that is not in use; later requests make new ones.</summary>
    void ReleaseUnused();
}
