namespace Quorvel.Game.Core.Startup;

/// <summary>The waiting screen shown while the network is probed again.</summary>
public sealed class LoadingUI : ProgressUI;
