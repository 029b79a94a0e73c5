namespace Quorvel.Game.Data.Records;

/// <summary>What a suitcase found in the store holds.</summary>
public enum MoneySuitcaseType
{
    None = 0,
    Cash = 1,
    Diamond = 2,
}
