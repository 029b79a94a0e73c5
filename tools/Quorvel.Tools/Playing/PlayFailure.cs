namespace Quorvel.Tools.Playing;

/// <summary>The game did not do what a scripted player waited for, or logged an error.</summary>
public sealed class PlayFailure(string message) : Exception(message);
