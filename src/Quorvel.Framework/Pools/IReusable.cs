namespace Quorvel.Framework.Pools;

/// <summary>A plain object that the <see cref="ReferencePool"/> can hand out again.</summary>
public interface IReusable
{
    /// <summary>Forgets whatever the last user left in it.</summary>
    void Clear();
}
