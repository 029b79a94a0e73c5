namespace Quorvel.Framework.Events;

/// <summary>A typed event for the <see cref="EventQueue"/>. Its class is what listeners subscribe to.</summary>
public abstract class GameEvent : IReusable
{
    public virtual int Id => GetType().GetHashCode();

    public virtual void Clear()
    {
    }
}
