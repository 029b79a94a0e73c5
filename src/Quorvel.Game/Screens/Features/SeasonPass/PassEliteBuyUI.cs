/*
 * Supplies PassBuyUI with the Elite product and each level's Elite rewards. Its preview passes
 * both the pass screen and itself as screens to hide while the outfit is shown.
 */
namespace Quorvel.Game.Screens.Features.SeasonPass;

/// <summary>Offers the Elite track, whose special reward is an outfit.</summary>
public sealed class PassEliteBuyUI : PassBuyUI
{
    public override void OnClickPreview() => PassPreview.ShowSkin(previewRewardId, GameEntry.UI.GetUIForm(UIFormId.PassUI), this);

    protected override void InitConfig() => config = PassManager.Instance.EliteShopConfig!;

    protected override OrderedDictionary<GameItemType, int> GetRewards(DRPassLevel row) => DataFieldUtil.ConvertShopContentToDict(row.RewardElite);
}
