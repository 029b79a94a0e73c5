/*
 * Sells a timed ride on one fixed vehicle. The price, speed and time are read from its table row
 * once in OnInit, while the item found in the world arrives with each OnOpen. Paying diamonds and
 * finishing a video both lead to TakeVehicle.
 */
namespace Quorvel.Game.Screens.Features.Offers;

/// <summary>Offers some minutes on the skates that the player has found, for diamonds or a video.</summary>
public sealed class VehiclePropUI : ScreenForm
{
    private const int SkatesId = 2;
    private const int SecondsPerMinute = 60;

    [FromContent] private Label _speedText = null!;
    [FromContent] private Label _timeText = null!;
    [FromContent] private Label _diamondText = null!;
    [FromContent] private AdButton _adButton = null!;
    private DRVehicle _config = null!;
    private VehicleItem? _item;

    public void OnClickDiamond()
    {
        // Without enough diamonds nothing is taken and the form stays open.
        if (UserDataManager.Instance.IsEnoughDiamond(_config.Diamond, showShopUI: true))
        {
            UserDataManager.Instance.AddDiamond(-_config.Diamond, "buy_roller_skates");
            TakeVehicle();
        }
    }

    public void OnClickAd() => _adButton.ShowRewardedVideo(OnVideoEnded, "roller_skates", logEvent: false, playRewardSound: false);

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        _config = Table.Get<DRVehicle>(SkatesId)!;
        _speedText.SetValue("+{0}%", _config.Speed);
        // The row's time is in seconds: 600 is shown as 10 minutes.
        _timeText.SetLocalizationText("#x_min", _config.Time / SecondsPerMinute);
        SetText(_diamondText, _config.Diamond);
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        // Anything but a VehicleItem, null included, leaves this null; the ride can still be
        // taken, and there is just no item to hide.
        _item = userData as VehicleItem;
        _adButton.SetAdIcon(true);
    }

    private void OnVideoEnded(bool watched)
    {
        // A video broken off grants nothing and leaves the offer open.
        if (watched)
        {
            TakeVehicle();
        }
    }

    private void TakeVehicle()
    {
        _item?.Hide(restartCD: false);
        Close();
        VehicleManager.Instance.SetCurrentVehicle(_config.Id, showEff: true);
    }
}
