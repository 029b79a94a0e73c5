namespace Quorvel.Game.Core.Utilities;

/// <summary>Keeps a full-screen rectangle clear of a notch or rounded corners.</summary>
public sealed class SafeAreaRect : Component
{
    /// <summary>The share of the unsafe height that the top edge may still reach into.</summary>
    private const float TopOverlap = 0.1f;

    /// <summary>Fits the rectangle to an area given in screen pixels.</summary>
    public void Apply(Vector2 corner, Vector2 size)
    {
        var overlap = new Vector2(0f, (Screen.Height - size.Y) * TopOverlap);
        Node.Rect.AnchorMin = corner / Screen.Size;
        Node.Rect.AnchorMax = (corner + size + overlap) / Screen.Size;
    }

    protected override void OnStart() => Apply(DeviceInfo.SafeArea.Min, DeviceInfo.SafeArea.Size);
}
