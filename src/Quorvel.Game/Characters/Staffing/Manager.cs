/*
 * Brings a manager to the desk of an office and then opens that office's screen. In a plain hire,
 * ReadyToWork covers the screen with a mask, and FinishHire lifts it and calls HireCallback after
 * the walk and a short delay. In a hire shown by the camera, the order is PrepareHireForCamera,
 * ShowHireForCamera, then OpenOfficeAfterHireCamera, and no mask is used. Subclasses change the
 * greeting and the ending through PlayHireAni and HireCallback.
 */
namespace Quorvel.Game.Characters.Staffing;

/// <summary>The manager of an office, who draws no wage and cannot be dismissed.</summary>
public class Manager : Staff
{
    private const float OfficeScreenDelay = 0.5f;

    /// <summary>The office's screen.</summary>
    [FromContent] private UIFormId _uiFormId;

    /// <summary>Hired just now, as opposed to restored from the save.</summary>
    private bool _isHire;
    private bool _hireCameraHandlesPanel;

    public override StaffType StaffType => StaffType.Manager;

    public UIFormId UiFormId => _uiFormId;

    protected Node WorkingPoint => field ??= FindWorkingPoint();

    private bool IsOfficeBuilt => Office != null && Office.Built;

    public override bool AllowDismiss() => false;

    public override void PlayWorkingAnim() => PlayAnimation(PlayerAnimation.Receiving);

    public override void Hire(int cost)
    {
        _isHire = true;
        base.Hire(cost);
    }

    /// <summary>Records the hire, but keeps the manager out of sight until the camera has reached the office.</summary>
    public void PrepareHireForCamera() => RecordHire(cost: 0);

    /// <summary>
    /// The hire held here must also be the one in the store's record, so a stale or missing one
    /// does not count.
    /// </summary>
    public bool HasPreparedHire() => IsOfficeBuilt && RestoreData is not null && RestoreData == Saved.Store.GetStaffRestoreDataById(StaffId);

    public void ShowHireForCamera()
    {
        // A manager already on show is left alone, so a repeated call does not announce the hire
        // twice.
        if (!HasPreparedHire() || Node.IsActiveSelf)
        {
            return;
        }

        _isHire = true;
        _hireCameraHandlesPanel = true;
        try
        {
            Init();
            StopMoving();
            StartHireAppearance();
            AnnounceHire();
        }
        finally
        {
            // Reset even after an exception, or later hires would open no screen.
            _hireCameraHandlesPanel = false;
        }
    }

    public void OpenOfficeAfterHireCamera()
    {
        if (HasPreparedHire())
        {
            HireCallback();
        }
    }

    public override void Restore()
    {
        base.Restore();
        if (IsHire() && !IsOfficeBuilt)
        {
            // Hiding keeps RestoreData, so the hire still counts and can be shown once the office
            // is built.
            Hide();
        }
    }

    public override void ReadyToWork()
    {
        // Decided before the walk, because the camera flag may be reset by the time he arrives.
        bool opensScreen = _isHire && !_hireCameraHandlesPanel;
        if (opensScreen)
        {
            MaskManager.Instance.ShowMask(fadeIn: false);
        }

        MoveToPosition(WorkingPoint.Position, _ => TakeUpPost(opensScreen));
    }

    /// <summary>The newly hired manager has reached the desk.</summary>
    protected virtual void HireCallback()
    {
        if (IsOfficeBuilt)
        {
            GameEntry.UI.OpenUIForm(_uiFormId);
        }
        else
        {
            Hide();
        }
    }

    protected virtual void PlayHireAni()
    {
    }

    private void TakeUpPost(bool opensScreen)
    {
        IsReady = true;
        Face(WorkingPoint.Forward);
        PlayWorkingAnim();
        if (_isHire)
        {
            // Follows PlayWorkingAnim so that a greeting can replace the working animation.
            PlayHireAni();
        }

        if (opensScreen)
        {
            Timer.Instance.DoTask(FinishHire, OfficeScreenDelay);
        }
    }

    private void FinishHire()
    {
        MaskManager.Instance.HideMask();
        HireCallback();
    }
}
