namespace Quorvel.Game.Core.Messaging;

/// <summary>Tells the launch screen how far loading has come.</summary>
public sealed class LoadingEventArgs : GameEvent
{
    /// <summary>From 0 to 1.</summary>
    public float Progress { get; private init; }

    public static LoadingEventArgs Create(float progress) => new() { Progress = progress };
}
