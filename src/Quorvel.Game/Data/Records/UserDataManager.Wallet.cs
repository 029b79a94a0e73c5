/*
 * Changes balances, announces them by message and answers whether a price can be paid. Sums in
 * dollars pass through ToCents into AddCents, and both AddCents and AddDiamond let Balance apply
 * the limits; SetMoney and SetDiamond overwrite without it. The IsEnough methods end in Affords
 * and deduct nothing, so a purchase needs a separate Add call with a negative amount. Nothing here
 * saves.
 */
namespace Quorvel.Game.Data.Records;

// The one door to cash and diamonds. Cash arrives here in dollars and is kept by the store record in cents.
public sealed partial class UserDataManager
{
    public void AddMoney(float add, bool refresh = true, bool allowMinus = false, bool changeExp = false) =>
        AddCents(ToCents(add), refresh, allowMinus);

    /// <summary>Changes the cash by an exact amount; a float of dollars drops cents from large sums.</summary>
    public void AddCents(long add, bool refresh = true, bool allowMinus = false)
    {
        var store = Saved.Store;
        store.money = Balance(store.money, add, allowMinus);
        // Without refresh the balance changes silently, and the caller can announce several
        // changes at once through RefreshReward.
        if (refresh)
        {
            RefreshReward(GameItemType.Cash);
        }

        ReportProperty($"h{store.id}_cash", store.money);
    }

    public void SetMoney(float money)
    {
        Saved.Store.money = int.CreateSaturating(ToCents(money));
        MessageSystemManager.Instance.SendMessage(EventMessageType.UserMoneyChanged, money);
    }

    /// <summary>
    /// Returns true even when the balance stopped at zero, so ask IsEnoughDiamond before spending.
    /// Spending is reported only when a source is named.
    /// </summary>
    public bool AddDiamond(int add, string? source = "", bool refresh = true, bool allowMinus = false)
    {
        UserData.Diamond = Balance(UserData.Diamond, add, allowMinus);
        if (refresh)
        {
            RefreshReward(GameItemType.Diamond);
        }

        ReportProperty("diamond", UserData.Diamond);
        if (add < 0 && !string.IsNullOrEmpty(source))
        {
            ReportDiamondsSpent(-add, source);
        }

        return true;
    }

    public void SetDiamond(int diamond)
    {
        UserData.Diamond = diamond;
        MessageSystemManager.Instance.SendMessage(EventMessageType.UserDiamondChanged, diamond);
    }

    /// <summary>Adds diamonds or whole dollars; other kinds of item are not kept here.</summary>
    public void AddReward(GameItemType itemType, int add, bool refresh = true, string? source = "", bool changeExp = false, bool allowMinus = false)
    {
        if (itemType == GameItemType.Diamond)
        {
            AddDiamond(add, source, refresh, allowMinus);
        }
        else if (itemType == GameItemType.Cash)
        {
            AddMoney(add, refresh, allowMinus);
        }
    }

    /// <summary>Announces that a balance has changed.</summary>
    public void RefreshReward(GameItemType itemType)
    {
        if (itemType == GameItemType.Diamond)
        {
            MessageSystemManager.Instance.SendMessage(EventMessageType.UserDiamondChanged);
        }
        else if (itemType == GameItemType.Cash)
        {
            MessageSystemManager.Instance.SendMessage(EventMessageType.UserMoneyChanged);
        }
    }

    /// <summary>
    /// Compares whole cents, so a rounding error in the float price cannot decide the answer.
    /// </summary>
    public bool IsEnoughCash(float cost, bool showShopUI = false) =>
        Affords(Saved.Store.money >= ToCents(cost), GameItemType.Cash, showShopUI);

    public bool IsEnoughCash(string cost, bool showShopUI = false) => IsEnoughCash(DataFieldUtil.ParseFloat(cost), showShopUI);

    public bool IsEnoughDiamond(int cost, bool showShopUI = false) =>
        Affords(UserData.Diamond >= cost, GameItemType.Diamond, showShopUI);

    /// <summary>
    /// The cast selects the float overload; without it the method would call itself for ever.
    /// Diamonds branch off first to stay exact, since a float cannot hold every int above
    /// 16,777,216.
    /// </summary>
    public bool IsEnoughResource(int cost, GameItemType type, bool showShopUI = false) =>
        type == GameItemType.Diamond ? IsEnoughDiamond(cost, showShopUI) : IsEnoughResource((float)cost, type, showShopUI);

    public bool IsEnoughResource(float cost, GameItemType type, bool showShopUI = false) => type switch
    {
        GameItemType.Cash => IsEnoughCash(cost, showShopUI),
        GameItemType.Diamond => IsEnoughDiamond((int)MathF.Round(cost), showShopUI),
        _ => true,
    };

    /// <summary>
    /// Rounds because a float product can land just under the whole cent, and a bare cast would
    /// then lose one. Exact halves go to the even cent: 0.125 dollars is 12.5 and becomes 12.
    /// </summary>
    private static long ToCents(float dollars) => (long)MathF.Round(dollars * 100f);

    // A fortune stops at the top rather than wrapping round into debt, and a debt already there is left alone.
    private static int Balance(int before, long add, bool allowMinus)
    {
        // Int128 holds the sum of any int and long, so the addition cannot wrap before it is
        // clamped to int.
        var after = int.CreateSaturating((Int128)before + add);
        // From 300, adding -500 gives 0, or -200 with allowMinus. From -200, adding 50 gives -150
        // either way.
        return after < 0 && before >= 0 && !allowMinus ? 0 : after;
    }

    private static bool Affords(bool enough, GameItemType type, bool showShopUI)
    {
        if (!enough && showShopUI)
        {
            GameEntry.UI.OpenUIForm(UIFormId.ShopUI, type);
        }

        return enough;
    }

    /// <summary>
    /// The message must carry a boxed int of whole dollars; null or another type throws here.
    /// </summary>
    private void OnGetMoney(object? dollars) => AddMoney((int)dollars!);
}
