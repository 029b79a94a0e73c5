namespace Quorvel.Game.Core.Widgets;

/// <summary>A waiting screen.</summary>
public class ProgressUI : ScreenForm;
