/*
 * Decides when a checkout must stand still and when it may go on. Messages about screens, dialogs
 * and camera moves set or clear _pause, lessons set their own holds, and a goods screen opened
 * from the counter puts the payment off until it closes. ProcessCoroutine polls these flags
 * through MustWait, while Pause and ResumeProgress stop and restart it.
 */
namespace Quorvel.Game.World.Checkout;

// What holds a checkout up: screens, camera moves, ordering goods from the counter, and two lessons.
public sealed partial class Reception
{
    private const float LabelLessonGrace = 0.5f;

    private bool _pause;
    private bool _heldForCereal;
    private bool _heldForLabel;

    // The guest whose payment was put off, and the goods screen that it was put off for.
    private Guest? _restockGuest;
    private int? _restockSerialId;

    private bool Block => _heldForCereal || _heldForLabel;

    private bool IsRestocking => _restockSerialId.HasValue && PlayerWorks;

    public override void Pause()
    {
        // Once the player has left the till, a payment screen that is not open yet must not
        // appear.
        if (!PlayerWorks)
        {
            CancelPendingPayment();
        }

        if (_initItem && GetFirstNpc() is { } head)
        {
            StopProcess(head);
        }
    }

    public override void ResumeProgress()
    {
        // A payment put off for the player resumes only through CheckResume, which clears _pause
        // first; stepping back onto the point is not enough.
        if (!_initItem || IsRestocking || (PlayerWorks && _restockGuest != null && _pause))
        {
            return;
        }

        if (GetFirstNpc() is { } head)
        {
            _pause = false;
            Process(head);
        }
    }

    private static bool CerealLessonHolds() =>
        NewUserGuideManager.Instance.IsGuide(FirstCerealPurchaseGuide) || BoxManager.Instance.IsCerealGuideDeliveryPending;

    private static bool OnlyHudIsOpen() => GameEntry.UI.GetAllLoadedUIForms().Length switch
    {
        <= 1 => true,
        2 => GameEntry.UI.IsUIFormShow(UIFormId.AdTipUI),
        _ => false,
    };

    private bool MustWait() => Block || _pause || !GameManager.Instance.InitEnd || !IsReady() || IsRestocking;

    private void HoldForLessons()
    {
        // These only ever set a hold, so it outlasts restarts of the routine until its release
        // handler runs.
        _heldForCereal |= NewUserGuideManager.Instance.IsGuide(FirstCerealPurchaseGuide);
        _heldForLabel |= NewUserGuideManager.Instance.IsGuide(PlayerController.LabelGuideId);
    }

    private void ReleaseCerealHold(object? closedForm) => _heldForCereal &= closedForm is not UIFormId.GoodsUI;

    private void ReleaseLabelHold(object? unused)
    {
        if (_heldForLabel)
        {
            Timer.Instance.DoTask(() => _heldForLabel = false, LabelLessonGrace);
        }
    }

    private void CheckPause(object? cause)
    {
        if (!PlayerWorks || (cause is string asset && asset.Contains(nameof(UIFormId.AdTipUI), StringComparison.Ordinal)))
        {
            return;
        }

        _pause = true;
        // With the counter empty and no payment put off, the flag alone is set and the routine
        // keeps running, so a payment already requested is left alone.
        if (_itemList.Count > 0 || _restockGuest != null)
        {
            PlayerController.Instance.StopWorking();
            Pause();
        }
    }

    private void CheckResume(object? unused)
    {
        if (!_pause || IsRestocking || !OnlyHudIsOpen())
        {
            return;
        }

        _pause = false;
        bool hasWork = _restockGuest != null ? CanServe(_restockGuest) : PlayerWorks && _itemList.Count > 0;
        if (!hasWork)
        {
            return;
        }

        // During a lesson the player stays idle, but the routine still restarts and waits in
        // MustWait.
        if (PlayerWorks && !Block)
        {
            PlayerController.Instance.BeWorking(WorkPoint);
        }

        ResumeProgress();
    }

    private void OnRestockRequested(int serialId)
    {
        if (!PlayerWorks || !_initItem || GetFirstNpc() is not Guest guest || !CancelPendingPayment())
        {
            return;
        }

        _restockGuest = guest;
        _restockSerialId = serialId;
        _pause = true;
        PlayerController.Instance.StopWorking();
        Pause();
        StartRoutine(ResumeAfterRestock(serialId));
    }

    private IEnumerator<Wait> ResumeAfterRestock(int serialId)
    {
        yield return Wait.While(() => _restockSerialId == serialId && IsOnScreen(serialId));
        // A newer request has replaced the id, so an older routine ends here without resuming
        // anything.
        if (_restockSerialId == serialId)
        {
            _restockSerialId = null;
            CheckResume(null);
        }
    }

    // The lesson comes before a payment that has not reached the screen yet.
    private void OnCerealPurchaseGuideStart(object? guideId)
    {
        // Cancelling comes last because it has an effect: it must only happen when this guest's
        // own payment is pending.
        if (guideId is FirstCerealPurchaseGuide && PlayerWorks && GetFirstNpc() is Guest guest
            && ReferenceEquals(_paymentRequest?.UserData, guest) && CancelPendingPayment())
        {
            _restockGuest = guest;
            Process(guest);
        }
    }
}
