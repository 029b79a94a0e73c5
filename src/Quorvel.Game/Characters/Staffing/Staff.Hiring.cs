/*
 * Carries a staff member through hire, restoration and dismissal, with RestoreData as the sign of
 * being hired. Hire writes a new record and announces it, while Restore takes up a saved one
 * silently; both go through TakeRecord, which also starts listening for dismissal. If the node is
 * not active yet, _resumesWhenShown puts off the walk to work until OnUpdate. Dismissal messages
 * end in ForceDismiss, which undoes the record before the person leaves.
 */
namespace Quorvel.Game.Characters.Staffing;

// Being hired, coming back after a restart, and being let go.
public abstract partial class Staff
{
    /// <summary>Hired, but the work place is not on show yet, as when a saved store is being put up again.</summary>
    private bool _resumesWhenShown;

    /// <param name="cost">The daily wage in dollars.</param>
    public virtual void Hire(int cost)
    {
        // Someone who is still on the way home, perhaps on an escalator, starts afresh.
        if (_currentBuilding != null)
        {
            Hide();
        }

        StopMoving();
        // The record comes before the rest because AnnounceHire shows its effect and bubble only
        // when IsHire is true.
        RecordHire(cost);
        Init();
        StartHireAppearance();
        AnnounceHire();
    }

    public void StartHireAppearance()
    {
        _resumesWhenShown = !Node.IsActive;
        if (!_resumesWhenShown)
        {
            RefreshMoveSpeed();
            ReadyToWork();
        }
    }

    public virtual void Restore()
    {
        if (Saved.Store.GetStaffRestoreDataById(StaffId) is not { } record)
        {
            /// <summary>
            /// Without a saved record nothing is changed, and the person stays unhired.
            /// </summary>
            return;
        }

        TakeRecord(record);
        Init();
        _resumesWhenShown = !Node.IsActive;
        if (!_resumesWhenShown)
        {
            Resume();
        }
    }

    /// <summary>The store is about to be loaded anew.</summary>
    public void Reload() => StopListeningForDismissal();

    public virtual bool AllowDismiss() => true;

    public bool CanDismiss() => IsHire() && AllowDismiss();

    public virtual void Dismiss(bool goHome)
    {
        StopMoving();
        if (goHome)
        {
            GoHome();
        }
        else
        {
            Hide();
        }
    }

    /// <summary>Walks to the work place.</summary>
    public abstract void ReadyToWork();

    /// <summary>Puts a restored staff member in place.</summary>
    protected virtual IEnumerator<Wait> InitPos()
    {
        yield break;
    }

    protected override void OnUpdate()
    {
        if (_resumesWhenShown && IsHire())
        {
            // Cleared before resuming, since StartHireAppearance may set it again if the node is
            // still inactive.
            _resumesWhenShown = false;
            Resume();
        }

        base.OnUpdate();
    }

    protected void RecordHire(int cost)
    {
        var record = new StaffRestoreData(StaffId, cost, Saved.Store.dayRemainTime);
        Saved.Store.AddStaffRestoreData(record);
        TakeRecord(record);
    }

    protected void AnnounceHire()
    {
        ShowEffect(0f);
        OnCLick(auto: true);
        Send(EventMessageType.StaffHire, StaffType);
        if (IsAdSpeedUp())
        {
            ShowSpeedUpPanel();
        }
    }

    private void Resume()
    {
        StartRoutine(InitPos());
        StartHireAppearance();
    }

    private void TakeRecord(StaffRestoreData record)
    {
        RestoreData = record;
        // Upgrade writes each new level to the record, so a restored person keeps it.
        Level = record.Level;
        // Listen removes the handler before adding it, so taking a record twice does not lead to
        // two dismissals.
        Listen(EventMessageType.DismissStaff, OnDismiss);
        Listen(EventMessageType.ForceDismissStaff, ForceDismiss);
        // The flag is saved with the store, so the message goes out for the first receptionist
        // only, whether hired or restored.
        if (StaffType == StaffType.Receptionist && !Saved.Store.hasHiredReceptionist)
        {
            Saved.Store.hasHiredReceptionist = true;
            Send(EventMessageType.RefreshOfficeQuickEntries);
        }
    }

    private void StopListeningForDismissal()
    {
        StopListening(EventMessageType.DismissStaff, OnDismiss);
        StopListening(EventMessageType.ForceDismissStaff, ForceDismiss);
    }

    private void OnDismiss(object? request)
    {
        // Those who disallow dismissal, such as managers, ignore DismissStaff but still obey
        // ForceDismissStaff.
        if (AllowDismiss())
        {
            ForceDismiss(request);
        }
    }

    private void ForceDismiss(object? request)
    {
        // The message reaches all listening staff, so each compares the id: { 7, false } dismisses
        // staff member 7, who vanishes instead of walking home, and leaves number 8 untouched.
        if (request as object[] is not [int staffId, bool goHome] || staffId != StaffId)
        {
            return;
        }

        IsReady = false;
        GameEntry.Panel.HidePanel(PanelType.StaffSpeedUp, Node);
        Processing = false;
        _idleAnimation = PlayerAnimation.Idle;
        _walkingAnimation = PlayerAnimation.Walking;
        StopListeningForDismissal();
        // Cleared before Dismiss and the StaffDismiss message, so that code run by either already
        // sees IsHire as false.
        RestoreData = null;
        Saved.Store.RemoveStaffRestoreData(StaffId);
        Dismiss(goHome);
        Send(EventMessageType.StaffDismiss, StaffType);
        GameEntry.Sound.PlaySound(SoundId.ProcessFinished);
    }
}
