using System.Globalization;

namespace Quorvel.Game.Progression.Experiments;

/// <summary>Knows the player's group in each experiment, and which table variants exist.</summary>
public sealed class ABTestManager : SceneSingleton<ABTestManager>
{
    private const int NoGroup = -1;

    private readonly HashSet<string> _assetKeyList = [];

    public OrderedDictionary<ABTestType, int> ABTestGroup { get; } = [];

    public void InitData()
    {
        _assetKeyList.UnionWith(Catalogue.Content.Sources.Select(source => source.Key));
        foreach (var type in Enum.GetValues<ABTestType>().Where(type => type != ABTestType.None))
        {
            ABTestGroup[type] = NoGroup;
        }
    }

    /// <summary>Whether the catalogue holds exactly this key; a group name from a downloaded save can lead nowhere else.</summary>
    public bool HasAsset(string key) => _assetKeyList.Contains(key);

    /// <summary>The key under which remote configuration delivers the experiment.</summary>
    public string GetABTestKey(ABTestType type) => type switch
    {
        ABTestType.LowPriceNoAds => "LowPriceNoAds",
        ABTestType.NewVideoAd => "NewVideoAd",
        ABTestType.InterCD => "inter_cd",
        ABTestType.AdTest => "ad_test",
        ABTestType.MoneyChest => "money_chest",
        ABTestType.NoAdsSale => "no_ads_sale",
        ABTestType.StoreCut => "StoreCut",
        ABTestType.AdTest180 => "ad_test_1",
        ABTestType.AdTest2 => "ad_test_2",
        _ => "",
    };

    public void SetABTestGroup(ABTestType type, int group)
    {
        if (ABTestGroup.ContainsKey(type))
        {
            ABTestGroup[type] = group;
        }
    }

    public void SetABTestGroup(ABTestType type, string? group)
    {
        if (int.TryParse(group, CultureInfo.InvariantCulture, out var number))
        {
            SetABTestGroup(type, number);
        }
    }

    protected override void Init() => Node.KeepAcrossScenes();
}
