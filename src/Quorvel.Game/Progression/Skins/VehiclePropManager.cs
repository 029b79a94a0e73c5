/*
 * Holds the conditions for offering a ride: the wait has run out, rides are enabled, the player
 * has no vehicle and no point is showing one. VehicleManager acts back on this state, hiding the
 * shown vehicles when the gift vehicle is mounted and restarting the wait when a timed ride ends.
 */
namespace Quorvel.Game.Progression.Skins;

/// <summary>Decides when a ride may be offered at one of the store's pick-up points.</summary>
public sealed class VehiclePropManager : SceneSingleton<VehiclePropManager>, IQuestListener
{
    private const float FirstWaitSeconds = 60f;
    private const float IntervalSeconds = 120f;

    private readonly List<PropPoint> _propPointList = [];
    private bool _vehicleEnabled;
    private float _cdTime = FirstWaitSeconds;

    public IReadOnlyList<PropPoint> Points => _propPointList;

    public void Register(PropPoint point) => _propPointList.Add(point);

    /// <summary>Whether a ride may be offered now.</summary>
    public bool IsEnabled() => _cdTime <= 0f && _vehicleEnabled && VehicleManager.Instance.Config == null && !IsAnyVisible();

    public bool IsAnyVisible() => _propPointList.Exists(point => point.IsVehicleVisible());

    public void ResetCD(bool init = false) => _cdTime = init ? FirstWaitSeconds : IntervalSeconds;

    public void HideAllVehiclePropItem() => _propPointList.ForEach(point => point.HideVehicle());

    public void EnableVehicle(bool enable) => _vehicleEnabled = enable;

    /// <summary>
    /// Can only switch rides on; other messages leave the flag as it was, and EnableVehicle(false)
    /// switches it off.
    /// </summary>
    public void OnMessage(QuestMessage message) => _vehicleEnabled |= message.Parameter == "Enable";

    protected override void Init() => QuestChannel.Listen(this, "MoneySuitcase");

    protected override void OnDestroy()
    {
        base.OnDestroy();
        QuestChannel.StopListening(this);
    }

    protected override void OnUpdate()
    {
        // The wait runs down even while rides are disabled, and may end slightly below zero.
        if (_cdTime > 0f)
        {
            _cdTime -= Time.Delta;
        }
    }
}
