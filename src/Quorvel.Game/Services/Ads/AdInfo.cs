namespace Quorvel.Game.Services.Ads;

/// <summary>What the ad service tells about one ad.</summary>
public sealed record AdInfo(string NetworkName, string AdUnitIdentifier, string AdFormat, double Revenue);
