/*
 * Serves the characters that come to a shelf or rack and passes saved goods and lessons on to its
 * sections. ProcessCoroutine sends a guest to ServeGuest, which empties cells one at a time, and a
 * stock man to ServeStockMan, which unloads his box through the grid and may wait for a price.
 * Both end in ProcessFinish, which takes the character out of the queue before reporting success.
 * OnCreate must have gathered the sections first, since restoring, lookups and lessons all walk
 * that list.
 */
using System.Globalization;

namespace Quorvel.Game.World.Shelving;

/// <summary>A piece of furniture that offers one family of goods to guests or, with no family, stores boxes.</summary>
public sealed class Shelves : BuildingItem
{
    private const float TakeInterval = 1.5f;
    private const float SetPriceDelay = 1f;

    // Racks once had two columns in each of two sections; the second column became the sections after those.
    private const int OldRackSections = 2;

    private List<ShelvesCell> _shelvesCells = [];
    private Node? _centerGameObject;

    [FromContent]
    public GoodsGroupType GoodsGroupType { get; private set; }

    /// <summary>When above 0, the height over which a goods' layers are spread, as on pegs; otherwise they are stacked.</summary>
    [FromContent]
    public float Height { get; private set; } = -1f;

    /// <summary>
    /// The grids read their own IsRack from here, so the family decides whether a box is unpacked
    /// or stored whole.
    /// </summary>
    public bool IsRack => GoodsGroupType == GoodsGroupType.None;

    private string GuideId => $"Building_{BuildingId}";

    public override BuildingType GetRoomType() => BuildingType.Shelves;

    public override Node? GetFollowObj() => _centerGameObject;

    /// <summary>
    /// A grid's number counts within its section, so if two sections both have a grid 1, the one in
    /// the earlier section is returned; null means no section has it.
    /// </summary>
    public BuildingItemGrid? GetBuildingItemGridById(int id) =>
        _shelvesCells.Select(section => section.GetBuildingItemGridById(id)).FirstOrDefault(grid => grid != null);

    public override void Restore()
    {
        base.Restore();
        _shelvesCells.ForEach(section => section.Restore());
    }

    /// <summary>Puts one saved item or box back.</summary>
    public void PutGoods(ShelvesGoodsRestoreData entry)
    {
        // Moves an entry from the old second column to its present section: column 1 of grid "1_0"
        // becomes column 0 of grid "3_0". The pattern accepts just two parts, so an id of any
        // other shape keeps its column and grid.
        if (IsRack && entry.column == 1 && entry.buildingItemGridId?.Split('_') is [string section, string grid])
        {
            entry.column = 0;
            entry.buildingItemGridId = $"{int.Parse(section, CultureInfo.InvariantCulture) + OldRackSections}_{grid}";
        }

        _shelvesCells.ForEach(candidate => candidate.PutGoods(entry));
    }

    /// <summary>Sends a character on its way.</summary>
    public void ProcessFinish(NPC npc)
    {
        RemoveFromQueue(npc);
        ProcessFinish(npc, ProcessResult.Success);
    }

    /// <summary>Points the lesson at the first section and closes the others until it is over.</summary>
    public void OnGuideStart()
    {
        // Marks the lesson's section first, because the search on the next line finds it by that
        // mark.
        SetInGuide(true);
        GuideComponent?.SetGuideNode(_shelvesCells.Find(section => section.InGuide)?.GetGuideNode());
        // Removing before adding keeps a single subscription when the lesson starts again before
        // it has finished.
        MessageSystemManager.Instance.RemoveListener(EventMessageType.FinishGuide, OnGuideFinish);
        MessageSystemManager.Instance.AddListener(EventMessageType.FinishGuide, OnGuideFinish);
    }

    public void OnGuideFinish(object? finishText)
    {
        // The message is shared by other lessons, such as the grids' "1&Building"; building 301
        // reacts to "2&Building_301" alone.
        if (finishText as string == $"2&{GuideId}")
        {
            MessageSystemManager.Instance.RemoveListener(EventMessageType.FinishGuide, OnGuideFinish);
            SetInGuide(false);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _shelvesCells = Node.GetAllInChildren<ShelvesCell>(includeInactive: true);
        if (GuideComponent != null)
        {
            GuideComponent.Init(null, "#guide_put_goods", GuideId, true, 0f);
            GuideComponent.OnGuideStartAction += OnGuideStart;
        }

        List<MeshView> models = Node.GetAllInChildren<MeshView>(includeInactive: true);
        Vector3 sum = models.Aggregate(Vector3.Zero, (total, model) => total + model.Node.Position);
        // The follow point is the average of the model positions, so models at x 1 and x 3 give x
        // 2. With no models it falls back to the furniture's own position, which avoids dividing
        // by zero.
        _centerGameObject = new Node("Center", Node) { Position = models.Count > 0 ? sum / models.Count : Node.Position };
    }

    protected override void OnDestroy()
    {
        MessageSystemManager.Instance.RemoveListener(EventMessageType.FinishGuide, OnGuideFinish);
        base.OnDestroy();
    }

    protected override IEnumerator<Wait> ProcessCoroutine(NPC npc)
    {
        if (npc is Guest guest)
        {
            yield return Wait.For(ServeGuest(guest));
        }
        else if (npc is StockMan stockMan)
        {
            yield return Wait.For(ServeStockMan(stockMan));
        }
    }

    private void SetInGuide(bool inGuide)
    {
        foreach (ShelvesCell section in _shelvesCells)
        {
            if (section.Id == ShelvesCell.GuideSectionId)
            {
                section.InGuide = inGuide;
            }
            else
            {
                section.SetInUse(inGuide);
            }
        }
    }

    private IEnumerator<Wait> ServeGuest(Guest guest)
    {
        BuildingItemGrid? grid = guest.CurrentBuildingItemGrid;
        // The next cell is looked up afresh on each round, as the stock may change during the
        // wait. A guest who wants 3 from a grid holding 2 takes both and leaves with 1 still
        // wanted; an empty grid, or a first cell without an item, ends the loop at once.
        while (grid?.GetFirstGoods() is { GoodsItem: { } item } cell && guest.GetGoodsNumById(item.GoodsId) > 0)
        {
            guest.TakeGoods(cell);
            guest.AddGoodsNumById(item.GoodsId, -1);
            cell.SetGoodsItem(null);
            yield return Wait.Seconds(TakeInterval);
        }

        // Unlocks the section even if nothing was taken, or it would stay locked after the guest
        // has gone.
        grid?.ShelvesCell.SetLock(false);
        ProcessFinish(guest);
    }

    private IEnumerator<Wait> ServeStockMan(StockMan stockMan)
    {
        if (stockMan is { Box: { } box, TargetBuildingItemSpaces: { } grid })
        {
            // For a bare shelf grid CanPut compares this with the grid's label: priced goods 12
            // need a grid labelled 12, unpriced goods one labelled -1. A rack must carry the
            // goods' own label either way. If the grid refuses, the stock man finishes without
            // unloading.
            int label = IsRack || box.GoodsData.PriceSet ? box.GoodsId : BuildingItemGrid.NoLabel;
            if (grid.CanPut(box, allowEmpty: true, label))
            {
                yield return Wait.For(Unload(stockMan, box, grid));
            }
        }

        ProcessFinish(stockMan);
    }

    private static IEnumerator<Wait> Unload(StockMan stockMan, Box box, BuildingItemGrid grid)
    {
        GoodsData goods = box.GoodsData;
        // Must be read before Put, which lays out the cells at once and so ends the bare state.
        bool wasBare = grid.IsEmpty();
        // Null means no answer yet. Put may call back before it returns, as when the shelf holds
        // other goods, and the wait below then passes straight away.
        bool? placed = null;
        grid.Put(box, result => placed = result, isPlayer: false, needAni: true);
        if (wasBare)
        {
            MessageSystemManager.Instance.SendMessage(EventMessageType.RefreshStockState, false);
        }

        yield return Wait.Until(() => placed.HasValue);
        // Pricing follows only if something was placed, the stock man still has a box and the
        // goods have no price set.
        if (placed == false || stockMan.Box == null || goods.PriceSet)
        {
            yield break;
        }

        if (goods.GetPrice() < 0)
        {
            UIStateManger.Instance.PushState(UIStateType.StockManPriceState, stockMan);
        }

        // Holds the stock man here until the price is set, whether or not the pricing state was
        // opened just above.
        yield return Wait.Until(() => goods.PriceSet);

        // The timer lowers the mask even if the day ends and this routine with it.
        bool paused = true;
        Timer.Instance.DoTask(() => paused = false, SetPriceDelay, showMask: true);
        yield return Wait.While(() => paused);
    }
}
