namespace Quorvel.Game.Screens.Features.Rewards;

/// <summary>The two halves of showing a reward arrive: icons fly to a counter, then its number counts up.</summary>
public static class CurrencyFlight
{
    public const int MostIcons = 6;

    /// <summary>What the player has, in dollars or diamonds.</summary>
    public static float Total(GameItemType type) =>
        type == GameItemType.Cash ? DataFieldUtil.GetPriceFloat(Saved.Store.money) : Saved.User.Diamond;

    public static string TotalText(GameItemType type) =>
        type == GameItemType.Cash ? SuperMarketDataManager.Instance.GetMoneyStr() : DataFormatUtil.MoneyFormat(Saved.User.Diamond, type);

    /// <summary>Sends icons from a point of the screen to a counter.</summary>
    public static void Fly(GameItemType type, float count, Vector3 origin, Node target, Action onFirstArrived, Action? onLastArrived = null)
    {
        var root = GameEntry.UI.Root;
        var icon = type == GameItemType.Diamond ? CollectingType.Diamond : CollectingType.Money;
        var goal = new Vector3(target.Rect.ScreenBox.Centre, 0f);
        GameEntry.UtilityTools.PlayCollectingAnimation(icon, Math.Min(count, MostIcons), root.ToLocal(origin), root.ToLocal(goal), isLast =>
        {
            // The store may have been reloaded while the icons were in the air.
            if (target != null)
            {
                (isLast ? onLastArrived : onFirstArrived)?.Invoke();
            }
        });
    }

    /// <summary>Runs a label through the amounts, then lets every counter show the true total.</summary>
    public static void CountUp(GameItemType type, Label label, float from, float to, float seconds, Action? onDone = null) =>
        Tween.Value(from, to, seconds, value => label.Text = DataFormatUtil.MoneyFormat(value, type)).For(label).OnComplete(() =>
        {
            UserDataManager.Instance.RefreshReward(type);
            onDone?.Invoke();
        });
}
