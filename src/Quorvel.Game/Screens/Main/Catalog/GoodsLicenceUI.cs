using System.Globalization;

namespace Quorvel.Game.Screens.Main.Catalog;

/// <summary>A page that lists every licence, whatever its shelf family or level.</summary>
public sealed class GoodsLicenceUI : CatalogPage
{
    private List<DRLicence> _licenceList = [];

    /// <summary>Given a licence id, also glides to that licence.</summary>
    public override void Refresh(object? obj = null)
    {
        base.Refresh(obj);
        if (int.TryParse(obj?.ToString(), CultureInfo.InvariantCulture, out var id) && _licenceList.FindIndex(row => row.Id == id) is >= 0 and var index)
        {
            GlideToRow(index);
        }
    }

    public override void RefreshData() => _licenceList = [.. Table.All<DRLicence>().OrderBy(LicenceStates.Of)];

    public override int GetDataListCount() => _licenceList.Count;

    public override void OnFillItem(int index, Node item) => item.Require<GoodsLicenceItem>().Init(_licenceList[index]);
}
