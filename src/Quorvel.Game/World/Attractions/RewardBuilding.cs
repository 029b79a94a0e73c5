namespace Quorvel.Game.World.Attractions;

/// <summary>An attraction that the player is given rather than builds, and may look at beforehand.</summary>
public class RewardBuilding : Building
{
    // What stands in its place until then.
    [FromContent] private Node? _hideGameObject;

    public void Show(bool show)
    {
        BaseGameObject?.SetActive(show);
        _hideGameObject?.SetActive(!show);
    }

    public override void Preview()
    {
        base.Preview();
        Show(true);
    }

    public override void EndPreview()
    {
        base.EndPreview();
        Show(Built);
    }

    public override void Build()
    {
        base.Build();
        Show(Built);
    }

    public override void Restore()
    {
        base.Restore();
        Show(Built);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Show(false);
    }
}
