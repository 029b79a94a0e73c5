namespace Quorvel.Game.Screens.Main.Catalog;

/// <summary>Tells the state of a licence; goods that need none count as licensed.</summary>
public static class LicenceStates
{
    public static LicenceState Of(DRLicence? licence)
    {
        if (licence is null || LicenceManager.Instance.IsBuy(licence))
        {
            return LicenceState.Bought;
        }

        return LicenceManager.Instance.IsUnlock(licence) ? LicenceState.ForSale : LicenceState.Locked;
    }
}
