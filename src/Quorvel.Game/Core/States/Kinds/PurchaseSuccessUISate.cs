namespace Quorvel.Game.Core.States.Kinds;

/// <summary>Shows what the shop has just granted, over the current dialog.</summary>
public sealed class PurchaseSuccessUISate : UIStateBase
{
    public override void Enter()
    {
        base.Enter();
        ShowUntilClosed(UIFormId.PaymentSuccessful, UserData, forceShow: true);
    }
}
