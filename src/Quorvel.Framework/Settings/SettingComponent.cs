/*
 * Holds the settings in one ValueFile, read on first use; setters change memory only, so changes
 * since the last save are lost if the game ends without reaching OnAppQuit.
 */
namespace Quorvel.Framework.Settings;

/// <summary>The player's settings. They are written on <see cref="Save"/> and when the game closes.</summary>
public sealed class SettingComponent : FrameworkComponent
{
    private const string FileName = "PlayerSettings.json";

    private ValueFile Values => field ??= new ValueFile(FileName);

    /// <summary>
    /// Stored as 1 or 0; any other number reads as true, and text that is no number gives the
    /// fallback.
    /// </summary>
    public bool GetBool(string key, bool fallback = false) => GetInt(key, fallback ? 1 : 0) != 0;

    public void SetBool(string key, bool value) => SetInt(key, value ? 1 : 0);

    public int GetInt(string key, int fallback = 0) => Values.GetInt(key, fallback);

    public void SetInt(string key, int value) => Values.SetInt(key, value);

    public string GetString(string key, string fallback = "") => Values.GetString(key) ?? fallback;

    public void SetString(string key, string value) => Values.SetString(key, value);

    public void Save() => Values.Save();

    protected override void OnAppQuit() => Save();
}
