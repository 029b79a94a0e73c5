/*
 * Adds a row of goods icons to the reward screen, taken from the licences of the new level.
 * Opening, crediting and claiming stay with the base class, which calls RefreshContent while it
 * opens.
 */
namespace Quorvel.Game.Screens.Features.LevelUps;

/// <summary>The level-up screen of a level that brings licences: it also shows their goods.</summary>
public sealed class LevelUpLicenceUI : LevelUpRewardUI
{
    [FromContent] public Label desText = null!;
    [FromContent] public Node licenceContentTransform = null!;
    [FromContent] public Node licenceItemObject = null!;

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        licenceItemObject.SetActive(false);
    }

    protected override void RefreshContent()
    {
        base.RefreshContent();
        licenceContentTransform.ClearAllChildren(licenceItemObject);
        // Licences listing "101;102" and "102;103" show 101, 102 and 103 once each. The list is
        // built at once because it is both walked and counted.
        var goodsIds = LicenceManager.Instance.GetLicenceByLevel(_level)
            .SelectMany(licence => licence.Goods.Split(';', StringSplitOptions.RemoveEmptyEntries))
            .Distinct()
            .ToList();
        goodsIds.ForEach(ShowGoods);
        desText.SetLocalizationText(goodsIds.Count > 0 ? "#license_unlock" : "");
    }

    private void ShowGoods(string goodsId)
    {
        var item = licenceItemObject.Clone(licenceContentTransform);
        // The template was switched off in OnInit, so its copy has to be switched on.
        item.SetActive(true);
        item.Find("Icon")!.Require<Image>().Sprite = AddressableManager.LoadSys<Sprite>(GoodsManager.Instance.GetGoodsIcon(goodsId));
    }
}
