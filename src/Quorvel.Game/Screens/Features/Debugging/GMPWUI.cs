namespace Quorvel.Game.Screens.Features.Debugging;

/// <summary>Asks for the code that switches the debug panel on.</summary>
public sealed class GMPWUI : ScreenForm
{
    /// <summary>A build without a prefix has no code at all, since the version alone is there for all to read.</summary>
    public void CheckInput(string text)
    {
        var prefix = BuildSettings.Current.DebugPrefix;
        if (prefix.Length > 0 && text == prefix + DeviceInfo.AppVersion)
        {
            GMConfigManager.Instance.IsGmOpen = true;
            Close();
        }
    }
}
