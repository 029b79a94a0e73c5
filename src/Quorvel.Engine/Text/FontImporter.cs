/*
 * Builds a Font from an asset's families, script and weight entries, with the asset's name as the
 * font's; the defaults are no extra families and the default font's weight of 900.
 */
namespace Quorvel.Engine.Text;

/// <summary>Fonts, from content/fonts.</summary>
internal sealed class FontImporter : AssetImporter<Font>
{
    public override string Kind => "font";

    public override string Folder => "fonts";

    public override string KeyFolder => "Arts/Fonts";

    public override string Extension => ".ttf";

    public override Font Import(AssetSource source)
    {
        var data = source.Data.Map;
        data.AllowOnly("families", "script", "weight");
        return new Font(source.Name, data.Get<string[]>("families", []), data.Get<string[]>("script", []), data.Get("weight", Font.Default.Weight));
    }
}
