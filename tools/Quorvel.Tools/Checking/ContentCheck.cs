/*
 * Gathers the errors logged during two passes over one content set. The first loads the assets in
 * turn within a shared host; the second creates each type of IContentRule and runs it in a host of
 * its own. The watch is opened before the first host, so it spans both passes.
 */
namespace Quorvel.Tools.Checking;

/// <summary>Loads every asset with the real loaders, applies every rule, and gathers all that goes wrong.</summary>
public static class ContentCheck
{
    public static List<string> Run(ContentSet content)
    {
        using var watch = new ErrorWatch();
        using (new Host(new HostOptions { Content = content }))
        {
            foreach (var source in content.Sources)
            {
                Load(content, source);
            }
        }

        foreach (var rule in GameTypes.Deriving<IContentRule>())
        {
            using var host = new Host(new HostOptions { Content = content });
            Log.Guard(((IContentRule)Activator.CreateInstance(rule)!).Check);
        }

        // A rule may load an asset that the first pass has loaded already, so the same message can
        // come twice.
        return [.. watch.Errors.Distinct()];
    }

    private static void Load(ContentSet content, AssetSource source)
    {
        if (source.IsOnlyForReuse)
        {
            return;
        }

        try
        {
            _ = content.Load(source) switch
            {
                Template template => template.Root,
                SceneAsset scene => scene.BuildDormant(),
                _ => null,
            };
        }
        catch (ContentException exception)
        {
            Log.Error(exception);
        }
        catch (Exception exception)
        {
            Log.Error(new ContentException(source.File, source.Line, $"{source.Name}: {exception}"));
        }
    }
}
