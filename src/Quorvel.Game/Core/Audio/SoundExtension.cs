/*
 * Starts effects and music from their table rows and remembers the serial ids the player hands
 * back, so that they can be stopped later. Effects keep one serial id for each sound id, while
 * music has a single slot that is emptied before a new track goes in. Muting acts on the group at
 * once but is written to the settings only on request, which lets a temporary mute be undone by
 * reading the stored value back.
 */
using System.Globalization;

namespace Quorvel.Game.Core.Audio;

/// <summary>Plays effects and music by their table rows, and mutes the two sound groups.</summary>
public static class SoundExtension
{
    public const float FadeVolumeDuration = 1f;
    private const int MusicPriority = 64;

    private static readonly Dictionary<SoundId, int> s_soundSerialIds = [];
    private static int? s_musicSerialId;

    /// <summary>
    /// Serial ids kept over a reset would refer to sounds started before it, so both stores are
    /// emptied together.
    /// </summary>
    static SoundExtension() => Statics.OnReset(() =>
    {
        s_soundSerialIds.Clear();
        s_musicSerialId = null;
    });

    /// <summary>The serial id of the sound; null when the id has no row.</summary>
    public static int? PlaySound(this SoundPlayer player, SoundId id, object? userData = null)
    {
        if (Table.Get<DRSound>((int)id) is not { } row)
        {
            return null;
        }

        var options = new SoundOptions { Priority = row.Priority, Loop = row.Loop, VolumeInGroup = row.Volume, SpatialBlend = row.SpatialBlend };
        var asset = AssetUtility.GetSoundAsset(row.AssetName);
        // A repeated id overwrites its entry: if two overlapping plays get serial ids 7 and 8,
        // only 8 is kept, and StopSoundBySoundId no longer reaches 7.
        return s_soundSerialIds[id] = player.PlaySound(asset, Constant.SoundGroup.Sound, Constant.AssetPriority.SoundAsset, options, userData);
    }

    /// <summary>Stops the instance of that sound that was started last.</summary>
    public static void StopSoundBySoundId(this SoundPlayer player, SoundId id)
    {
        // Removing the entry while reading it makes a second stop for the same id do nothing.
        if (s_soundSerialIds.Remove(id, out var serialId))
        {
            player.StopSound(serialId);
        }
    }

    public static int? PlayMusic(this SoundPlayer player, int musicId, object? userData = null)
    {
        // The old track is stopped before the row is looked up, so an id without a row leaves
        // silence and an empty slot. With a row, the old track fades out while the new one fades
        // in.
        player.StopMusic();
        if (Table.Get<DRMusic>(musicId) is not { } row)
        {
            return null;
        }

        var options = new SoundOptions { Priority = MusicPriority, FadeInSeconds = FadeVolumeDuration };
        var asset = AssetUtility.GetMusicAsset(row.AssetName);
        return s_musicSerialId = player.PlaySound(asset, Constant.SoundGroup.Music, Constant.AssetPriority.MusicAsset, options, userData);
    }

    public static void StopMusic(this SoundPlayer player)
    {
        if (s_musicSerialId is { } serialId)
        {
            player.StopSound(serialId, FadeVolumeDuration);
            s_musicSerialId = null;
        }
    }

    /// <summary>Mutes or unmutes a group; when saved, that becomes the player's setting.</summary>
    public static void Mute(this SoundPlayer player, string groupName, bool mute, bool save = false)
    {
        if (GroupOf(player, groupName) is not { } group)
        {
            return;
        }

        group.Mute = mute;
        if (save)
        {
            GameEntry.Setting.SetBool(MutedKey(groupName), mute);
            GameEntry.Setting.Save();
        }
    }

    /// <summary>Silences everything until <see cref="Resume(SoundPlayer)"/>, leaving the player's settings alone.</summary>
    public static void Mute(this SoundPlayer player)
    {
        player.Mute(Constant.SoundGroup.Music, true);
        player.Mute(Constant.SoundGroup.Sound, true);
    }

    /// <summary>Puts a group back to what the player chose in the settings.</summary>
    public static void Resume(this SoundPlayer player, string groupName) =>
        player.Mute(groupName, GameEntry.Setting.GetBool(MutedKey(groupName), false));

    public static void Resume(this SoundPlayer player)
    {
        player.Resume(Constant.SoundGroup.Music);
        player.Resume(Constant.SoundGroup.Sound);
    }

    /// <summary>
    /// A group that can't be found counts as muted, just as GetVolume reports zero for it.
    /// </summary>
    public static bool IsMuted(this SoundPlayer player, string groupName) => GroupOf(player, groupName)?.Mute ?? true;

    public static float GetVolume(this SoundPlayer player, string groupName) => GroupOf(player, groupName)?.Volume ?? 0f;

    public static void SetVolume(this SoundPlayer player, string groupName, float volume)
    {
        if (GroupOf(player, groupName) is { } group)
        {
            group.Volume = volume;
        }
    }

    private static SoundGroup? GroupOf(SoundPlayer player, string name) => string.IsNullOrEmpty(name) ? null : player.GetSoundGroup(name);

    /// <summary>
    /// Saving and resuming must agree on the key, so both build it here, free of the device's
    /// culture.
    /// </summary>
    private static string MutedKey(string groupName) => string.Format(CultureInfo.InvariantCulture, Constant.Setting.SoundGroupMuted, groupName);
}
