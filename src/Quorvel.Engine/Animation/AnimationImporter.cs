/*
 * Turns one animation source into an AnimationSet: it admits only start, triggers and states, has
 * a ClipReader read the states in the order the map gives them, and checks that start and every
 * trigger name a declared state.
 */
namespace Quorvel.Engine.Animation;

/// <summary>Animation sets, from content/animations. docs/models.md describes them.</summary>
internal sealed class AnimationImporter : AssetImporter<AnimationSet>
{
    public override string Kind => "animation";

    public override string Folder => "animations";

    public override string KeyFolder => "Animations";

    public override string Extension => ".animations";

    public override AnimationSet Import(AssetSource source)
    {
        DataMap data = source.Data.Map;
        data.AllowOnly("start", "triggers", "states");
        DataMap states = data.Require("states").Map;
        // Looks in the whole states map, not among the clips read so far, so next may name a state
        // written further down.
        string StateName(DataNode name) => states[name.Text] is null ? throw name.Fault($"there is no state '{name}'") : name.Text;

        var reader = new ClipReader(StateName);
        foreach ((string name, DataNode state) in states.Entries)
        {
            reader.Read(name, state.Map);
        }

        Dictionary<string, string> triggers = data["triggers"]?.Map.Entries.ToDictionary(entry => entry.Key, entry => StateName(entry.Value)) ?? [];
        return new AnimationSet(reader.Clips, reader.Channels, triggers, data["start"] is { } start ? StateName(start) : null);
    }
}
