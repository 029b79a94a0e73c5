namespace Quorvel.Game.Services.Cloud;

/// <summary>A cloud copy of the save.</summary>
public sealed class NetworkCloudUserData;
