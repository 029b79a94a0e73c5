namespace Quorvel.Game.Progression.Skins;

/// <summary>Keeps what the player rides, counts a timed ride down and resumes it after a restart.</summary>
public sealed class VehicleManager : SceneSingleton<VehicleManager>
{
    public const int OnFoot = -1;
    public const int AdvancedGiftVehicleId = 1;

    /// <summary>The ride that a preview has put aside, with the time it had left.</summary>
    private (int Id, float Left, float Total)? _beforePreview;

    public DRVehicle? Config { get; private set; }

    /// <summary>Seconds left of a timed ride; 0 or less when none runs.</summary>
    public float CountDownTime { get; private set; }

    public float TotalCountDownTime { get; private set; }

    private static bool VehiclesWork => GMConfigManager.Instance.UseVehicle;

    private bool RidesOwnedGift => Config is { Time: < 0 } && Saved.User.advancedGiftPurchased;

    /// <param name="force">Needed to get off the gift vehicle once it is owned.</param>
    /// <param name="time">Seconds the ride lasts; below 1 for the vehicle's own time.</param>
    public void SetCurrentVehicle(int id, bool showEff = false, bool force = false, int time = -1)
    {
        if (!force && RidesOwnedGift && _beforePreview == null)
        {
            // A trial that was running when the pack was granted simply stops counting.
            if (CountDownTime > 0f)
            {
                CountDownEnd();
            }

            return;
        }

        var seconds = time >= 1 ? time : Table.Get<DRVehicle>(id)?.Time ?? 0;
        _beforePreview = null;
        Ride(id, showEff, seconds, seconds);
    }

    /// <summary>Mounts the gift vehicle. Without a time and without the pack that is a preview, which <see cref="ResetCurrentVehicle"/> ends.</summary>
    public void SetAdvancedGiftVehicle(bool showEff = false, bool force = false, int time = -1)
    {
        if (time >= 1 || Saved.User.advancedGiftPurchased)
        {
            SetCurrentVehicle(AdvancedGiftVehicleId, showEff, force, time);
            return;
        }

        _beforePreview ??= (Config?.Id ?? OnFoot, CountDownTime, TotalCountDownTime);
        Ride(AdvancedGiftVehicleId, showEff, 0f, 0f);
    }

    /// <summary>Gives back the ride that a vehicle preview interrupted; after any other preview there is nothing to do.</summary>
    public void ResetCurrentVehicle()
    {
        if (_beforePreview is not var (id, left, total))
        {
            return;
        }

        _beforePreview = null;
        if (Saved.User.advancedGiftPurchased)
        {
            Ride(AdvancedGiftVehicleId, showEff: true, -1f, -1f);
        }
        else
        {
            Ride(id, showEff: true, left, total);
        }
    }

    public float GetSpeedRatio() => Config != null && VehiclesWork ? Config.Speed / 100f + 1f : 1f;

    /// <summary>How much wider the player is while riding.</summary>
    public float GetOffset() => Config != null && VehiclesWork ? DataFieldUtil.ParseFloat(Config.Offset) : 0f;

    public bool IsCurrentAdvancedGiftVehicle() => IsCurrentVehicle(AdvancedGiftVehicleId);

    public bool IsCurrentVehicle(int id) => Config?.Id == id;

    protected override void Init()
    {
        Node.KeepAcrossScenes();
        var user = Saved.User;
        if (user.advancedGiftPurchased && user.vehicleId is 0 or AdvancedGiftVehicleId)
        {
            SetCurrentVehicle(AdvancedGiftVehicleId, showEff: true);
        }
        else if (user.vehicleId > 0 && user.vehicleCountDownTime > 0)
        {
            SetCurrentVehicle(user.vehicleId, showEff: true, time: user.vehicleCountDownTime);
        }
        else if (user.vehicleId > 0)
        {
            user.vehicleId = OnFoot;
        }
    }

    protected override void OnUpdate()
    {
        if (CountDownTime <= 0f)
        {
            return;
        }

        CountDownTime -= Time.Delta;
        if (CountDownTime <= 0f)
        {
            CountDownEnd();
        }
        else
        {
            Saved.User.vehicleCountDownTime = (int)CountDownTime;
        }
    }

    private static void ShowCountDown(int seconds)
    {
        if (Stage.FindFirst<PlayerController>() is not { } player)
        {
            return;
        }

        if (seconds > 0)
        {
            (GameEntry.Panel.CreatePanel(PanelType.CountDownPanel, player.Node) as CountDownPanel)?.SetValue(seconds);
        }
        else
        {
            GameEntry.Panel.HidePanel(PanelType.CountDownPanel, player.Node);
        }
    }

    private void Ride(int id, bool showEff, float left, float total)
    {
        Config = Table.Get<DRVehicle>(id);
        var counts = Config != null && VehiclesWork;
        CountDownTime = counts ? left : 0f;
        TotalCountDownTime = counts ? total : 0f;
        if (IsCurrentAdvancedGiftVehicle())
        {
            VehiclePropManager.Instance.HideAllVehiclePropItem();
        }

        // A preview is not saved, so quitting during one keeps the real ride.
        if (_beforePreview == null)
        {
            Saved.User.vehicleId = id;
            Saved.User.vehicleCountDownTime = (int)CountDownTime;
        }

        ShowCountDown((int)CountDownTime);
        Stage.FindFirst<PlayerController>()?.SetVehicle(showEff);
        MessageSystemManager.Instance.SendMessage(EventMessageType.ShowVehicle);
    }

    private void CountDownEnd()
    {
        CountDownTime = -1f;
        SetCurrentVehicle(OnFoot);
        VehiclePropManager.Instance.ResetCD(init: false);
        Saved.User.vehicleCountDownTime = -1;
        ShowCountDown(0);
    }
}
