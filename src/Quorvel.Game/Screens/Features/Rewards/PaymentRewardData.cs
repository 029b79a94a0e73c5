namespace Quorvel.Game.Screens.Features.Rewards;

/// <summary>What the reward pop-up lists and hands over; cash is in whole dollars.</summary>
public sealed class PaymentRewardData(IReadOnlyDictionary<GameItemType, int> reward, string icon)
{
    public PaymentRewardData(DRShopConfig item)
        : this(DataFieldUtil.ConvertShopContentToDict(item, false), item.ImageName)
    {
    }

    public IReadOnlyDictionary<GameItemType, int> Reward => reward;

    /// <summary>Sprite name of the pack's picture; may be empty.</summary>
    public string Icon => icon;
}
