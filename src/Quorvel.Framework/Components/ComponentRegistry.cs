namespace Quorvel.Framework.Components;

/// <summary>The one live instance of each framework component, by type.</summary>
public static class ComponentRegistry
{
    private static readonly Dictionary<Type, FrameworkComponent> Registered = [];

    static ComponentRegistry() => Statics.OnReset(Registered.Clear);

    /// <summary>The registered component of that type, if any. Nothing is created.</summary>
    public static T? Get<T>()
        where T : FrameworkComponent => (T?)Registered.GetValueOrDefault(typeof(T));

    /// <summary>The registered component of that type, for callers that cannot work without it.</summary>
    public static T Require<T>()
        where T : FrameworkComponent =>
        Get<T>() ?? throw new InvalidOperationException($"The launch scene has no {typeof(T).Name}.");

    /// <summary>Every registered component that does this job, in the order they were created.</summary>
    internal static IEnumerable<T> All<T>() => Registered.Values.OfType<T>();

    internal static void Register(FrameworkComponent component)
    {
        if (!Registered.TryAdd(component.GetType(), component))
        {
            Log.Error($"A second {component.GetType().Name} was created; the first stays registered.");
        }
    }

    internal static void Unregister(FrameworkComponent component)
    {
        if (ReferenceEquals(Registered.GetValueOrDefault(component.GetType()), component))
        {
            Registered.Remove(component.GetType());
        }
    }
}
