namespace Quorvel.Game.Services.Ads;

/// <summary>The occasions on which the no-ads sale is offered.</summary>
public enum NoADSaleType
{
    Login = 0,
    Tigger = 1,
    FiveTimes = 2,
}
