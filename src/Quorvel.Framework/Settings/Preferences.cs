/*
 * Wraps one shared ValueFile, opened on first use; a set reaches the disk only if something
 * changed, and a reset drops the instance so that the next access reads the file again.
 */
namespace Quorvel.Framework.Settings;

/// <summary>Developer preferences of this machine. Every change is written at once.</summary>
public static class Preferences
{
    private const string FileName = "Preferences.json";

    private static ValueFile? s_values;

    static Preferences() => Statics.OnReset(() => s_values = null);

    private static ValueFile Values => s_values ??= new ValueFile(FileName);

    public static int GetInt(string key, int fallback = 0) => Values.GetInt(key, fallback);

    public static void SetInt(string key, int value)
    {
        Values.SetInt(key, value);
        Values.Save();
    }
}
