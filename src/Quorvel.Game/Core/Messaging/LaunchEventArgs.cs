namespace Quorvel.Game.Core.Messaging;

/// <summary>How far the launch has come, from 0 to 1. The launch screen follows <see cref="LoadingEventArgs"/> instead.</summary>
public sealed class LaunchEventArgs : GameEvent
{
    public float Progress { get; init; }
}
