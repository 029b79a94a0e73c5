namespace Quorvel.Game.Characters.Movement;

/// <summary>Lets a clip of a character's model hand the character back to plain walking.</summary>
public sealed class NpcAnimationEvent : Component
{
    private NPC? _npc;

    public void DrinkComplete()
    {
        _npc?.SetWalkingAnimation(PlayerAnimation.Walking);
        _npc?.PlayAnimation(PlayerAnimation.Walking);
    }

    protected override void OnCreate() => _npc = Node.GetInParent<NPC>();
}
