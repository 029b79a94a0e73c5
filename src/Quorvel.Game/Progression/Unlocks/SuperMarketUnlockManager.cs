namespace Quorvel.Game.Progression.Unlocks;

/// <summary>Says which stores of the map are open: only the first.</summary>
public sealed class SuperMarketUnlockManager : Singleton<SuperMarketUnlockManager>
{
    public bool GetHospitalUnlock(int hospitalId) => hospitalId <= ConfigManager.SuperMarketCount;

    /// <summary>Called whenever a further store could open; there is none yet.</summary>
    public void CheckUnlockHospital()
    {
    }
}
