namespace Quorvel.Engine.Animation;

/// <summary>How a curve gets from one key to the next.</summary>
internal enum KeyBlend
{
    Smooth,
    Linear,
    Step,
}
