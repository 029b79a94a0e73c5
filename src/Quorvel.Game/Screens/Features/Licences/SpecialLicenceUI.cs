namespace Quorvel.Game.Screens.Features.Licences;

/// <summary>The businessman's licences: those on offer, then those still to come, then those bought.</summary>
public sealed class SpecialLicenceUI() : QueuedScreen(UIFormId.SpecialLicenceUI)
{
    [FromContent] private SpecialLicenceItem _specialLicenceItem = null!;
    [FromContent] private Node _contentTransform = null!;
    private List<DRLicence> _licences = [];

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        _specialLicenceItem.Node.SetActive(false);
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        RefreshData();
        RefreshContent();
        LicenceManager.Instance.RefreshNewSpecialLicenceState();
    }

    // Going by level is what puts the licences on offer before the locked ones.
    private void RefreshData() =>
        _licences = [.. Table.All<DRLicence>().Where(row => row.IsSpecial != 0).OrderBy(row => LicenceManager.Instance.IsBuy(row)).ThenBy(row => row.UnlockLevel)];

    private void RefreshContent()
    {
        _contentTransform.ClearAllChildren();
        _licences.ForEach(CreateSingleItem);
    }

    private void CreateSingleItem(DRLicence licence)
    {
        var entry = _specialLicenceItem.Node.Clone(_contentTransform);
        entry.Name = $"Licence{licence.Id}";
        entry.SetActive(true);
        entry.Require<SpecialLicenceItem>().Init(licence);
    }
}
