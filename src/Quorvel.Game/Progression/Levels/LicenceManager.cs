using System.Globalization;

namespace Quorvel.Game.Progression.Levels;

/// <summary>Keeps the store's goods licences: which are open, which are bought and which wear a "new" badge.</summary>
public sealed class LicenceManager : SceneSingleton<LicenceManager>
{
    // The values of every "special" argument.
    public const int AnyKind = -1;
    public const int Ordinary = 0;
    public const int Special = 1;

    private int _currentLevel = -1;

    public bool IsBuy(int id) => Saved.Store.licenceList.Contains(id);

    /// <summary>Goods that need no licence count as licensed.</summary>
    public bool IsBuy(DRLicence? licence) => licence == null || IsBuy(licence.Id);

    /// <param name="checkSpecial">Count a special licence only once it is bought.</param>
    public bool IsUnlock(DRLicence drLicence, bool checkSpecial = false) =>
        Saved.Store.level >= drLicence.UnlockLevel && (!checkSpecial || drLicence.IsSpecial != Special || IsBuy(drLicence));

    /// <summary>Records a licence that the buying screen has been paid for.</summary>
    public void Buy(int id)
    {
        if (!IsBuy(id))
        {
            Saved.Store.licenceList.Add(id);
            MessageSystemManager.Instance.SendMessage(EventMessageType.RefreshUI, UIFormId.GoodsUI);
        }

        MessageSystemManager.Instance.SendMessage(EventMessageType.RefreshMainGoods);
    }

    /// <summary>Matches the id anywhere in the licence's list, which is why all goods ids have five digits.</summary>
    public DRLicence? GetLicence(DRGoods goods)
    {
        var id = goods.Id.ToString(CultureInfo.InvariantCulture);
        return Table.All<DRLicence>().FirstOrDefault(row => row.Goods.Contains(id, StringComparison.Ordinal));
    }

    public List<DRLicence> GetLicenceByLevel(int level, int special = AnyKind) => [.. OfKind(special).Where(row => row.UnlockLevel == level)];

    public bool HasUnlockLicenceByLevel(int level, int special = AnyKind) => OfKind(special).Any(row => row.UnlockLevel == level);

    /// <summary>Whether a licence is open and waiting to be bought.</summary>
    public bool HasUnlockLicence(int special = AnyKind) => OfKind(special).Any(row => IsUnlock(row) && !IsBuy(row));

    /// <summary>Hands out badges for the levels gained since the last call.</summary>
    public void CheckNewLicence()
    {
        if (NewlyOpened(Ordinary) is { Count: > 0 } ordinary)
        {
            RefreshNewLicenceState(ordinary);
        }

        if (NewlyOpened(Special) is { Count: > 0 } special)
        {
            RefreshNewSpecialLicenceState(special);
        }

        _currentLevel = Saved.Store.level;
    }

    /// <summary>Badges the given licences; without a list, clears every badge.</summary>
    public void RefreshNewLicenceState(List<DRLicence>? licences = null) =>
        SetBadges(licences, Saved.Store.newLicenceList, ref Saved.Store.newLicence, EventMessageType.RefreshMainGoods);

    public void RefreshNewSpecialLicenceState(List<DRLicence>? licences = null) =>
        SetBadges(licences, Saved.Store.newSpecailLicenceList, ref Saved.Store.newSpecailLicence, EventMessageType.RefreshNewSpecialLicenceState);

    public void RemoveNewLicenceState(int id) => RemoveBadge(id, Saved.Store.newLicenceList, EventMessageType.RefreshMainGoods);

    public void RemoveNewSpecialLicenceState(int id) =>
        RemoveBadge(id, Saved.Store.newSpecailLicenceList, EventMessageType.RefreshNewSpecialLicenceState);

    public bool ShowNewLicenceTip() => HasUnlockLicence(Ordinary);

    public bool ShowNewSpecialLicenceTip() => Saved.Store.newSpecailLicence || Saved.Store.newSpecailLicenceList.Count > 0;

    protected override void OnStart() => _currentLevel = Saved.Store.level;

    private static IEnumerable<DRLicence> OfKind(int special) => Table.All<DRLicence>().Where(row => special < 0 || row.IsSpecial == special);

    private static void SetBadges(List<DRLicence>? licences, List<int> badges, ref bool anyNew, EventMessageType changed)
    {
        if (licences != null)
        {
            badges.AddRange(licences.Select(row => row.Id));
        }
        else
        {
            badges.Clear();
            anyNew = false;
        }

        MessageSystemManager.Instance.SendMessage(changed);
    }

    private static void RemoveBadge(int id, List<int> badges, EventMessageType changed)
    {
        if (badges.Remove(id))
        {
            MessageSystemManager.Instance.SendMessage(changed);
        }
    }

    private List<DRLicence> NewlyOpened(int special) =>
        [.. OfKind(special).Where(row => row.UnlockLevel > _currentLevel && IsUnlock(row)).OrderBy(row => row.UnlockLevel)];
}
