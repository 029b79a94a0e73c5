namespace Quorvel.Engine.Tweens;

/// <summary>How a looping tween gets from one round to the next.</summary>
public enum LoopStyle
{
    /// <summary>Every round starts at the beginning.</summary>
    Restart,

    /// <summary>Every second round plays backwards.</summary>
    BackAndForth,
}
