namespace Quorvel.Game.Characters.Player;

// Paying into a pad by walking onto it and letting go of the joystick there.
public sealed partial class PlayerController
{
    private const float PayDelay = 0.4f;
    private const float LongestPayment = 1f;
    private const float NoteDropBelowHead = 0.2f;
    private const float NoteShareTowardPad = 0.25f;
    private const int NoteYawRange = 365;

    private Routine? _paying;
    private SpendMoneyPoint? _inSpendMoneyPoint;
    private SpendMoneyPoint? _startSpendMoneyPoint;

    private static int Cash => SuperMarketDataManager.Instance.GetMoneyInt();

    /// <summary>A pad that is switched off sends no exit, so it signs off here.</summary>
    public void ClearSpendPoint(SpendMoneyPoint spendMoneyPoint)
    {
        if (_inSpendMoneyPoint == spendMoneyPoint)
        {
            _inSpendMoneyPoint = null;
        }
    }

    // The cash goes first: the payment that completes a pad saves the game, and the save must hold both.
    private static void Pay(SpendMoneyPoint pad, int dollars)
    {
        Send(EventMessageType.GetMoney, -dollars);
        pad.AddSpentMoney(dollars);
    }

    private static void StopPayingFeedback()
    {
        GameEntry.Sound.StopSoundBySoundId(SoundId.CashFlip);
        MoneyManager.Instance.StopFlyVibrate();
    }

    private void StartPayingIfArrived()
    {
        if (_inSpendMoneyPoint != null && _inSpendMoneyPoint != _startSpendMoneyPoint && _paying is not { IsRunning: true })
        {
            _paying = StartRoutine(PayInto(_inSpendMoneyPoint));
        }
    }

    private void LeaveSpendPoint()
    {
        StopRoutine(ref _paying);
        _inSpendMoneyPoint = null;
        _startSpendMoneyPoint = null;
        StopPayingFeedback();
        GameEntry.Panel.HidePanel(PanelType.UpgradeByDiamond, null, false);
    }

    private IEnumerator<Wait> PayInto(SpendMoneyPoint pad)
    {
        yield return Wait.Seconds(PayDelay);
        int need = pad.GetAdditionalMoneyNeeded();
        if (need < 1)
        {
            pad.AddSpentMoney(0);
            yield break;
        }

        BanknotePlan notes = BanknotePlan.For(Math.Min(need, Cash));
        if (notes.Count <= 0)
        {
            yield break;
        }

        GameEntry.Sound.PlaySound(SoundId.CashFlip);
        MoneyManager.Instance.StartFlyVibrate();
        float elapsed = 0f;
        for (int i = 0; i < notes.Count && Cash > 0; i++)
        {
            int amount = Math.Min(need, Math.Min(notes.Value, Cash));
            FlyBanknoteTo(pad);
            Pay(pad, amount);
            need -= amount;
            yield return Wait.Seconds(BanknotePlan.SecondsApart);
            elapsed += BanknotePlan.SecondsApart;
            if (elapsed > LongestPayment && need >= 1)
            {
                Pay(pad, Math.Min(pad.GetAdditionalMoneyNeeded(), Cash));
                break;
            }
        }

        StopPayingFeedback();
    }

    private void FlyBanknoteTo(SpendMoneyPoint pad)
    {
        Money note = MoneyObjectPool.Instance.GetObjectFromPool().Require<Money>();
        note.Node.SetParent(Node);
        note.Node.Position = Node.Position.WithY(Head.Position.Y - NoteDropBelowHead) + ((pad.Node.Position - Node.Position) * NoteShareTowardPad);
        note.Node.EulerAngles = Vector3.Up * Rng.Range(0, NoteYawRange);
        note.StartMoving2SpendMoneyPoint(pad);
    }
}
