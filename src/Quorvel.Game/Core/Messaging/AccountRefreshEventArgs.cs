namespace Quorvel.Game.Core.Messaging;

/// <summary>The signed-in account has changed.</summary>
public sealed class AccountRefreshEventArgs : GameEvent;
