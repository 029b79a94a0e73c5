namespace Quorvel.Game.Progression.Tutorial;

/// <summary>Where a pointing hand stands, as the tables write it: "x_y_z|rx_ry_rz" and optionally "|sx_sy".</summary>
public readonly record struct HandPlacement(Vector3 Offset, Vector3 Angles, Vector3 Scale)
{
    public static HandPlacement Parse(string text)
    {
        Vector3[] groups = [.. text.Split('|').Select(GuideRows.ReadVector)];
        return new HandPlacement(groups[0], groups[1], groups.Length > 2 ? groups[2] with { Z = 1f } : Vector3.One);
    }
}
