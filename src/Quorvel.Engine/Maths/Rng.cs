namespace Quorvel.Engine.Maths;

/// <summary>The game's one source of chance, seeded by the host.</summary>
public static class Rng
{
    private static Random s_source = new(0);

    /// <summary>From 0 up to 1.</summary>
    public static float Value => s_source.NextSingle();

    /// <summary>From <paramref name="min"/> up to but excluding <paramref name="max"/>; an empty range gives its start.</summary>
    public static int Range(int min, int max) => max >= min ? s_source.Next(min, max) : s_source.Next(max + 1, min + 1);

    public static float Range(float min, float max) => min + ((max - min) * Value);

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public static void Fill(Span<byte> bytes) => s_source.NextBytes(bytes);

    internal static void Seed(int seed) => s_source = new Random(seed);
}
