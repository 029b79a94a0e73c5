namespace Quorvel.Game.Progression.Questing;

/// <summary>What the quest can ask of an entity. Its messages carry the member's name.</summary>
public enum QuestParameter
{
    Start = 0,
    Complete = 1,
    Guide = 2,
    Funnel = 3,

    /// <summary>The camera is to visit the entity's guide node.</summary>
    Local = 4,
}
