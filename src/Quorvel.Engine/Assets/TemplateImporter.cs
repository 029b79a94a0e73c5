/*
 * Gathers template sources and, through Collect, adds those of forms under the same kind. Import
 * wraps the source and builds nothing; the nodes are made when Template.Root is first read.
 */
namespace Quorvel.Engine.Assets;

/// <summary>Templates, from content/templates and, for screens, content/forms.</summary>
internal sealed class TemplateImporter : AssetImporter<Template>
{
    public const string TemplateKind = "template";

    public override string Kind => TemplateKind;

    public override string Folder => "templates";

    public override string KeyFolder => "Templates";

    public override string Extension => ".template";

    public override bool BelongsToOneGame => true;

    public override IEnumerable<AssetSource> Collect(ContentFiles files) => base.Collect(files).Concat(files.YamlAssets("forms", "UI/UIForms", Extension));

    public override Template Import(AssetSource source) => new(source);
}
