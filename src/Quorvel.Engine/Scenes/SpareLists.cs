namespace Quorvel.Engine.Scenes;

/// <summary>
/// Lists lent out for the snapshot of a walk through the tree, which hooks may change as it goes. Characters come and go all
/// the time, so these walks happen every frame and would otherwise each leave a list behind. A walk that starts inside another
/// borrows a list of its own.
/// </summary>
internal static class SpareLists<T>
{
    private static readonly Stack<List<T>> s_spare = new();

    public static List<T> Rent() => s_spare.TryPop(out var list) ? list : [];

    /// <summary>Takes a list back empty, so that it holds on to nothing.</summary>
    public static void Return(List<T> list)
    {
        list.Clear();
        s_spare.Push(list);
    }
}
