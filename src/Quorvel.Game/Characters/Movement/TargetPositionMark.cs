namespace Quorvel.Game.Characters.Movement;

/// <summary>Marks the point a character is walking to, for as long as the walk lasts.</summary>
public sealed class TargetPositionMark : Component
{
    private const float Size = 0.1f;

    public PlayerBase? Owner { get; set; }

    public static TargetPositionMark Place(PlayerBase owner, Vector3 position)
    {
        var node = new Node(owner.TargetMarkName) { Position = position, LocalScale = new Vector3(Size) };
        node.Add<SphereCollider>(static sphere => sphere.IsTrigger = true);
        return node.Add<TargetPositionMark, PlayerBase>(owner, static (mark, owner) => mark.Owner = owner);
    }
}
