/*
 * Swaps the plain office's build step for a hiring screen. BuildCallback pushes that screen and
 * starts listening for closed screens; OnScreenClosed ends the camera follow only when the licence
 * screen is the one that closed. Restore repeats the step one frame later if the office is built
 * but its worker is still not hired.
 */
namespace Quorvel.Game.World.Buildings;

/// <summary>The businessman's office. The camera watches him move in, and stays until his licences have been seen.</summary>
public sealed class BusinessmanOfficial : Official
{
    public override Node? GetFollowObj() => Staff?.Node;

    public override void Restore()
    {
        base.Restore();
        StartRoutine(ResumeMovingIn());
    }

    protected override void BuildCallback()
    {
        UIStateManger.Instance.PushState(UIStateType.StaffHireState, this);
        MessageSystemManager.Instance.AddListener(EventMessageType.OnUICloseByIdEvent, OnScreenClosed);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // The handler sits in a shared message manager, so it is taken off here too, in case the
        // office goes before the licence screen has closed.
        StopListening();
    }

    private IEnumerator<Wait> ResumeMovingIn()
    {
        yield return Wait.NextFrame;
        if (Built && Staff != null && !Staff.IsHired())
        {
            BuildCallback();
        }
    }

    private void OnScreenClosed(object? form)
    {
        if (form is UIFormId.SpecialLicenceUI)
        {
            StopListening();
            EndFollow();
        }
    }

    private void StopListening() => MessageSystemManager.Instance.RemoveListener(EventMessageType.OnUICloseByIdEvent, OnScreenClosed);
}
