namespace Quorvel.Game.Progression.Skins;

/// <summary>Keeps the outfit the player wears and those they own.</summary>
public sealed class SkinManager : SceneSingleton<SkinManager>
{
    // Looked up each time: a cloud copy can change the worn skin behind this manager's back.
    private DRSkin? Worn => GetConfigBySkinId(GetCurrentSkinID());

    /// <summary>Dresses a player who has no skin yet in the first free one.</summary>
    public void InitUserData()
    {
        if (Saved.User.skin <= 0 && Table.All<DRSkin>().FirstOrDefault(row => row.Unlock == 1) is { } starter)
        {
            Saved.User.skin = starter.SkinId;
        }
    }

    public int GetCurrentSkinID() => Saved.User.skin;

    public DRSkin? GetConfigBySkinId(int skinId) => Table.All<DRSkin>().FirstOrDefault(row => row.SkinId == skinId);

    public void SetCurrentSkinID(int id)
    {
        Saved.User.skin = id;
        Stage.FindFirst<PlayerController>()?.RefreshSkin(-1);
    }

    public bool IsUnlock(DRSkin config) => config.Unlock == 1 || Saved.User.unlockSkinList.Contains(config.SkinId);

    public bool IsUnlock(int skinId) => GetConfigBySkinId(skinId) is { } row ? IsUnlock(row) : Saved.User.unlockSkinList.Contains(skinId);

    public bool HasUnlockSkin() => Saved.User.unlockSkinList.Count > 0;

    /// <param name="refreshPlayer">Also put it on, unless it was owned already.</param>
    public void UnlockSkin(int skinId, bool refreshPlayer = false)
    {
        if (IsUnlock(skinId))
        {
            return;
        }

        Saved.User.unlockSkinList.Add(skinId);
        if (refreshPlayer)
        {
            SetCurrentSkinID(skinId);
        }
    }

    public float GetSpeedRatio() => Worn?.Speed / 100f ?? 1f;

    public float GetProfitRatio() => Worn?.Profit / 100f ?? 1f;

    protected override void Init()
    {
        Node.KeepAcrossScenes();
        InitUserData();
    }
}
