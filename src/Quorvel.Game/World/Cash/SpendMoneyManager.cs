/*
 * Keeps the list of open spending pads and announces each change to it by message. Pads come and
 * go through Add and Remove, and the questions about money and random picks are answered from the
 * list as it stands, with 0 or null when it is empty. GetDiamondByMoney prices a sum against the
 * dearest open pad, using ratios that OnStart reads from the configuration.
 */
namespace Quorvel.Game.World.Cash;

/// <summary>Knows the pads that are waiting for money, and what their rest costs in diamonds.</summary>
public sealed class SpendMoneyManager : SceneSingleton<SpendMoneyManager>
{
    private const int RatioRangeRow = 11064;
    private const int DiamondRatioRow = 11065;

    private readonly List<SpendMoneyPoint> _spendMoneyPointList = [];

    // In tenths; the top is excluded.
    private int _minRatio = 10;
    private int _maxRatio = 10;

    // The diamonds that the dearest open pad is worth.
    private int _diamondRatio = 5;

    public IReadOnlyList<SpendMoneyPoint> Points => _spendMoneyPointList;

    public void Add(SpendMoneyPoint point)
    {
        _spendMoneyPointList.Add(point);
        ReportChange();
    }

    public void Remove(SpendMoneyPoint point)
    {
        _spendMoneyPointList.Remove(point);
        ReportChange();
    }

    public void Clear()
    {
        _spendMoneyPointList.Clear();
        ReportChange();
    }

    public void Restore() => _spendMoneyPointList.ForEach(point => point.Restore());

    public bool HasUnfinishedPoint() => _spendMoneyPointList.Count > 0;

    public SpendMoneyPoint? GetRandomPoint() => HasUnfinishedPoint() ? Rng.Pick(_spendMoneyPointList) : null;

    public int GetMaxMoney() => HasUnfinishedPoint() ? _spendMoneyPointList.Max(point => point.TotalMoney) : 0;

    public int GetAverageMoney() => HasUnfinishedPoint() ? _spendMoneyPointList.Sum(point => point.TotalMoney) / _spendMoneyPointList.Count : 0;

    /// <summary>
    /// A range of 8 to 12 gives factors from 0.8 to 1.1.
    /// </summary>
    public float GetRandomRadio() => Rng.Range(_minRatio, _maxRatio) / 10f;

    public int GetDiamondByMoney(int money)
    {
        // With the dearest pad at 1000 dollars, a factor of 1 and a ratio of 5, a diamond is worth
        // 200 dollars, so 500 dollars cost 2. The factor is drawn anew on each call, so the same
        // sum can get different prices. A rate of 0, as with no open pads, gives 1 diamond and
        // avoids a division by zero.
        int dollarsPerDiamond = _diamondRatio == 0 ? 0 : (int)(GetRandomRadio() * GetMaxMoney()) / _diamondRatio;
        return dollarsPerDiamond == 0 ? 1 : Math.Max(money / dollarsPerDiamond, 1);
    }

    /// <summary>The pad for "room" or "room_level".</summary>
    public Node? GetPointByRoomIdStr(string roomId)
    {
        // An id without an underscore means level 1. The result is null when no open pad matches.
        int level = roomId.Contains('_', StringComparison.Ordinal) ? DataFieldUtil.GetIntValueByIndex(roomId.Split('_')[1], 0) : 1;
        return _spendMoneyPointList.Find(point => point.CheckRoom(roomId.Split('_')[0], level))?.Node;
    }

    protected override void OnStart()
    {
        _diamondRatio = ConfigManager.Instance.GetIntValueById(DiamondRatioRow);
        int[] range = Array.ConvertAll(ConfigManager.Instance.GetValueById(RatioRangeRow).Split('|'), int.Parse);
        _minRatio = range[0];
        // A single number n becomes the range n to n + 1, which with its top excluded yields just
        // n tenths.
        _maxRatio = range.Length > 1 ? range[1] : _minRatio + 1;
    }

    private static void ReportChange() => MessageSystemManager.Instance.SendMessage(EventMessageType.RefreshSpendMoneyPointCount);
}
