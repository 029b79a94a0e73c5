namespace Quorvel.Game.Characters.Movement;

/// <summary>A character that the game steers, and that buildings line up and serve.</summary>
public class NPC : PlayerBase
{
    /// <summary>True while a building serves the character, who then takes no new target.</summary>
    public bool Processing { get; set; }

    public BuildingItemGrid? CurrentBuildingItemGrid => _currentBuildingItemGrid;

    public Building? CurrentBuilding => _currentBuilding;

    public virtual bool IsStaff() => false;

    public virtual bool ProcessFinish(Building building, ProcessResult result) => true; // TODO

    public virtual void HideStandByTip()
    {
        // TODO
    }

    public void UpdateQueuePosition(Building building, bool resetArriveState)
    {
        // TODO
    }
}
