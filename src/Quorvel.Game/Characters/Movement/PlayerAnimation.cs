namespace Quorvel.Game.Characters.Movement;

/// <summary>The animation states of every character model, by their exact names. A carrying state is its empty-handed one plus 4.</summary>
public enum PlayerAnimation
{
    None = 0,
    Idle = 1,
    Walking = 2,
    Running = 3,
    Receiving = 4,
    TakeThings = 5,
    TakeThingsWalking = 6,
    TakeThingsRunning = 7,
    StandOperation = 8,
    BalancedVehicleIdle = 9,
    BalancedVehicleWalking = 10,
    TakeThingTop = 11,
    TakeThingMiddle = 12,
    TakeThingBottom = 13,
    TakeBagIdle = 14,
    TakeBagWalking = 15,
    BalancedVehicleTakeThingsIdle = 16,
    BalancedVehicleTakeThingsWalking = 17,
    BusinessmanIdle = 18,
    BusinessmanWalking = 19,
    BusinessmanWave = 20,
    BusinessmanWaveIdle = 21,
}
