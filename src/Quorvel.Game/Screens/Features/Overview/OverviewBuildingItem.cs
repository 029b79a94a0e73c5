namespace Quorvel.Game.Screens.Features.Overview;

/// <summary>One kind of building in the overview, and how many of it there are.</summary>
public sealed class OverviewBuildingItem : Component
{
    [FromContent] private Label _nameText = null!;
    [FromContent] private Label _numText = null!;
    [FromContent] private Image _icon = null!;

    /// <param name="name">A text key, or "key;level".</param>
    /// <param name="icon">A sprite's path below the interface's art, or nothing for a plain shop front.</param>
    public void Init(string name, int count, string icon)
    {
        var texts = LanguageManager.Instance;
        _nameText.SetValue(name.Split(';') is [var key, var level, ..] ? $"{texts.GetString(key)}({texts.GetString("#level_x", level)})" : texts.GetString(name));
        _numText.SetValue("x{0}", count);
        _icon.Sprite = CatalogArt.Load(AssetUtility.GetUIAsset(icon.Length > 0 ? icon : "Icons/Store"));
    }
}
