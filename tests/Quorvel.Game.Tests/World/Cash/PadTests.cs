/*
 * Follows cash from notes and the player's balance into pads, and checks that each amount is
 * counted once. Most tests walk the player onto a pad and wait for the balance or the purchase,
 * while the tests of a note's flight and of a pad's completion drive those objects directly. Where
 * saving matters, the restart comes before the checks, so they read what was restored. Dollars and
 * OpenPad ask the managers anew on each call and therefore stay usable after a restart.
 */
namespace Quorvel.Game.Tests.World.Cash;

/// <summary>Cash from the starting pile into pads, and what a restart keeps of it.</summary>
public sealed class PadTests
{
    private static int Dollars => SuperMarketDataManager.Instance.GetMoneyInt();

    /// <summary>
    /// Null means that the manager lists no pad with this id, which the tests take as not yet
    /// offered or already paid off.
    /// </summary>
    private static SpendMoneyPoint? OpenPad(int id) => SpendMoneyManager.Instance.Points.FirstOrDefault(pad => pad.TableId == id);

    [Fact]
    public void The_starting_pile_pays_once_and_every_note_of_it_is_seen_to_fly()
    {
        using var game = TestGame.Start();
        var pile = SavedActiveFlag.Find("StartingPile")!.Node;
        pile.SetActive(true);
        game.Step(2);
        Assert.Equal(40, pile.GetAllInChildren<Money>().Count);
        var mostAloft = 0;
        // Keeps the highest number of notes in the air at any one step. At least 3 means that they
        // overlap in flight, at most 6 that the 40 do not leave in one burst.
        game.Stepped += () => mostAloft = Math.Max(mostAloft, Stage.FindAll<Money>().Count(note => note.IsMoving && note.Node.Position.Y > 0.5f));

        game.WalkTo(pile.Position).Until(() => !pile.IsActive);
        Assert.InRange(mostAloft, 3, 6);

        game.Restart().Run(2f);
        Assert.Equal(150, Dollars);
        Assert.Null(Stage.FindFirst<InitMoneyPoint>());
    }

    [Fact]
    public void A_note_flies_the_whole_way_every_time_and_never_past_its_pad()
    {
        using var game = TestGame.Start();
        var pad = new Node("Pad") { Position = new Vector3(30f, 0f, 0f) }.Add<SpendMoneyPoint>();
        var note = MoneyObjectPool.Instance.GetObjectFromPool().Require<Money>();

        // The second round flies the same note again, so progress left over from the first flight
        // would show as a wrong first height.
        for (var flight = 0; flight < 2; flight++)
        {
            List<float> heights = [];
            note.Node.Position = new Vector3(28f, 1f, 0f);
            note.StartMoving2SpendMoneyPoint(pad);
            // The step comes before the test of IsMoving, so each height is read after the note
            // has moved and while it is still under way.
            for (game.Step(); note.IsMoving; game.Step())
            {
                heights.Add(note.Node.Position.Y);
            }

            // Starting at 1 m, the note may drop at most 0.2 m in its first step. The lowest
            // height must be the pad's own 0, neither short of it nor below it.
            Assert.InRange(heights[0], 0.8f, 1f);
            Assert.Equal(0f, heights.Min(), 0.0001f);
            // The note must be back in the pool on landing, and getting it out here readies it for
            // the next round.
            Assert.Same(note.Node, MoneyObjectPool.Instance.GetObjectFromPool());
        }
    }

    [Fact]
    public void A_tossed_note_comes_to_rest_and_pays_the_player_who_walks_up_to_it()
    {
        using var game = TestGame.Start();
        var note = MoneyObjectPool.Instance.GetObjectFromPool().Require<Money>();
        note.Node.Position = new Vector3(5f, 1f, -8f);
        note.SetInfo(7);

        note.Shoot(PlayerController.Instance.Node);
        // The body turning kinematic is the sign that the note has come to rest and can be walked
        // up to.
        game.Until(() => note.Node.Require<Body>().IsKinematic, 10f);
        Assert.InRange(note.Node.Position.Y, 0f, 0.2f);
        game.WalkTo(note.Node.Position.WithY(0f)).Until(() => Dollars == 7, 2f);
    }

    [Fact]
    public void A_half_paid_area_keeps_its_balance_over_a_restart_and_stays_open_once_paid()
    {
        const int Chilled = 8000002;
        using var game = TestGame.Start();
        game.SetUpStore(3, stocked: false, dollars: 30);
        var place = AreaManager.Instance.GetMapArea(Chilled)!.Node.GetInChildren<AreaTips>()!.Node.Position;
        game.WalkTo(place).Run(2f);
        Assert.True(OpenPad(Chilled) is null && Dollars == 30, "a pad that shows only its level took money");

        // The player steps 3 m aside first, so that the pad does not open underfoot after the
        // restart.
        game.WalkTo(place + new Vector3(0f, 0f, 3f));
        Saved.Store.level = 4;
        game.Restart().Until(() => OpenPad(Chilled) != null).Run(5f).WalkTo(place).Until(() => Dollars == 0);

        game.Restart().Run(2f);
        // The 30 dollars paid leave 50 of a price of 80. With 60 more in hand the pad takes those
        // 50, and 10 remain.
        Assert.Equal(50, OpenPad(Chilled)!.GetAdditionalMoneyNeeded());

        UserDataManager.Instance.SetMoney(60);
        game.WalkTo(place).Until(() => AreaManager.Instance.GetMapArea(Chilled)!.IsUnlocked());
        game.Restart().Run(2f);
        Assert.Equal(10, Dollars);
        Assert.True(AreaManager.Instance.GetMapArea(Chilled)!.IsUnlocked());
        Assert.Null(OpenPad(Chilled));
    }

    [Fact]
    public void A_shelf_pops_up_on_its_pad_without_trapping_the_player_and_survives_a_restart()
    {
        const int Shelf = 1000102;
        using var game = TestGame.Start();
        game.SetUpStore(1, stocked: false);
        // Reports the quest as finished without playing it, which brings up the shelf's pad.
        QuestChannel.Send(this, "Finish", "Level_2");
        game.Run(5f);
        var place = OpenPad(Shelf)!.Node.Position;

        game.WalkTo(place).Until(() => BuildingManager.Instance.GetBuildingById(Shelf)!.Built);
        // Reaching the gate proves that the new shelf has not closed the player in.
        game.Run(6f).WalkTo(Stage.FindFirst<Gate>()!.Node.Position);

        game.Restart();
        Assert.True(SavedActiveFlag.Find($"Base_{Shelf}")!.Node.IsActive);
        Assert.Null(OpenPad(Shelf));
    }

    [Fact]
    public void A_dismissed_cashier_is_hired_back_at_the_wage_while_the_training_pad_keeps_its_balance()
    {
        const int Cashier = 9000001;
        using var game = TestGame.Start();
        game.SetUpStore(8, stocked: false, dollars: 30);
        QuestChannel.Send(this, "Finish", "Level_14");
        game.Run(4f);
        // Booked straight on the training pad. With 200 still needed at the end, its full price is
        // 260, and the dismissal must not wipe these 60.
        OpenPad(Cashier)!.AddSpentMoney(60);

        MessageSystemManager.Instance.SendMessage(EventMessageType.DismissStaff, new object[] { Cashier, false });
        game.Run(4f).Restart().Run(4f);
        var hirePad = SavedActiveFlag.Find($"Hire_{Cashier}")!.Node;
        game.WalkTo(hirePad.Position).Until(() => StaffManager.Instance.GetStaff(Cashier)!.IsHire());

        // Hiring again costs 10 of the 30 dollars, not the rest of the training price.
        Assert.Equal(20, Dollars);
        Assert.True(OpenPad(Cashier)!.Node.IsActive);
        Assert.Equal(200, OpenPad(Cashier)!.GetAdditionalMoneyNeeded());
    }

    [Fact]
    public void A_pad_completes_once_and_its_rest_is_priced_against_the_dearest_pad()
    {
        using var game = TestGame.Start();
        var (cheap, dear) = (Pad(1, 500), Pad(2, 2000));
        var completions = 0;
        cheap.AddCompleteListener(() => completions++);
        game.Step();

        cheap.AddSpentMoney(150);
        cheap.CheckUpgradeDiamondRefresh();
        dear.CheckUpgradeDiamondRefresh();
        // The dearest pad's 2000 is worth 20. The cheap one still needs 350, and 350 / 2000 * 20 =
        // 3.5, of which 3 is expected.
        Assert.Equal((3, 20), (cheap.SaveNeedDiamond, dear.SaveNeedDiamond));

        cheap.AddSpentMoney(350);
        // The pad was full at 150 + 350 = 500, so this surplus must not raise the completion
        // again.
        cheap.AddSpentMoney(5);
        Assert.Equal(1, completions);
        Assert.Equal([dear], SpendMoneyManager.Instance.Points);

        static SpendMoneyPoint Pad(int id, int price)
        {
            var pad = new Node("Pad").Add<SpendMoneyPoint>();
            pad.SetTableId(id);
            pad.Init(price);
            return pad;
        }
    }
}
