namespace Quorvel.Game.Core.States.Kinds;

/// <summary>Shows a payment screen, and ends when it closes or the checkout withdraws its request.</summary>
public abstract class PaymentUIState(UIFormId form) : UIStateBase
{
    public override void Enter()
    {
        base.Enter();
        ExitWhenClosed(form);
        DialogManager.Instance.QueuePaymentForm(form, UserData, Exit);
    }

    protected override void Release()
    {
        if (UserData is DialogManager.PendingDialog request)
        {
            request.OnCancelled = null;
        }
    }
}
