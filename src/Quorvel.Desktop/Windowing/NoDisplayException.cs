namespace Quorvel.Desktop.Windowing;

/// <summary>The game cannot show a picture on this machine; the message says why in one line.</summary>
public sealed class NoDisplayException(string message) : Exception(message);
