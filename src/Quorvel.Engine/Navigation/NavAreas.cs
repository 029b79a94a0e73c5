namespace Quorvel.Engine.Navigation;

/// <summary>Turns the names that scenes give to stretches of floor into bits of an area mask.</summary>
public static class NavAreas
{
    /// <summary>The area of a floor that names none.</summary>
    public const string Walkable = "Walkable";

    public const int All = -1;

    private const int Capacity = 31;

    // A name keeps its bit for the life of the process, so masks and baked meshes may outlive a game.
    private static readonly List<string> s_names = [Walkable];

    /// <summary>The mask that allows exactly these areas. Masks combine with |.</summary>
    public static int Mask(params ReadOnlySpan<string> names)
    {
        int mask = 0;
        foreach (string name in names)
        {
            mask |= 1 << IndexOf(name);
        }

        return mask;
    }

    private static int IndexOf(string name)
    {
        if (!s_names.Contains(name))
        {
            s_names.Add(s_names.Count < Capacity ? name : throw new InvalidOperationException($"No bit is left for the navigation area '{name}'."));
        }

        return s_names.IndexOf(name);
    }
}
