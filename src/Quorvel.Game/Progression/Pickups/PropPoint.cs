/*
 * Picks what turns up when the player enters the zone: a ride if one is ready, else diamonds if
 * they are due, else cash. Rides and diamonds are timed here by _hideTime, while a cash round is
 * timed by MoneySuitcaseManager, which calls HideCashSuitcase at its end. Each point registers
 * with the manager, which asks the registered points whether a kind is on show before it allows
 * another.
 */
namespace Quorvel.Game.Progression.Pickups;

/// <summary>A zone in whose middle a suitcase or a ride turns up when the player walks in.</summary>
public sealed class PropPoint : Component
{
    /// <summary>
    /// One suitcase for each template, spawned at first use and shown again later.
    /// </summary>
    private readonly Dictionary<Template, MoneySuitcase> _moneySuitcaseDictionary = [];

    [FromContent] private List<Template> _cashSuitcaseTemplates = [];
    [FromContent] private List<Template> _diamondSuitcaseTemplates = [];
    [FromContent] private VehicleItem? _vehicleItem;

    private MoneySuitcaseManager _suitcases = null!;
    private MoneySuitcase? _moneySuitcase;
    private MoneySuitcaseType _currentSuitcaseType;

    /// <summary>The seconds left to diamonds or a ride; cash is timed by its round.</summary>
    private float _hideTime;

    public bool IsVisible() => IsMoneySuitcaseVisible() || IsVehicleVisible();

    public bool IsMoneySuitcaseVisible() => _moneySuitcase != null && _moneySuitcase.IsVisible();

    public bool IsMoneySuitcaseVisible(MoneySuitcaseType type) => _currentSuitcaseType == type && IsMoneySuitcaseVisible();

    public bool IsVehicleVisible() => _vehicleItem != null && _vehicleItem.IsVisible();

    /// <returns>False if the kind is locked or already on show somewhere.</returns>
    public bool CreateMoneySuitcase(MoneySuitcaseType type)
    {
        if (!_suitcases.IsEnabled(type))
        {
            return false;
        }

        _moneySuitcase = SuitcaseOf(Rng.Pick(type == MoneySuitcaseType.Cash ? _cashSuitcaseTemplates : _diamondSuitcaseTemplates));
        _currentSuitcaseType = type;
        // Shown before the round starts, because the manager ends a round whose suitcase is not
        // visible.
        _moneySuitcase.SetActive(true);
        if (type == MoneySuitcaseType.Cash)
        {
            _suitcases.StartCashRound(this, _moneySuitcase, DrawDuration());
        }
        else
        {
            _hideTime = DrawDuration();
        }

        return true;
    }

    public void HideCashSuitcase(MoneySuitcase suitcase)
    {
        // Passes over a suitcase that this point has since replaced, so the end of an old round
        // cannot hide a newer offer.
        if (_currentSuitcaseType == MoneySuitcaseType.Cash && ReferenceEquals(suitcase, _moneySuitcase))
        {
            HideSuitcase();
        }
    }

    public void Hide()
    {
        _hideTime = 0f;
        HideSuitcase();
        // Does nothing unless the ride is showing, so diamonds that run out leave the wait for the
        // next ride alone.
        _vehicleItem?.Hide(restartCD: true);
    }

    public void HideVehicle() => _vehicleItem?.Hide(restartCD: false);

    protected override void OnCreate()
    {
        _suitcases = MoneySuitcaseManager.Instance;
        _suitcases.Register(this);
        VehiclePropManager.Instance.Register(this);

        // It marks the spot in pictures of the scene.
        Node.Find("Cube")?.SetActive(false);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // An offer still on show blocks a new one, so walking out and in again does not draw
        // another.
        if (other.Node.Get<PlayerController>() == null || !GameManager.Instance.InitEnd || IsVisible())
        {
            return;
        }

        // The clock of something that was taken early must not end the next offer.
        _hideTime = 0f;
        _currentSuitcaseType = MoneySuitcaseType.None;
        // Each attempt that fails falls through to the next. If cash is locked too, or on show at
        // another point, nothing turns up.
        if (!TryOfferRide() && !TryOfferDiamonds())
        {
            CreateMoneySuitcase(MoneySuitcaseType.Cash);
        }
    }

    protected override void OnUpdate()
    {
        // Zero means that no clock is running, as with cash. Hide sets it back to zero, so an
        // offer runs out just once.
        if (_hideTime <= 0f)
        {
            return;
        }

        _hideTime -= Time.Delta;
        if (_hideTime <= 0f)
        {
            Hide();
        }
    }

    /// <summary>
    /// Ends the cash round only if it belongs to this point; a round at another point goes on.
    /// </summary>
    protected override void OnDisable() => _suitcases.CancelCashRound(this);

    protected override void OnDestroy() => _suitcases.Unregister(this);

    private bool TryOfferRide()
    {
        if (_vehicleItem == null || !VehiclePropManager.Instance.IsEnabled())
        {
            return false;
        }

        _vehicleItem.SetActive(true);
        _hideTime = DrawDuration();
        return true;
    }

    private bool TryOfferDiamonds()
    {
        if (!_suitcases.IsDiamondDue || !CreateMoneySuitcase(MoneySuitcaseType.Diamond))
        {
            return false;
        }

        // The wait starts anew only once diamonds have really turned up. If they are locked or on
        // show elsewhere, they stay due for the next visit.
        _suitcases.RestartDiamondWait();
        return true;
    }

    /// <summary>
    /// With limits of 30 and 61 the longest stay is 60, as MaxDuration lies one past it.
    /// </summary>
    private int DrawDuration() => Rng.Range(_suitcases.MinDuration, _suitcases.MaxDuration);

    private MoneySuitcase SuitcaseOf(Template model)
    {
        if (!_moneySuitcaseDictionary.TryGetValue(model, out MoneySuitcase? suitcase))
        {
            suitcase = _moneySuitcaseDictionary[model] = model.Spawn<MoneySuitcase>(Node);
        }

        return suitcase;
    }

    private void HideSuitcase()
    {
        _currentSuitcaseType = MoneySuitcaseType.None;
        if (_moneySuitcase != null)
        {
            _moneySuitcase.SetActive(false);
        }
    }
}
