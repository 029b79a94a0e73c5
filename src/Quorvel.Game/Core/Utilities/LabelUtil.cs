namespace Quorvel.Game.Core.Utilities;

/// <summary>An authoring aid: logs the player's pose relative to an item, as a row of the LabeledData table wants it.</summary>
public sealed class LabelUtil : Component
{
    [FromContent] public Node player = null!;
    [FromContent] public Node item = null!;

    /// <summary>The click action for a button that the author places beside it.</summary>
    public void Record()
    {
        var intoItem = Quaternion.Inverse(item.Rotation);
        Log.Info($"relativeEulerAngles: {(intoItem * player.Rotation).EulerAngles}");
        Log.Info($"relativePosition: {Vector3.Transform(player.Position - item.Position, intoItem)}");
    }
}
