/*
 * Tests how goods get into and out of shelf grids and racks, and what of that survives a restart.
 * The tests use the small store's helpers to deliver boxes, call the grids directly without a
 * player, and step the game until a put reports its result or the grid is free. Counts are then
 * compared between grid, box and manager, which must agree. The last test checks sizes instead,
 * over the whole goods catalogue.
 */
using static Quorvel.Game.Tests.World.SmallStore;

namespace Quorvel.Game.Tests.World.Shelving;

public sealed class ShelvingTests : IDisposable
{
    private readonly TestGame _game = SmallStore.Start();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Cells_fill_from_the_bottom_back_and_empty_from_the_top_front()
    {
        BuildingItemGrid grid = Fruit(0);
        // Two layers of two rows of two columns make eight cells, written below as layer, row,
        // column.
        grid.InitGoodsData(layers: 2, rows: 2, columns: 2);
        List<string> filled = [];
        List<string> emptied = [];

        // The grid answers null once no cell is empty, which ends the loop; the next loop ends the
        // same way when no goods are left.
        while (grid.GetFirstEmptyCell() is { } cell)
        {
            filled.Add($"{cell.Layer}{cell.Row}{cell.Column}");
            cell.SetGoodsItem(GoodsManager.Instance.GetGoodsItem("Apple", addStock: false));
        }

        while (grid.GetFirstGoods() is { } cell)
        {
            emptied.Add($"{cell.Layer}{cell.Row}{cell.Column}");
            cell.SetGoodsItem(null);
        }

        Assert.Equal("000 001 010 011 100 101 110 111", string.Join(' ', filled));
        // Emptying is not filling in reverse: layers and rows run downwards, but columns still run
        // upwards, so 110 goes before 111.
        Assert.Equal("110 111 100 101 010 011 000 001", string.Join(' ', emptied));
        Assert.Empty(Saved.Store.shelvesGoodsRestoreDataList);
    }

    [Fact]
    public void A_put_fills_what_room_there_is_and_leaves_the_rest_in_the_box()
    {
        _game.Stock(Fruit(0), Apple, 9);
        Box box = Deliver(Apple, 5);
        bool? placed = null;

        Fruit(0).Put(box, result => placed = result, isPlayer: false, needAni: true);
        // Asked with no step in between, while the first put is still under way. The box made for
        // the question stays in the store and counts in the total below.
        Assert.False(Fruit(0).CanPutByBox(Deliver(Apple, 1)));
        _game.Until(() => placed.HasValue);

        Assert.True(placed);
        // The grid holds 12 apples, so 9 leave room for 3 of the 5 and 2 stay in the box. A
        // partial put still reports true.
        Assert.Equal((12, 2), (Fruit(0).GetGoodsCount(), box.GetGoodsCount()));
        Assert.Equal(12, GoodsManager.Instance.GetSaleGoodsCount(Apple));
        // 12 on the shelf, 2 left in the first box and 1 in the box that was refused.
        Assert.Equal(15, GoodsManager.Instance.GetGoodsCount(GoodsOf(Apple)));
    }

    [Fact]
    public void A_put_that_is_broken_off_leaves_no_goods_behind()
    {
        Box box = Deliver(Apple);
        Fruit(0).Put(box, null, isPlayer: false, needAni: true);
        // Breaks the put off with three apples already counted on the shelf, so that there is
        // something to undo.
        _game.Until(() => GoodsManager.Instance.GetGoodsCountShelf("Apple") == 3);

        Fruit(0).StopPutGoodsAni();
        BoxManager.Instance.Release(box);

        // The stopped put must empty the grid and free it for use; with the box released too, no
        // apple may remain in any count.
        Assert.True(Fruit(0).IsEmpty() && !Fruit(0).InUse);
        Assert.Equal(0, GoodsManager.Instance.GetGoodsCount(GoodsOf(Apple)));
    }

    [Fact]
    public void Goods_and_the_labels_of_emptied_grids_come_back_after_a_restart()
    {
        _game.Stock(Fruit(0), Apple, 7);
        _game.Stock(Fruit(1), Banana, 1);
        _game.Stock(Fruit(2), Banana, 1);
        // Releases the item while its cell still holds it. The next line therefore finds the same
        // cell and clears it, leaving 6 of 7.
        GoodsManager.Instance.Release(Fruit(0).GetFirstGoods()!.GoodsItem);
        Fruit(0).GetFirstGoods()!.SetGoodsItem(null);
        Fruit(1).TakeGoods(takeBox: false);
        Fruit(2).TakeGoods(takeBox: false);
        Assert.True(Fruit(2).RemoveLabel());
        _game.Step(2);
        Vector3[] places = Places();

        _game.SaveAndRestart();

        Assert.Equal(places, Places());
        // The second grid keeps its banana label with nothing on it. The third lost its label and
        // the fourth never had one, so both give -1.
        Assert.Equal([(Apple, 6), (Banana, 0), (-1, 0), (-1, 0)], Grids(GoodsGroupType.FruitShelf).Select(grid => (grid.GetGoodsId(), grid.GetGoodsCount())));
        Assert.Equal(6, GoodsManager.Instance.GetSaleGoodsCount(Apple));
        // TakeGoods boxed the single banana from each of the two grids, and both boxes came
        // through the restart.
        Assert.Equal(2, BoxManager.Instance.GetBoxGoodsCountByGoodsId(Banana, checkWarehouse: false));

        // Positions are rounded to hundredths, so that tiny floating-point differences after
        // loading do not count as moves.
        static Vector3[] Places() => [.. Fruit(0).Node.GetAllInChildren<GoodsItem>().Select(item => Vector3.Round(item.Node.Position * 100f))];
    }

    [Fact]
    public void The_players_put_prefers_a_grid_labelled_for_the_goods_to_an_unlabelled_one()
    {
        Fruit(1).SetLabel(Apple);
        List<bool> results = [];

        // Each put starts from the first grid's cell and is waited out before the next. Apples go
        // to the labelled second grid, cereal is refused, bananas take the unlabelled first grid,
        // and the last apples are refused.
        foreach (int id in (int[])[Apple, Cereal, Banana, Apple])
        {
            int before = results.Count;
            Fruit(0).ShelvesCell.PutGoods(Deliver(id), results.Add, allowEmpty: false, checkLabel: true);
            _game.Until(() => results.Count > before);
        }

        Assert.Equal([true, false, true, false], results);
        Assert.Equal((Banana, Apple), (Fruit(0).GetGoodsId(), Fruit(1).GetGoodsId()));
    }

    [Fact]
    public void A_rack_merges_boxes_that_fit_together_and_saves_the_sum()
    {
        _game.Stock(Rack(0), Apple, 4);
        // 4 + 9 = 13 is more than the 12 apples one box may hold. One banana is refused although
        // it is few, as the goods differ.
        Assert.False(Rack(0).CanPutByBox(BoxManager.Instance.CreateBox(GoodsOf(Apple), GoodsInfo.NoSkin, 9)));
        Assert.False(Rack(0).CanPutByBox(BoxManager.Instance.CreateBox(GoodsOf(Banana), GoodsInfo.NoSkin, 1)));

        _game.Stock(Rack(0), Apple, 8);
        _game.SaveAndRestart();

        Assert.Equal(12, Rack(0).GetFirstGoods()!.Box!.GetGoodsCount());
        // The two refused boxes are still on the floor; the two that were merged count as one box
        // on the rack.
        Assert.Equal(2, BoxManager.Instance.GetBoxCountOnFloor());
    }

    [Fact]
    public void An_old_rack_entry_in_the_second_column_moves_two_sections_on()
    {
        // Column 1 marks the second column, and the entry names section 2. The goods must land in
        // section 4, with the part after the underscore unchanged.
        var entry = new ShelvesGoodsRestoreData { goodsId = Apple, count = 5, column = 1, buildingId = Rack(0).Shelves.BuildingId, buildingItemGridId = "2_41" };

        Rack(0).Shelves.PutGoods(entry);

        Assert.Equal("4_41", Assert.Single(Grids(GoodsGroupType.None), grid => !grid.IsEmpty()).SimpleID);
    }

    [Fact]
    public void A_shelf_lesson_closes_the_other_sections_until_its_own_finish_text()
    {
        Shelves shelves = Fruit(0).Shelves;
        shelves.OnGuideStart();
        // The finish text names another building, so the last two sections must stay closed.
        MessageSystemManager.Instance.SendMessage(EventMessageType.FinishGuide, "2&Building_7");
        Assert.Equal([false, false, true, true], Grids(GoodsGroupType.FruitShelf).Select(grid => grid.InUse));

        MessageSystemManager.Instance.SendMessage(EventMessageType.FinishGuide, $"2&Building_{shelves.BuildingId}");

        Assert.DoesNotContain(Grids(GoodsGroupType.FruitShelf), grid => grid.InUse || grid.ShelvesCell.InGuide);
    }

    [Fact]
    public void Every_goods_fits_the_grids_of_its_family_and_its_box()
    {
        // Misfits are gathered and reported together, so one run names all the goods that stick
        // out.
        List<string> misfits = [];
        foreach (GoodsData goods in GoodsManager.Instance.ConfigDic.Values)
        {
            Shelves shelves = Catalogue.Named<Template>(goods.Goods.Group).Spawn<Shelves>();
            shelves.Build();
            BuildingItemGrid grid = shelves.Node.GetInChildren<BuildingItemGrid>()!;
            Box box = Deliver(goods.Id);
            box.Open(1f);
            Check(box.Node, "box");
            grid.Put(box, null, isPlayer: false, needAni: false);
            _game.Step(2);
            Check(grid.Node, "grid");
            grid.Clear();
            BoxManager.Instance.Release(box);
            // Puts the shelves out of the way before the next goods spawn theirs.
            shelves.Node.SetActive(false);

            void Check(Node holder, string name)
            {
                BoxCollider shape = holder.Require<BoxCollider>();
                // The collider's room is widened by 0.03 on each axis, to forgive small overlaps.
                var room = Bounds.Around(holder.ToWorld(shape.Center), shape.Size + new Vector3(0.03f));
                List<Bounds> items = holder.GetAllInChildren<GoodsItem>().ConvertAll(item => item.Node.GetInChildren<MeshView>()!.Bounds);
                // Grows the room until it takes in each item. If all fit, it has not grown and the
                // difference is exactly zero.
                Vector3 excess = items.Aggregate(room, (all, item) => all.Including(item)).Size - room.Size;
                // Without items nothing could stick out and the check would pass without testing
                // anything.
                Assert.NotEmpty(items);
                if (excess != Vector3.Zero)
                {
                    misfits.Add($"{goods.Goods.Type} sticks out of its {name} by {excess:F2}");
                }
            }
        }

        Assert.True(misfits.Count == 0, string.Join(", ", misfits));
    }
}
