namespace Quorvel.Game.World.Areas;

/// <summary>The sign on the pad of an area.</summary>
public sealed class AreaTips : MapIndicator
{
    public void Init(DRArea area) { } // TODO

    public void ShowUnlockTips(float delay) { } // TODO

    public void HideUnlockTips() { } // TODO

    public bool IsUnlocked() => false; // TODO
}
