/*
 * Represents a colour as four floats and converts it from bytes, hex text and vectors. Both hex
 * readers go through TryParseHex, which packs the digits into one integer and hands its bytes to
 * FromBytes. Channel ranges are not enforced.
 */
using System.Globalization;

namespace Quorvel.Engine.Maths;

/// <summary>A colour with straight alpha, each channel from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1f)
{
    public static Color White => new(1f, 1f, 1f);

    public static Color Black => new(0f, 0f, 0f);

    public static Color Red => new(1f, 0f, 0f);

    public static Color Clear => new(0f, 0f, 0f, 0f);

    /// <summary>
    /// Tints channel by channel, alpha included: two colours of alpha 0.5 give 0.25.
    /// </summary>
    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static Color FromBytes(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>Reads "RRGGBB" or "RRGGBBAA", with or without a leading "#".</summary>
    public static Color FromHex(string hex) => TryParseHex(hex, out var color) ? color : throw new FormatException($"'{hex}' is not a colour");

    public static bool TryParseHex(ReadOnlySpan<char> text, out Color color)
    {
        text = text.TrimStart('#');
        color = default;
        // The length is checked after trimming, and the hex style admits no sign, spaces or "0x"
        // prefix.
        if (text.Length is not (6 or 8) || !uint.TryParse(text, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var bits))
        {
            return false;
        }

        // Six digits gain an opaque alpha byte: "FF8000" becomes FF8000FF, which splits into 255,
        // 128, 0 and 255.
        bits = text.Length == 6 ? (bits << 8) | 0xFF : bits;
        color = FromBytes((byte)(bits >> 24), (byte)(bits >> 16), (byte)(bits >> 8), (byte)bits);
        return true;
    }

    /// <summary>
    /// Mathx.Lerp clamps t, so the result never overshoots either colour.
    /// </summary>
    public static Color Lerp(Color from, Color to, float t) =>
        new(Mathx.Lerp(from.R, to.R, t), Mathx.Lerp(from.G, to.G, t), Mathx.Lerp(from.B, to.B, t), Mathx.Lerp(from.A, to.A, t));

    public static Color FromVector(Vector4 channels) => new(channels.X, channels.Y, channels.Z, channels.W);

    public Vector4 ToVector4() => new(R, G, B, A);

    public Color WithAlpha(float alpha) => this with { A = alpha };
}
