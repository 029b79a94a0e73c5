/*
 * Parses a colour from a list of channels or from compact text. Read splits the text with
 * Notation, gets the base colour from Named, then applies shades and lastly alpha. Named calls
 * Read for palette entries, so an entry may build on another.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Quorvel.Engine.Assets;

/// <summary>Colours as content writes them: hex or a palette name, then "+20" lighter, "-20" darker, "@0.5" alpha.</summary>
public static partial class Palette
{
    public static Color Read(DataNode data)
    {
        if (data is DataList { Values: { Count: 3 or 4 } channels })
        {
            return new Color(channels[0].Number, channels[1].Number, channels[2].Number, channels.Count == 4 ? channels[3].Number : 1f);
        }

        var parts = Notation().Match(data.Text).Groups;
        // Palette entries are tried before hex digits, and "white", "black" and "clear" before
        // both.
        var color = Named(parts["name"].Value) ?? throw data.Fault($"'{data}' is not a colour");
        foreach (var percent in parts["shade"].Captures.Select(shade => float.Parse(shade.Value, CultureInfo.InvariantCulture)))
        {
            // Shades work on the result so far: "black+20+50" goes to 0.2, then halfway to white,
            // 0.6. The target takes the colour's alpha so that it stays unchanged.
            color = Color.Lerp(color, (percent > 0f ? Color.White : Color.Black).WithAlpha(color.A), MathF.Abs(percent) / 100f);
        }

        return parts["alpha"].Success ? color.WithAlpha(float.Parse(parts["alpha"].Value, CultureInfo.InvariantCulture)) : color;
    }

    /// <summary>A colour by its hex digits or its name in content/catalogue.yaml.</summary>
    public static Color? Named(string name) => name switch
    {
        "white" => Color.White,
        "black" => Color.Black,
        "clear" => Color.Clear,
        _ when Host.RunningContent?.Settings["palette"]?.Map[name] is { } entry => Read(entry),
        _ => Color.TryParseHex(name, out var color) ? color : null,
    };

    [GeneratedRegex(@"^(?<name>#?\w+)(?<shade>[+-]\d+)*(?:@(?<alpha>\d*\.?\d+))?$")]
    private static partial Regex Notation();
}
