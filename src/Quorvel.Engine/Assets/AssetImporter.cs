namespace Quorvel.Engine.Assets;

/// <summary>One kind of asset: where it is written and how it is loaded. Every subclass in the game's assemblies is found by itself.</summary>
public abstract class AssetImporter
{
    /// <summary>The word that names this kind in a qualified reference such as <c>model:Apple</c>.</summary>
    public abstract string Kind { get; }

    /// <summary>The folder under content/ that holds it.</summary>
    public abstract string Folder { get; }

    /// <summary>What its keys begin with after the catalogue's root, such as "Templates"; the file's sub-folder follows.</summary>
    public abstract string KeyFolder { get; }

    /// <summary>What its keys end with, such as ".template".</summary>
    public abstract string Extension { get; }

    public abstract Type AssetType { get; }

    /// <summary>True for assets that hold state and so are loaded anew for each game; others are shared by the whole process.</summary>
    public virtual bool BelongsToOneGame => false;

    /// <summary>Finds the assets of this kind. By default each top-level entry of each YAML file is one.</summary>
    public virtual IEnumerable<AssetSource> Collect(ContentFiles files) => files.YamlAssets(Folder, KeyFolder, Extension);

    /// <summary>Slow work done when the game is built and kept in <see cref="AssetSource.Bytes"/>; it is redone only when the asset's data or this importer's assembly changes.</summary>
    public virtual byte[]? Bake(AssetSource source) => null;

    internal abstract object Load(AssetSource source);
}

/// <inheritdoc/>
public abstract class AssetImporter<T> : AssetImporter
    where T : class
{
    public override Type AssetType => typeof(T);

    public abstract T Import(AssetSource source);

    internal override object Load(AssetSource source) => Import(source);
}
