/*
 * Covers two screens: renaming the store, and the businessman who sells special licences. The
 * first checks that a name is shortened without leaving half a character. The second prepares one
 * owned, one locked and two affordable-by-level licences, then follows a purchase in cash and a
 * refused one in diamonds.
 */
namespace Quorvel.Game.Tests.Screens.Profile;

public sealed class StoreNameAndLicenceTests
{
    [Fact]
    public void A_name_that_ends_in_an_emoji_is_never_cut_through_it()
    {
        using var game = TestGame.Start();
        game.SetUpStore(2).Open(UIFormId.RenameUI, true);

        GameRun.Find("RenameUI//Name")!.GetInChildren<TextEntry>()!.Text = "";
        // The text takes 14 UTF-16 units and the emoji two more, so a cut after 15 would leave
        // half a pair; the emoji has to go as a whole.
        game.Tap("RenameUI//Name").Type("Fourteen chars🍉").Press(Key.Enter).Tap("RenameUI//Confirm").UntilClosed(UIFormId.RenameUI);

        Assert.Equal("Fourteen chars", Saved.Store.name);
    }

    [Fact]
    public void The_businessman_lists_offers_then_locked_then_owned_and_charges_each_in_its_own_money()
    {
        using var game = TestGame.Start();
        game.SetUpStore(11, dollars: 20);

        // The shipped licences all cost diamonds; a row may as well ask for cash, in cents.
        typeof(DRLicence).GetProperty(nameof(DRLicence.Price))!.SetValue(Table.Get<DRLicence>(20001), "10003_1250");
        Saved.Store.level = 15;
        LicenceManager.Instance.Buy(20003);
        // Set after the purchase, so the balance is 39 whatever that licence took.
        UserDataManager.Instance.SetDiamond(39);
        game.Open(UIFormId.SpecialLicenceUI);

        // Hidden entries and those about to be destroyed may still be children of the list and are
        // skipped.
        var order = GameRun.Find("SpecialLicenceUI//Content")!.Children.Where(entry => entry.IsActiveSelf && !entry.IsDoomed).Select(entry => entry.Name);
        Assert.Equal(["Licence20001", "Licence20002", "Licence20004", "Licence20003"], order);
        Assert.Equal(("$12.50", "40"), (game.TextOf("Licence20001//Buy/Text"), game.TextOf("Licence20002//Buy/Text")));

        game.Tap("Licence20001//Buy").UntilShown("Licence20001//Owned");
        // Twenty dollars are 2000 cents, and the 1250 for this licence leaves 750.
        Assert.Equal(2000 - 1250, Saved.Store.money);

        // One diamond short: the shop opens on its diamonds, and the licence stays for sale.
        game.Tap("Licence20002//Buy").UntilOpen(UIFormId.ShopUI);
        Assert.Equal(39, Saved.User.Diamond);
        Assert.False(LicenceManager.Instance.IsBuy(Table.Get<DRLicence>(20002)!));
    }
}
