namespace Quorvel.Framework.Pools;

/// <summary>Spare message payloads, by type.</summary>
public static class ReferencePool
{
    private static readonly Dictionary<Type, Stack<IReusable>> Idle = [];

    static ReferencePool() => Statics.OnReset(Idle.Clear);

    public static T Acquire<T>()
        where T : class, IReusable, new() =>
        Idle.TryGetValue(typeof(T), out var idle) && idle.TryPop(out var spare) ? (T)spare : new T();

    public static void Release(IReusable payload)
    {
        payload.Clear();
        if (!Idle.TryGetValue(payload.GetType(), out var idle))
        {
            Idle[payload.GetType()] = idle = new Stack<IReusable>();
        }

        // Two listeners may each release the same payload; it must not be handed to two takers.
        if (!idle.Contains(payload))
        {
            idle.Push(payload);
        }
    }
}
