namespace Quorvel.Game.Core.Utilities;

/// <summary>Prints and shuffles lists.</summary>
public static class ListExtension
{
    public static string ToString<T>(this IEnumerable<T> list) => $"[{string.Join(", ", list)}]";

    /// <summary>Shuffles in place. The last two places are never drawn for, so a list of two keeps its order.</summary>
    public static void Shuffle<T>(this IList<T>? list)
    {
        for (var i = 0; list is not null && i < list.Count - 2; i++)
        {
            var j = Rng.Range(i, list.Count);
            (list[i], list[j]) = (list[j], list[i]);
        }
    }
}
