namespace Quorvel.Game.Core.Messaging;

/// <summary>The player's list of friends has arrived. No sign-in of this game fetches one.</summary>
public sealed class GetMyFriendDataEventArgs : GameEvent;
