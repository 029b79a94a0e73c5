namespace Quorvel.Game.Screens.Features.SeasonPass;

/// <summary>Offers the Maven track, whose special reward is a building.</summary>
public sealed class PassMavenBuyUI : PassBuyUI
{
    public override void OnClickPreview() => PassPreview.ShowBuilding(previewRewardId);

    protected override void InitConfig() => config = PassManager.Instance.MavenShopConfig!;

    protected override OrderedDictionary<GameItemType, int> GetRewards(DRPassLevel row) => DataFieldUtil.ConvertShopContentToDict(row.RewardMaven);
}
