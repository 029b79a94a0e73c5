/*
 * Ties a progress spot to one building, so that pausing or resuming the spot does the same to the
 * building once SetBuilding has supplied it.
 */
namespace Quorvel.Game.World.Checkout;

/// <summary>The spot at a building where its worker stands.</summary>
public class ServePoint : ProgressPoint
{
    public Building? Building { get; private set; }

    public void SetBuilding(Building building) => Building = building;

    /// <summary>
    /// A player on the spot is enough by itself; staff count only when ready and awake.
    /// </summary>
    public override bool IsWorking() => PlayerList.Any(character => character is PlayerController or Staff { IsReady: true, IsSleeping: false });

    public override void PlayWorkingAnim()
    {
        foreach (PlayerBase character in PlayerList)
        {
            // When TriggerByPlayer is true only players play the animation, otherwise only the
            // other characters do.
            if ((character is PlayerController) == TriggerByPlayer)
            {
                character.BeWorking(this);
            }
        }
    }

    public override void Pause()
    {
        base.Pause();
        Building?.Pause();
    }

    public override void ResumeProgress()
    {
        base.ResumeProgress();
        Building?.ResumeProgress();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (Camera.Main is { } camera)
        {
            SpriteProgress?.Node.Rotation = camera.Node.Rotation;
        }
    }
}
