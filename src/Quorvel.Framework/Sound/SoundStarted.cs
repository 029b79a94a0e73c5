namespace Quorvel.Framework.Sound;

/// <summary>A sound has begun, whether or not anyone can hear it.</summary>
public sealed class SoundStarted(int serialId, string assetName, float length, object? userData) : GameEvent
{
    public int SerialId => serialId;

    public string AssetName => assetName;

    /// <summary>Of the clip, in seconds.</summary>
    public float Length => length;

    public object? UserData => userData;
}
