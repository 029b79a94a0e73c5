using System.Threading;

namespace Quorvel.Game.Core.Entry;

/// <summary>Base of the managers that are plain objects and live for the whole run.</summary>
public abstract class Singleton<T>
    where T : class, new()
{
    private static readonly Lock s_gate = new();
    private static T? s_instance;

    static Singleton() => Statics.OnReset(SingleRefDestroy);

    public static T Instance => s_instance ?? Create();

    /// <summary>Forgets the instance; the next access makes a new one.</summary>
    public static void SingleRefDestroy() => s_instance = null;

    private static T Create()
    {
        lock (s_gate)
        {
            return s_instance ??= new T();
        }
    }
}
