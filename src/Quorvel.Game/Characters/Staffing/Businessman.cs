/*
 * Runs the staff member who opens the special licence screen when tapped. On a hire, Manager walks
 * him to his working point, where the idle loop starts and PlayHireAni at once replaces it with a
 * wave at the camera. HireCallback then queues the licence screen and a conversation, and the
 * EndDialog message turns him back and restarts the loop. The routine handle _idleLoop ties these
 * steps together.
 */
namespace Quorvel.Game.Characters.Staffing;

/// <summary>The seller of special licences, who waves from his office now and then.</summary>
public sealed class Businessman : Manager
{
    private const string HireConversation = "Tutorial_Special_Goods";
    private const float SecondsBetweenWaves = 3f;
    private const float TurnBackSeconds = 0.5f;

    /// <summary>Shown while there is a special licence that the player has not seen.</summary>
    [FromContent] private Node? _badge;

    private Routine? _idleLoop;

    public override StaffType StaffType => StaffType.Businessman;

    public override void Hire(int cost)
    {
        // Set before the base call, which sends StaffHire, so that listeners already find the flag
        // true.
        StaffManager.Instance.IsBusinessmanHire = true;
        base.Hire(cost);
    }

    public override void Restore()
    {
        base.Restore();
        // IsHire is true only once the base call has taken the saved record; the |= never clears a
        // flag set earlier.
        StaffManager.Instance.IsBusinessmanHire |= IsHire();
    }

    public override void PlayWorkingAnim()
    {
        // A second loop beside a running one would make the two cut into each other's animations.
        if (_idleLoop is not { IsRunning: true })
        {
            _idleLoop = StartRoutine(DoIdleAni());
        }
    }

    public override void OnCLick(bool auto)
    {
        base.OnCLick(auto);
        // AnnounceHire calls this with auto true, so a hire does not open the screen by itself.
        if (!auto)
        {
            GameEntry.UI.OpenUIForm(UIFormId.SpecialLicenceUI);
        }
    }

    protected override IEnumerator<Wait> InitPos()
    {
        yield return Wait.NextFrame;
        Node.Position = WorkingPoint.Position;
    }

    protected override void HireCallback()
    {
        UIStateManger.Instance.PushState(UIStateType.SpecialLicenceUIState, null, 0);
        UIStateManger.Instance.PushState(UIStateType.ConversationState, HireConversation, 0);
        Send(EventMessageType.UIStateExit, UIStateType.StaffHireState);
    }

    protected override void PlayHireAni()
    {
        // TakeUpPost has just started the idle loop, which would otherwise cut the wave short.
        StopRoutine(ref _idleLoop);
        Face(Camera.Main!.Node.Position - Node.Position);
        PlayAnimation(PlayerAnimation.BusinessmanWave);
        Listen(EventMessageType.EndDialog, OnEndDialog);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _idleAnimation = PlayerAnimation.BusinessmanIdle;
        _walkingAnimation = PlayerAnimation.BusinessmanWalking;
        RefreshBadge(null);
        Listen(EventMessageType.RefreshNewSpecialLicenceState, RefreshBadge);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        StopListening(EventMessageType.RefreshNewSpecialLicenceState, RefreshBadge);
        // He may be destroyed before the conversation has ended.
        StopListening(EventMessageType.EndDialog, OnEndDialog);
    }

    private void RefreshBadge(object? data) => _badge?.SetActive(LicenceManager.Instance.ShowNewSpecialLicenceTip());

    private void OnEndDialog(object? data)
    {
        StopListening(EventMessageType.EndDialog, OnEndDialog);
        Node.TweenRotation(WorkingPoint.Rotation, TurnBackSeconds);
        PlayWorkingAnim();
    }

    private IEnumerator<Wait> DoIdleAni()
    {
        while (true)
        {
            PlayAnimation(PlayerAnimation.BusinessmanIdle);
            yield return Wait.Seconds(SecondsBetweenWaves);
            PlayAnimation(PlayerAnimation.BusinessmanWaveIdle);
            yield return Wait.Seconds(GetAniTime(nameof(PlayerAnimation.BusinessmanWaveIdle)));
        }
    }
}
