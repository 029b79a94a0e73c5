namespace Quorvel.Game.Services.Analytics;

/// <summary>Base of a component that reports to an analytics service of its own.</summary>
public abstract class DataAnalyticsBehaviourClass : Component;
