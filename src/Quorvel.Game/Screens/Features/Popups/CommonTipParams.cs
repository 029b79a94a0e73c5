namespace Quorvel.Game.Screens.Features.Popups;

/// <summary>What the buttons of the network error dialog do.</summary>
public sealed class CommonTipParams
{
    public Action? ConfirmCallback { get; init; }

    public Action? CloseCallback { get; init; }

    public string CloseText { get; init; } = "";
}
