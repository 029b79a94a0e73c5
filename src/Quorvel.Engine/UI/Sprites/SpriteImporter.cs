/*
 * Gathers sprite sources from two kinds of file and builds a sprite from each. Collect splits an
 * entry with several tints into one source per tint and adds every SVG file as a source holding
 * its bytes; Import tells the two apart by whether there is RawData. An entry is tried as an
 * alias, then as a model, and otherwise becomes a vector sprite.
 */
using System.Xml;
using System.Xml.Linq;

namespace Quorvel.Engine.UI.Sprites;

/// <summary>Sprites, from content/icons: whole SVG files, and YAML files of many short ones. docs/theme.md describes both.</summary>
internal sealed class SpriteImporter : AssetImporter<Sprite>
{
    private const float StandardSize = 100f;

    public override string Kind => "sprite";

    public override string Folder => "icons";

    public override string KeyFolder => "Arts";

    public override string Extension => ".png";

    public override IEnumerable<AssetSource> Collect(ContentFiles files)
    {
        // The key keeps the path below the folder but changes folder and extension: icons/a/b.svg
        // becomes Arts/a/b.png under the root.
        var documents = files.In(Folder, ".svg").Select(path =>
            new AssetSource(files.Root + KeyFolder + Path.ChangeExtension(path[Folder.Length..], Extension), ContentFiles.Shown(path))
            {
                Bytes = files.ReadBytes(path),
            });
        return base.Collect(files).SelectMany(OnePerTint).Concat(documents);
    }

    public override Sprite Import(AssetSource source)
    {
        try
        {
            return source.RawData is null ? FromDocument(source) : FromEntry(source.Name, source.Data);
        }
        catch (XmlException error)
        {
            // Restated as a content error, so that it names the source's file and line and not
            // just a place within the drawing.
            throw new ContentException(source.File, source.Line, $"the drawing of {source.Name} is malformed: {error.Message}");
        }
    }

    private static VectorSprite FromDocument(AssetSource source)
    {
        var document = XElement.Load(new MemoryStream(source.Bytes!));
        var viewBox = new DataScalar((string?)document.Attribute("viewBox") ?? "", source.File, source.Line);
        // Just the last two of the four numbers are used: "0 0 64 32" makes a sprite of 64 by 32.
        if (viewBox.Text.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries) is not [_, _, var width, var height])
        {
            throw viewBox.Fault("an SVG file needs a viewBox");
        }

        // Overwrites whatever size the file states, so the document and the sprite's Size agree.
        document.SetAttributeValue("width", width);
        document.SetAttributeValue("height", height);
        return new VectorSprite(source.Name, new Vector2(XmlConvert.ToSingle(width), XmlConvert.ToSingle(height)), default, document);
    }

    private static Sprite FromEntry(string name, DataNode data)
    {
        // An entry that is no map is the drawing itself, and is wrapped so that one path reads
        // both forms.
        var entry = data as DataMap ?? new DataMap(data.File, data.Line) { Entries = { ["svg"] = data } };
        entry.AllowOnly("svg", "size", "border", "tint", "same", "model", "yaw", "pitch", "background");
        if (entry["same"] is { } original)
        {
            return new AliasSprite(name, original.As<Sprite>());
        }

        var size = entry.Get("size", new Vector2(StandardSize));
        if (entry["model"] is not null)
        {
            return ModelSprite.Read(name, size, entry);
        }

        // The drawing is required only here, because aliases and models have none. The size also
        // becomes the drawing's viewBox.
        return new VectorSprite(name, size, ReadBorder(entry["border"]), ShortSvg.Expand(entry.Require("svg"), size, entry["tint"]?.Text));
    }

    private static SpriteBorder ReadBorder(DataNode? border) => border?.Items switch
    {
        null => default,
        [var all] => new SpriteBorder(all.Number, all.Number, all.Number, all.Number),
        [var left, var top, var right, var bottom] => new SpriteBorder(left.Number, top.Number, right.Number, bottom.Number),
        _ => throw border.Fault("a border is one number, or left, top, right and bottom"),
    };

    private IEnumerable<AssetSource> OnePerTint(AssetSource source)
    {
        // Entries without tints pass through unchanged.
        if (source.RawData is not DataMap entry || entry["tints"] is not { } tints)
        {
            return [source];
        }

        return tints.Items.Select(tint =>
        {
            var tinted = new DataMap(entry.File, entry.Line) { Entries = { ["tint"] = tint } };
            // "tints" is left out because FromEntry does not allow that field; each copy carries a
            // single "tint" instead.
            foreach (var (field, value) in entry.Entries.Where(field => field.Key != "tints"))
            {
                tinted.Entries[field] = value;
            }

            // Arts/star.png with the tint red becomes Arts/star_red.png, so each tint has a key of
            // its own.
            var key = source.Key[..^Extension.Length] + "_" + tint.Text + Extension;
            return new AssetSource(key, source.File, source.Line) { RawData = tinted };
        });
    }
}
