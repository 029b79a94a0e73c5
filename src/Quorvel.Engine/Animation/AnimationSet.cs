namespace Quorvel.Engine.Animation;

/// <summary>The states that an animator can play, shared by everything that moves alike.</summary>
public sealed class AnimationSet
{
    internal AnimationSet(IReadOnlyList<Clip> clips, IReadOnlyList<Channel> channels, IReadOnlyDictionary<string, string> triggers, string? start)
    {
        (Clips, Channels, Triggers) = (clips, channels, triggers);
        Start = start is null ? null : Find(start);
    }

    public IReadOnlyList<Clip> Clips { get; }

    /// <summary>The state that each trigger leads to.</summary>
    public IReadOnlyDictionary<string, string> Triggers { get; }

    /// <summary>The state played whenever the animator is enabled.</summary>
    public Clip? Start { get; }

    internal IReadOnlyList<Channel> Channels { get; }

    public Clip? Find(string state)
    {
        // Asked at every cross-fade, so without a closure.
        for (var i = 0; i < Clips.Count; i++)
        {
            if (Clips[i].Name == state)
            {
                return Clips[i];
            }
        }

        return null;
    }
}
