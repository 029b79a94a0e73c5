namespace Quorvel.Game.Screens.Features.Rewards;

/// <summary>Lists cash and diamond rewards as copies of a row that has a "Text" with an "Icon" below it.</summary>
public static class RewardRows
{
    public static void Fill(Node list, Node template, IReadOnlyDictionary<GameItemType, int>? rewards)
    {
        list.ClearAllChildren(template);
        foreach (var (type, amount) in rewards ?? new Dictionary<GameItemType, int>())
        {
            var row = template.Clone(list);
            row.SetActive(true);
            row.Find("Text")!.Require<Label>().Text = DataFormatUtil.MoneyFormat(amount, type);
            row.Find("Text/Icon")!.Require<Image>().Sprite = GameEntry.UtilityTools.GetSpriteByGameType(type);
        }
    }
}
