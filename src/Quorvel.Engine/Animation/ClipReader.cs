/*
 * Read turns one state into a Clip: first its settings, then the curves of the state it is like,
 * then its own tracks, which ReadTrack parses into a KeyCurve for each number they drive. Clips
 * and Channels build up from call to call, so one reader serves a whole set, and a state must be
 * read after the one it is like. A clip's curves are keyed by their channel's index in Channels.
 */
namespace Quorvel.Engine.Animation;

/// <summary>Reads the states of one set, whose tracks are lines such as "LegL rx: 30 -30 30".</summary>
internal sealed class ClipReader(Func<DataNode, string> stateName)
{
    public List<Clip> Clips { get; } = [];

    public List<Channel> Channels { get; } = [];

    public void Read(string name, DataMap data)
    {
        Clip? like = data["like"] is { } other
            ? Clips.Find(clip => clip.Name == other.Text) ?? throw other.Fault($"'{other}' is not a state written above this one")
            : null;
        // Settings left out come from the like state, except next, which is not inherited.
        var clip = new Clip(name)
        {
            Length = data.Get("length", like?.Length ?? 1f),
            Loop = data.Get("loop", like?.Loop ?? false),
            SpeedParameter = data.Get("speedParameter", like?.SpeedParameter),
            Next = data["next"] is { } next ? stateName(next) : null,
        };
        // Animator.Advance divides by the length.
        if (clip.Length <= 0f)
        {
            throw data.Fault($"the length of {name} must be above zero");
        }

        // Copied before the state's own tracks, so that a track written again replaces the
        // inherited curve of its channel.
        foreach ((int channel, KeyCurve curve) in like?.Curves ?? [])
        {
            clip.Curves[channel] = curve;
        }

        foreach ((string track, DataNode keys) in data.Entries.Where(entry => entry.Key is not ("like" or "length" or "loop" or "speedParameter" or "next")))
        {
            ReadTrack(clip, track, keys);
        }

        Clips.Add(clip);
    }

    // One written track may drive several numbers: three axes of scale, four channels of a colour.
    private static (string Property, Func<DataNode, float> Value)[] Numbers(string property, DataNode keys) => property switch
    {
        "scale" => [("sx", key => key.Number), ("sy", key => key.Number), ("sz", key => key.Number)],
        _ when property.Contains('.') && (property.EndsWith("Color", StringComparison.OrdinalIgnoreCase) || property.EndsWith("Tint", StringComparison.OrdinalIgnoreCase)) =>
        [
            ($"{property}.R", key => key.As<Color>().R),
            ($"{property}.G", key => key.As<Color>().G),
            ($"{property}.B", key => key.As<Color>().B),
            ($"{property}.A", key => key.As<Color>().A),
        ],
        _ when property.Contains('.') || Channel.PoseProperties.Contains(property) => [(property, key => key.Number)],
        _ => throw keys.Fault($"'{property}' is not Component.Member, scale, or one of {string.Join(", ", Channel.PoseProperties)}"),
    };

    private void ReadTrack(Clip clip, string track, DataNode keys)
    {
        // The last space divides, so a target's name may itself hold spaces.
        int split = track.LastIndexOf(' ');
        if (split < 0)
        {
            throw keys.Fault($"'{track}' is neither a setting of a state nor a track such as 'Arm rx'");
        }

        (string target, string property) = (track[..split].Trim(), track[(split + 1)..]);
        List<string> words = [.. keys.Items.SelectMany(item => item.Text.Split(' ', StringSplitOptions.RemoveEmptyEntries))];
        // Remove also takes the blend word out of the list, where it would otherwise be read as a
        // key. An active track steps unless it says linear.
        KeyBlend blend = words.Remove("linear") ? KeyBlend.Linear : words.Remove("step") || property == "active" ? KeyBlend.Step : KeyBlend.Smooth;
        DataNode[][] pairs = [.. words.Select(word => word.Split('=').Select(part => new DataScalar(part, keys.File, keys.Line)).ToArray<DataNode>())];
        // A bare value is timed by its index: 30 -30 30 falls at 0, 0.5 and 1, while 0.2=30 names
        // its own time. Max puts a single key at 0 instead of dividing by zero.
        float[] times = [.. pairs.Select((pair, i) => pair.Length > 1 ? pair[0].Number : i / MathF.Max(1f, pairs.Length - 1))];
        // Equal times are refused too, since KeyCurve divides by the gap between neighbours.
        if (times.Length == 0 || times[^1] > 1f || times.Zip(times.Skip(1)).Any(pair => pair.First >= pair.Second))
        {
            throw keys.Fault($"the keys of '{track}' must come in order, at shares of the clip from 0 to 1");
        }

        foreach ((string number, Func<DataNode, float> value) in Numbers(property, keys))
        {
            clip.Curves[IndexOf(new Channel(target, number))] = new KeyCurve(times, [.. pairs.Select(pair => value(pair[^1]))], blend, clip.Loop);
        }
    }

    private int IndexOf(Channel channel)
    {
        if (!Channels.Contains(channel))
        {
            // Adding at the end keeps the indices stored in earlier clips valid.
            Channels.Add(channel);
        }

        return Channels.IndexOf(channel);
    }
}
