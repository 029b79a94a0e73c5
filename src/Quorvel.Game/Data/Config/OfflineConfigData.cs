using System.Globalization;

namespace Quorvel.Game.Data.Config;

/// <summary>One tier of the reward for time spent away.</summary>
public sealed class OfflineConfigData
{
    /// <param name="config">"shortest_longest_ratio"; the ratio is a decimal or a fraction such as 1/2.</param>
    public OfflineConfigData(string config)
    {
        if (config.Split('_') is not [var shortest, var longest, var ratio, ..])
        {
            return;
        }

        MinTime = Whole(shortest);
        MaxTime = Whole(longest);
        Ratio = ratio.Split('/') is [var numerator, var denominator, ..]
            ? (float)Whole(numerator) / Whole(denominator)
            : float.Parse(ratio, CultureInfo.InvariantCulture);
    }

    public int MinTime { get; }

    public int MaxTime { get; }

    public float Ratio { get; }

    private static int Whole(string text) => int.Parse(text, CultureInfo.InvariantCulture);
}
