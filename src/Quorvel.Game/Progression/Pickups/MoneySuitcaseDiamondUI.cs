/*
 * Fills the suitcase offer with the manager's configured diamond reward, and plays the collecting
 * effect for it if the main form is there.
 */
namespace Quorvel.Game.Progression.Pickups;

/// <summary>The offer of a bag of diamonds.</summary>
public sealed class MoneySuitcaseDiamondUI : MoneySuitcaseUI
{
    protected override void InitReward() => Reward = MoneySuitcaseManager.Instance.RewardDiamond;

    protected override void SetTitle() => TitleText.SetLocalizationText("#a_bag_of_diamond");

    protected override void CollectMoneyEffect() => Hud?.diamondGroup.PlayCollectingEffect(Reward, Node.Position, AdPlacement);
}
