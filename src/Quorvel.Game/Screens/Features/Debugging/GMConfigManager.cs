namespace Quorvel.Game.Screens.Features.Debugging;

/// <summary>The switches and counters of the debug panel.</summary>
public sealed class GMConfigManager : SceneSingleton<GMConfigManager>
{
    public bool AutoStock { get; set; }

    public bool UseLocalTime { get; set; } // TODO

    public bool IsGmOpen { get; set; }

    public int ReceptionNum { get; set; }

    public int GiveUpBoxNum { get; set; }

    public int GiveUpBoxReward { get; set; }

    public void ResetRevenue()
    {
        // TODO
    }

    public bool BoxDropShow { get; set; }

    public bool UseVehicle { get; set; } = true; // TODO

    public bool CgCash { get; set; } // TODO

    public bool CgStock { get; set; } // TODO

    public bool CgFinishDay { get; set; } // TODO

    public bool CgMain { get; set; } = true; // TODO
}
