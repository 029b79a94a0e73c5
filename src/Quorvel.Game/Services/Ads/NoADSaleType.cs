namespace Quorvel.Game.Services.Ads;

/// <summary>What brings up the offer to remove ads.</summary>
public enum NoADSaleType
{
    Login,
    Tigger,
    FiveTimes,
}
