namespace Quorvel.Game.Characters.Movement;

/// <summary>A prop, such as a bag or a vehicle, that shows only during certain animations.</summary>
public sealed class PlayerAnimationItem : Component
{
    [FromContent] public List<PlayerAnimation> animationList = [];

    public void Init() => Node.SetActive(false);

    public void RefreshShow(PlayerAnimation playerAnimation) => Node.SetActive(animationList.Contains(playerAnimation));
}
