namespace Quorvel.Game.Core.Messaging;

/// <summary>The language has changed. The game itself says so on the bus.</summary>
public sealed class ChangLanguageEventArgs : GameEvent;
