namespace Quorvel.Engine.Animation;

/// <summary>One named state of an animation set and the curves it plays.</summary>
public sealed class Clip(string name)
{
    public string Name { get; } = name;

    /// <summary>In seconds.</summary>
    public float Length { get; internal set; } = 1f;

    public bool Loop { get; internal set; }

    /// <summary>The state that follows when this one ends; without one the last pose is held.</summary>
    public string? Next { get; internal set; }

    /// <summary>The animator's float parameter that multiplies this state's speed.</summary>
    public string? SpeedParameter { get; internal set; }

    /// <summary>Curves by the index of their channel in the set.</summary>
    internal Dictionary<int, KeyCurve> Curves { get; } = [];
}
