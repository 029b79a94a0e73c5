/*
 * Times the arrival of cars and books the fee for those that leave. While the store runs, OnUpdate
 * counts up to the check interval and then sends a pooled car to a random free space through
 * ParkingSpace.SetCar. The spaces keep the list of free ones up to date themselves with Register
 * and Remove, and Car calls AddReward when it passes the exit.
 */
namespace Quorvel.Game.World.Parking;

/// <summary>Sends cars to its free spaces while the store is open, and takes a fee from each that leaves.</summary>
public sealed class ParkingLot : BuildingItem
{
    // A car that came any later would not get its guests through the store before closing.
    private const float LastArrivalSeconds = 30f;

    private readonly List<ParkingSpace> _parkingSpaceList = [];

    [FromContent] private Node _carStartPos = null!;
    [FromContent] private Node _rewardGameObject = null!;
    [FromContent] private float _checkCarInterval = 10f;

    private float _checkCarTime;

    [FromContent]
    public ParkingLotEntrance ComeDoor { get; private set; } = null!;

    [FromContent]
    public ParkingLotEntrance OutDoor { get; private set; } = null!;

    [FromContent]
    public Node CarEndPos { get; private set; } = null!;

    /// <summary>The fee in cents.</summary>
    public int Reward { get; private set; }

    public override bool IsAvailable() => Built;

    public override void Build()
    {
        base.Build();
        // AddReward reads this stored value, so whatever changes the fee has to set it again, as
        // Upgrade and Restore do.
        Reward = GetFee();
    }

    public override void Upgrade(bool showEff)
    {
        base.Upgrade(showEff);
        Reward = GetFee();
    }

    public override void Restore()
    {
        base.Restore();
        if (RestoreData is not null)
        {
            Reward = GetFee();
        }
    }

    public void Register(ParkingSpace space)
    {
        // SetCar(null) also runs on spaces that are already listed, and a double entry would be
        // picked twice as often.
        if (!_parkingSpaceList.Contains(space))
        {
            _parkingSpaceList.Add(space);
        }
    }

    public void Remove(ParkingSpace space) => _parkingSpaceList.Remove(space);

    public void AddReward()
    {
        if (Reward <= 0)
        {
            return;
        }

        SuperMarketDataManager.Instance.AddDayIncome(Reward, true);
        (GameEntry.Panel.CreatePanel(PanelType.SimpleTip, _rewardGameObject) as SimpleTipPanel)
            ?.ShowTip("+" + DataFieldUtil.GetPriceStr(Reward), new Color(0f, 1f, 0f), longTime: true, autoClose: true);
    }

    protected override void OnUpdate() => CheckNewCar();

    private void CheckNewCar()
    {
        if (SuperMarketManager.Existing is not { IsStarted: true, DayRemainTime: > LastArrivalSeconds })
        {
            // Starts the count afresh, so the first car comes a full interval after opening, not
            // with time left over from before.
            _checkCarTime = 0f;
            return;
        }

        _checkCarTime += Time.Delta;
        if (_checkCarTime < _checkCarInterval)
        {
            return;
        }

        // Reset even if no space is free; the next try is then a whole interval away.
        _checkCarTime = 0f;
        if (_parkingSpaceList.Count > 0)
        {
            CreateNewCar(Rng.Pick(_parkingSpaceList));
        }
    }

    private void CreateNewCar(ParkingSpace space)
    {
        var car = CarPool.Instance.GetFromPool(-1);
        // The car has to stand at the start before SetCar, which sets it driving from wherever its
        // node is.
        car.Node.Position = _carStartPos.Position;
        car.Node.Rotation = _carStartPos.Rotation;
        space.SetCar(car);
    }
}
