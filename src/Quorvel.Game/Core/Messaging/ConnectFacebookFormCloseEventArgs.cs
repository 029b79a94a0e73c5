namespace Quorvel.Game.Core.Messaging;

/// <summary>A social sign-in form has closed. This game shows none.</summary>
public sealed class ConnectFacebookFormCloseEventArgs : GameEvent;
