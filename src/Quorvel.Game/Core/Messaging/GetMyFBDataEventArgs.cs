namespace Quorvel.Game.Core.Messaging;

/// <summary>The player's social profile has arrived. No sign-in of this game fetches one.</summary>
public sealed class GetMyFBDataEventArgs : GameEvent;
