namespace Quorvel.Game.Screens.Main.Catalog;

/// <summary>How the store stands with a licence.</summary>
public enum LicenceState
{
    ForSale,
    Locked,
    Bought,
}
