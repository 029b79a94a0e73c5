namespace Quorvel.Game.Data.Records;

/// <summary>A guest as older versions saved them; loading turns it into a <see cref="GuestRestoreSaveData"/>.</summary>
public sealed class GuestRestoreData : GuestRecord
{
    public Vector3 pos;
    public Vector3 forward;

    public GuestRestoreData(int type) => this.type = type;

    protected override void SavePose(Vector3 position, Vector3 facing) => (pos, forward) = (position, facing);
}
