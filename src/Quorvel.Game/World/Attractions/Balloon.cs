/*
 * Adds an endless bobbing motion, a preview effect and a sale screen to a reward building. Showing
 * and hiding the model is left to the base class, so each override calls it first. The sale screen
 * is pushed whenever a preview ends.
 */
namespace Quorvel.Game.World.Attractions;

/// <summary>The hot-air balloon of the balloon sale, bobbing on its ropes.</summary>
public sealed class Balloon : RewardBuilding
{
    private const float FloatAniOffset = 0.4f;
    private const float FloatAniTime = 2f;

    [FromContent] private Node _followNode = null!;
    [FromContent] private Node _aniNode = null!;

    private BuildingPreviewEffect? _buildingPreviewEffect;

    public override Node GetFollowObj() => _followNode;

    public override void Preview()
    {
        base.Preview();
        _buildingPreviewEffect?.StartEffect();
    }

    public override void EndPreview()
    {
        base.EndPreview();
        _buildingPreviewEffect?.StopEffect();
        UIStateManger.Instance.PushState(UIStateType.BalloonSaleUIState, null, 0);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _buildingPreviewEffect = Node.GetInChildren<BuildingPreviewEffect>(includeInactive: true);
        // Rises to 0.4 in 2 seconds and sinks back to 0 in 2 more, so each 4-second round begins
        // at the height where the last one ended.
        Tween.Sequence()
            .Then(_aniNode.TweenLocalY(FloatAniOffset, FloatAniTime).WithEase(Ease.OutQuart))
            .Then(_aniNode.TweenLocalY(0f, FloatAniTime).WithEase(Ease.Linear))
            .WithLoops(Tween.Forever)
            .For(Node);
    }
}
