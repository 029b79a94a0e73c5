namespace Quorvel.Game.Screens.Main.Bubbles;

/// <summary>A bubble about goods, which hangs low over its box or shelf grid.</summary>
public abstract class GoodsPanel(float upOffset = 0.35f) : Panel
{
    public override void Init(Canvas canvas, Node owner)
    {
        UpOffset = upOffset;
        base.Init(canvas, owner);
    }

    protected static bool HoldsUnpricedGoods(Box box) => !box.IsEmpty() && !box.GoodsData.PriceSet;

    protected static string NameOfGoodsIn(Box box) => LanguageManager.Instance.GetString(GoodsManager.Instance.GetGoodsName(box.GoodsData));

    protected static void FinishGuide(string finish) => MessageSystemManager.Instance.SendMessage(EventMessageType.FinishGuide, finish);
}
