/*
 * Walks a cashier to the serve point of the checkout above it in the scene, and keeps that
 * checkout informed of dismissals and changes of speed.
 */
namespace Quorvel.Game.Characters.Staffing;

/// <summary>The cashier of one checkout.</summary>
public sealed class Receptionist : Staff
{
    public override StaffType StaffType => StaffType.Receptionist;

    private Reception Reception => field ??= Node.GetInParent<Reception>() ?? throw new InvalidOperationException($"{Node.Path} is not part of a checkout.");

    public override bool IsWorkPointUnlock() => Reception.Built;

    public override void PlayWorkingAnim() => PlayAnimation(PlayerAnimation.StandOperation);

    public override void ReadyToWork()
    {
        Node till = Reception.ServePoint!.Node;
        MoveToPosition(till.Position, _ =>
        {
            IsReady = true;
            Face(till.Forward);
            // Arrival only makes the cashier ready; the working animation is left to
            // PlayWorkingAnim.
            PlayAnimation(PlayerAnimation.Idle);
        });
    }

    public override void Dismiss(bool goHome)
    {
        base.Dismiss(goHome);
        Reception.ServePoint!.RemovePlayer(this);
    }

    public override void RefreshWorkSpeed(bool showEff)
    {
        base.RefreshWorkSpeed(showEff);
        // The base call must come first, as it works out the SpeedRatio that the checkout may
        // depend on.
        Reception.RefreshStaffWorkTime();
    }
}
