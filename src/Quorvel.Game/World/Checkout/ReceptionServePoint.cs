/*
 * Limits who may serve at a checkout: a player qualifies only while the counter has no staff
 * hired, anyone else only as its current receptionist. A player with a box who fails to trigger
 * the spot gets a put-down tip, hidden again on exit.
 */
namespace Quorvel.Game.World.Checkout;

/// <summary>The spot behind a checkout: the player's until a receptionist is hired.</summary>
public sealed class ReceptionServePoint : ServePoint
{
    protected override bool IsQualified(PlayerBase character) =>
        Building is Reception counter && (character is PlayerController ? !counter.IsStaffHired() : character == counter.Receptionist);

    protected override void PlayerTriggerFail(PlayerBase character)
    {
        if (character is PlayerController player && player.TakingBox(allowEmpty: true))
        {
            player.ShowPutBoxTip();
        }
    }

    protected override void PlayerExit(PlayerBase character)
    {
        if (character is PlayerController player && player.TakingBox(allowEmpty: true))
        {
            player.HidePutBoxTip();
        }
    }
}
