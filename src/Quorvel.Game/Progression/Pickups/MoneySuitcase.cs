namespace Quorvel.Game.Progression.Pickups;

/// <summary>A case of cash or diamonds, to be had for a video.</summary>
public sealed class MoneySuitcase : PropItem
{
    [FromContent] public MoneySuitcaseType suitcaseType;

    /// <summary>Which model this is, from 1; it picks the offer's title and picture.</summary>
    [FromContent] public int index = 1;

    protected override void OpenUI()
    {
        DialogManager.Instance.OpenUIForm(suitcaseType == MoneySuitcaseType.Diamond ? UIFormId.MoneySuitcaseDiamondUI : UIFormId.MoneySuitcaseCashUI, this);
        AppLovinMaxManager.Instance.LogEvent("rewarded_ad_opportunity");
    }

    protected override void StopWaitUI()
    {
        base.StopWaitUI();
        DialogManager.Existing?.RemoveUIForm(UIFormId.MoneySuitcaseCashUI);
        DialogManager.Existing?.RemoveUIForm(UIFormId.MoneySuitcaseDiamondUI);
    }
}
