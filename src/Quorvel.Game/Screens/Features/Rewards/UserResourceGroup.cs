namespace Quorvel.Game.Screens.Features.Rewards;

/// <summary>The cash or diamond counter.</summary>
public sealed class UserResourceGroup : Component
{
    public void PlayCollectingEffect(float add, Vector3 origin, string source = "", Action? callback = null, bool changeExp = false)
    {
        // TODO
    }
}
