/*
 * Turns a data map into a Material, entry by entry: "paints" becomes the paint list, names that
 * begin with '_' become numbers or colours, and other names are reported.
 */
using System.Globalization;
using Quorvel.Engine.Meshes.Shapes;

namespace Quorvel.Engine.Meshes;

/// <summary>Materials, from content/materials: maps of named numbers and colours.</summary>
internal sealed class MaterialImporter : AssetImporter<Material>
{
    public override string Kind => "material";

    public override string Folder => "materials";

    public override string KeyFolder => "Materials";

    public override string Extension => ".mat";

    // The game writes to shared materials, as when night falls.
    public override bool BelongsToOneGame => true;

    public override Material Import(AssetSource source)
    {
        var material = new Material(source.Name);
        foreach ((string name, DataNode value) in source.Data.Map.Entries)
        {
            // This test comes first because "paints" has no leading '_' and would otherwise be
            // reported as unknown.
            if (name == "paints")
            {
                material.Paints = value.As<Color[]>();
            }
            else if (!name.StartsWith('_'))
            {
                value.Report($"unknown field '{name}'; a material has paints, and values whose names begin with '_'");
            }
            else if (value is DataScalar && !Swatch.IsHex(value.Text) && float.TryParse(value.Text, CultureInfo.InvariantCulture, out float number))
            {
                // Text that Swatch.IsHex accepts goes to the colour branch even if it would parse
                // as a number. SetFloat fills all four components, so 0.5 is stored as (0.5, 0.5,
                // 0.5, 0.5).
                material.SetFloat(name, number);
            }
            else
            {
                material.SetColor(name, value.As<Color>());
            }
        }

        return material;
    }
}
