namespace Quorvel.Game.Progression.Pickups;

/// <summary>A ride that waits to be picked up.</summary>
public sealed class VehicleItem : PropItem
{
    /// <param name="restartCD">Whether the wait for the next ride begins now; after a ride that was taken, its end begins it.</param>
    public void Hide(bool restartCD)
    {
        if (!IsVisible())
        {
            return;
        }

        SetActive(false);
        if (restartCD)
        {
            VehiclePropManager.Instance.ResetCD(init: false);
        }
    }

    protected override void OpenUI() => DialogManager.Instance.OpenUIForm(UIFormId.VehiclePropUI, this);

    protected override void StopWaitUI()
    {
        base.StopWaitUI();
        DialogManager.Existing?.RemoveUIForm(UIFormId.VehiclePropUI);
    }
}
