namespace Quorvel.Game.Screens.Features.Rewards;

/// <summary>The cash or diamond counter.</summary>
public sealed class UserResourceGroup : Component
{
    [FromContent] public GameItemType type;
    [FromContent] public Node iconNodeTransform = null!;
    [FromContent] public Label text = null!;

    public void PlayCollectingEffect(float add, Vector3 origin, string source = "", Action? callback = null, bool changeExp = false)
    {
        // TODO
    }
}
