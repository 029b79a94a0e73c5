namespace Quorvel.Game.Data.Config;

/// <summary>The place for a reward for time spent away. The game grants none: the hooks are called and do nothing.</summary>
public sealed class OfflineManager : SceneSingleton<OfflineManager>
{
    private const int TiersConfigId = 11080;
    private const int DoublingPriceConfigId = 11081;

    private readonly List<OfflineConfigData> _config = [];

    public int MultipleDiamondNum { get; private set; }

    /// <summary>Set while the store map is open.</summary>
    public bool BlockCheck { get; set; }

    public void InitConfig()
    {
        var config = ConfigManager.Instance;
        MultipleDiamondNum = config.GetIntValueById(DoublingPriceConfigId);
        _config.Clear();
        _config.AddRange(config.GetValueById(TiersConfigId).Split('|').Select(tier => new OfflineConfigData(tier)));
    }

    /// <summary>The player leaves the store or the game.</summary>
    public void Offline()
    {
    }

    /// <summary>The player is back.</summary>
    public void CheckOfflineReward()
    {
    }
}
