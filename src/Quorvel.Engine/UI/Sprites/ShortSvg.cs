/*
 * Wraps a short drawing in an svg element whose group sets the default stroke and text style, then
 * makes it plain SVG in two passes. Colours are replaced first, while everything is still text, so
 * they work in any attribute and in the wrapper itself. The parsed elements follow: classes become
 * attributes, and bars and icons are replaced by ordinary paths and groups.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;
using static System.FormattableString;

namespace Quorvel.Engine.UI.Sprites;

/// <summary>Turns the short drawings of the icon files into SVG: the ink outline, palette colours, classes, bars and other icons.</summary>
internal static partial class ShortSvg
{
    private const float BarOutline = 10f;
    private const float LighterStep = 0.3f;

    private static readonly XNamespace Svg = "http://www.w3.org/2000/svg";

    private static readonly Dictionary<string, (string Name, string Value)[]> Classes = new()
    {
        ["flat"] = [("stroke", "none")],
        ["gloss"] = [("stroke", "none"), ("fill", "white"), ("fill-opacity", "0.4")],
        ["shade"] = [("stroke", "none"), ("fill", "black"), ("fill-opacity", "0.16")],
        ["shine"] = [("stroke", "white"), ("stroke-opacity", "0.7")],
    };

    public static XElement Expand(DataNode drawing, Vector2 size, string? tint)
    {
        var text = Invariant($"""
            <svg xmlns="{Svg}" width="{size.X}" height="{size.Y}" viewBox="0 0 {size.X} {size.Y}"><g fill="none" stroke="@ink" stroke-width="5"
            stroke-linejoin="round" stroke-linecap="round" font-family="M PLUS 1" font-weight="900" text-anchor="middle">{drawing.Text}</g></svg>
            """);
        var document = XElement.Parse(Colours().Replace(text, colour => Hex(colour, tint, drawing)));
        // The list is taken before any replacement, since replacing changes the tree being walked.
        // Elements put in here are not visited again.
        foreach (var element in document.Descendants().ToList())
        {
            // Classes come first, so a bar copies the attributes its class gave it.
            ApplyClass(element, drawing);
            if (element.Name == Svg + "bar")
            {
                element.ReplaceWith(Bar(element));
            }
            else if (element.Name == Svg + "icon")
            {
                element.ReplaceWith(Icon(element, drawing));
            }
        }

        return document;
    }

    [GeneratedRegex(@"@(?<name>\w+)(?:(?<percent>[+-]\d+)|(?<steps>[+-]*))")]
    private static partial Regex Colours();

    private static string Hex(Match written, string? tint, DataNode at)
    {
        var name = written.Groups["name"].Value;
        // The name "tint" stands for the entry's own tint, if it has one. A percentage stays on
        // the name for the palette to read.
        var colour = Palette.Read(new DataScalar((name == "tint" ? tint ?? name : name) + written.Groups["percent"].Value, at.File, at.Line));
        foreach (var step in written.Groups["steps"].Value)
        {
            // A plus goes 0.3 of the way to white: 0.5 becomes 0.65, and a second plus makes it
            // 0.755. A minus takes 1 to 0.86 but 0.5 to about 0.34.
            colour = step == '+' ? Color.Lerp(colour, Color.White, LighterStep) : new Color(Deepen(colour.R), Deepen(colour.G), Deepen(colour.B));
        }

        return Invariant($"#{(int)MathF.Round(colour.R * 255f):X2}{(int)MathF.Round(colour.G * 255f):X2}{(int)MathF.Round(colour.B * 255f):X2}");
    }

    // Weak channels lose more than strong ones, so a shadow is richer than its colour instead of greyer.
    private static float Deepen(float channel) => 0.86f * MathF.Pow(channel, 1.35f);

    private static void ApplyClass(XElement element, DataNode at)
    {
        if (element.Attribute("class") is not { } name)
        {
            return;
        }

        name.Remove();
        foreach (var (attribute, value) in Classes.GetValueOrDefault(name.Value) ?? throw at.Fault($"there is no class '{name.Value}'"))
        {
            // What the element sets itself wins over its class: a "gloss" with its own fill keeps
            // that fill.
            element.SetAttributeValue(attribute, (string?)element.Attribute(attribute) ?? value);
        }
    }

    /// <summary>A thick line with an outline of its own: a wider one in ink goes under it.</summary>
    private static XElement[] Bar(XElement bar)
    {
        var (under, over) = (new XElement(Svg + "path", bar.Attributes()), new XElement(Svg + "path", bar.Attributes()));
        var width = (float?)bar.Attribute("stroke-width") ?? BarOutline;
        // Null removes the attribute, so the lower path takes the stroke of the group around it,
        // ink by default. At the default width it is 20 wide under 10, which leaves 5 showing on
        // each side.
        under.SetAttributeValue("stroke", null);
        under.SetAttributeValue("stroke-width", width + BarOutline);
        over.SetAttributeValue("stroke", (string?)bar.Attribute("stroke") ?? "white");
        over.SetAttributeValue("stroke-width", width);
        return [under, over];
    }

    private static XElement Icon(XElement icon, DataNode at)
    {
        var name = (string?)icon.Attribute("name") ?? "";
        var named = new DataScalar(name, at.File, at.Line).As<Sprite>();
        if (((named as AliasSprite)?.Original ?? named) is not VectorSprite sprite)
        {
            throw at.Fault($"'{name}' is not a drawing, so it cannot be part of one");
        }

        // The size is a width, and the height follows: 50 for an icon 100 wide gives a scale of
        // 0.5.
        var scale = ((float?)icon.Attribute("size") ?? sprite.Size.X) / sprite.Size.X;
        var placement = Invariant($"translate({(float?)icon.Attribute("x") ?? 0f} {(float?)icon.Attribute("y") ?? 0f}) scale({scale})");
        // These elements already have a parent, so LINQ to XML copies them and the other sprite's
        // document stays whole.
        return new XElement(Svg + "g", new XAttribute("transform", placement), sprite.Document.Elements());
    }
}
