namespace Quorvel.Framework.Forms;

/// <summary>A requested form will never open; whoever waits for it to close should stop waiting.</summary>
public sealed class FormOpenFailed(int serialId, string assetName, string error, object? userData) : GameEvent
{
    public int SerialId => serialId;

    public string AssetName => assetName;

    public string Error => error;

    public object? UserData => userData;
}
