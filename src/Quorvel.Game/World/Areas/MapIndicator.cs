namespace Quorvel.Game.World.Areas;

/// <summary>The sign on a pad that shows what is still to pay.</summary>
public class MapIndicator : Component
{
    public void Init(int money) { } // TODO

    public void ShowUI() { } // TODO

    public void HideUI() { } // TODO

    public void SetMoneyDesKey(string key) { } // TODO
}
