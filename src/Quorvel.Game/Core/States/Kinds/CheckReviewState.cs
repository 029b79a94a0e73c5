namespace Quorvel.Game.Core.States.Kinds;

/// <summary>Asks the player for a review, once.</summary>
public sealed class CheckReviewState : UIStateBase
{
    public override void Enter()
    {
        base.Enter();
        SdkManager.Instance.OpenReview();
        Saved.User.reviewed = true;
        Exit();
    }
}
