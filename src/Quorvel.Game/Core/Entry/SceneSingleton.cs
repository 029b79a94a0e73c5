using System.Threading;

namespace Quorvel.Game.Core.Entry;

/// <summary>Base of the managers that live on a scene object, and go with the scene unless they keep that object.</summary>
public abstract class SceneSingleton<T> : Component
    where T : SceneSingleton<T>, new()
{
    private static readonly Lock s_gate = new();
    private static T? s_instance;

    static SceneSingleton() => Statics.OnReset(() => s_instance = null);

    /// <summary>The manager, found in the scene or made on demand. Null once the application quits, even for one never made.</summary>
    public static T Instance => Host.IsQuitting ? null! : Existing ?? FindOrCreate();

    /// <summary>The manager if there is one. Clean-up code asks this, so that it never brings a manager back to life.</summary>
    public static T? Existing => s_instance != null ? s_instance : null;

    /// <summary>Runs once, on the component that becomes the instance.</summary>
    protected virtual void Init()
    {
    }

    protected override void OnCreate()
    {
        if (s_instance != null && s_instance != this)
        {
            Node.Destroy();
            return;
        }

        s_instance = (T)this;
        Init();
    }

    // Once the game quits no manager is found or made again, so the last one is left on record as it was.
    protected override void OnDestroy()
    {
        if (!Host.IsQuitting && ReferenceEquals(s_instance, this))
        {
            s_instance = null;
        }
    }

    private static T FindOrCreate()
    {
        lock (s_gate)
        {
            return s_instance = Existing ?? Stage.FindFirst<T>() ?? new Node(typeof(T).Name).Add<T>();
        }
    }
}
