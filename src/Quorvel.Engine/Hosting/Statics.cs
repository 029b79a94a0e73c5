namespace Quorvel.Engine.Hosting;

/// <summary>The one registry through which all static state is forgotten when a host is disposed.</summary>
public static class Statics
{
    private static readonly List<Action> s_resets = [];

    /// <summary>Call once per class, from its static constructor; the action runs at the end of every game.</summary>
    public static void OnReset(Action reset) => s_resets.Add(reset);

    internal static void Reset()
    {
        // A reset may wake another class, which then registers itself.
        for (var i = 0; i < s_resets.Count; i++)
        {
            s_resets[i]();
        }
    }
}
