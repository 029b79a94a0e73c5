namespace Quorvel.Engine.Maths;

/// <summary>Single-precision helpers that <see cref="MathF"/> lacks. Angles are in degrees.</summary>
public static class Mathx
{
    public const float DegToRad = MathF.PI / 180f;
    public const float RadToDeg = 180f / MathF.PI;

    public static float Clamp01(float value) => Clamp(value, 0f, 1f);

    /// <summary>Unlike <see cref="Math.Clamp(float, float, float)"/>, crossed limits do not throw.</summary>
    public static float Clamp(float value, float min, float max) => value < min ? min : value > max ? max : value;

    public static int Clamp(int value, int min, int max) => value < min ? min : value > max ? max : value;

    /// <summary>Interpolates with <paramref name="t"/> held between 0 and 1.</summary>
    public static float Lerp(float from, float to, float t) => from + ((to - from) * Clamp01(t));

    public static float MoveTowards(float from, float to, float step) =>
        MathF.Abs(to - from) <= step ? to : from + (MathF.Sign(to - from) * step);

    /// <summary>Wraps a value into 0 up to <paramref name="length"/>, negative values too.</summary>
    public static float Repeat(float value, float length) => value - (MathF.Floor(value / length) * length);

    /// <summary>The shortest turn from one angle to another, between -180 and 180.</summary>
    public static float DeltaAngle(float from, float to) => Repeat(to - from + 180f, 360f) - 180f;

    /// <summary>Rounds halves to even, the game's usual rule.</summary>
    public static int RoundToInt(float value) => (int)MathF.Round(value);

    public static int RoundAwayToInt(float value) => (int)MathF.Round(value, MidpointRounding.AwayFromZero);

    public static int FloorToInt(float value) => (int)MathF.Floor(value);

    public static int CeilToInt(float value) => (int)MathF.Ceiling(value);
}
