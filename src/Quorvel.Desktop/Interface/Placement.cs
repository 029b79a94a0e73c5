namespace Quorvel.Desktop.Interface;

/// <summary>An item's box measured in window pixels from its own top left corner, and the way from there to the window.</summary>
internal readonly record struct Placement(Vector2 Size, Vector2 PixelsPerUnit, Matrix3x2 ToWindow)
{
    private const float Tolerance = 1e-4f;

    public bool IsUpright => MathF.Abs(ToWindow.M12) < Tolerance && MathF.Abs(ToWindow.M21) < Tolerance;

    public static Placement Of(in DrawItem item, in Matrix3x2 screenToWindow)
    {
        var toWindow = item.ToScreen * screenToWindow;
        var pixelsPerUnit = new Vector2(new Vector2(toWindow.M11, toWindow.M12).Length(), new Vector2(toWindow.M21, toWindow.M22).Length());
        var fromPixels = new Matrix3x2(1f / pixelsPerUnit.X, 0f, 0f, -1f / pixelsPerUnit.Y, item.Min.X, item.Max.Y);
        return new Placement((item.Max - item.Min) * pixelsPerUnit, pixelsPerUnit, fromPixels * toWindow);
    }

    /// <summary>The same box on whole pixels, where a picture of its size is shown without blurring.</summary>
    public Placement Snapped() => IsUpright
        ? this with { Size = Vector2.Max(Vector2.Round(Size), Vector2.One), ToWindow = ToWindow with { Translation = Vector2.Round(ToWindow.Translation) } }
        : this;

    /// <summary>A part of the box, given in its pixels.</summary>
    public Placement Part(Vector2 corner, Vector2 size) => this with { Size = size, ToWindow = Matrix3x2.CreateTranslation(corner) * ToWindow };
}
