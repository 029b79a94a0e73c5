namespace Quorvel.Game.World.Areas;

/// <summary>The face of a lockable pad that shows its price. The pad takes money only while this is shown.</summary>
public sealed class PayablePart : Component
{
    [FromContent] private SpendMoneyPoint _pad = null!;

    protected override void OnEnable() => _pad.SetLocked(false);

    protected override void OnDisable() => _pad.SetLocked(true);
}
