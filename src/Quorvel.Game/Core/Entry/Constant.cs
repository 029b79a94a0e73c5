namespace Quorvel.Game.Core.Entry;

/// <summary>Names and numbers that several parts of the game must agree on.</summary>
public static class Constant
{
    /// <summary>Keys of the player's settings.</summary>
    public static class Setting
    {
        public const string Language = "Setting.Language";
        public const string SoundGroupMuted = "Setting.{0}Muted";
        public const string MusicMuted = "Setting.MusicMuted";
        public const string SoundMuted = "Setting.SoundMuted";
        public const string Haptic = "Setting.Haptic";
        public const string GiveUpBox = "Setting.GiveUpBox";
    }

    /// <summary>The two groups that can be muted separately.</summary>
    public static class SoundGroup
    {
        public const string Music = "Music";
        public const string Sound = "Sound";
    }

    /// <summary>The groups that screens open in.</summary>
    public static class UIGroup
    {
        public const string Default = "Default";
        public const string Dialog = "Dialog";
    }

    /// <summary>The layers that objects are sorted into, by name and by number.</summary>
    public static class Layer
    {
        public const string DefaultLayerName = "Default";
        public const string UILayerName = "UI";
        public const string TargetableObjectLayerName = "Targetable Object";

        public static readonly int DefaultLayerId = Layers.Of(DefaultLayerName);
        public static readonly int UILayerId = Layers.Of(UILayerName);
        public static readonly int TargetableObjectLayerId = Layers.Of(TargetableObjectLayerName);
    }

    /// <summary>Load priorities; a higher number loads first.</summary>
    public static class AssetPriority
    {
        public const int ConfigAsset = 100;
        public const int DataTableAsset = 100;
        public const int DictionaryAsset = 100;
        public const int FontAsset = 50;
        public const int UIFormAsset = 50;
        public const int SoundAsset = 30;
        public const int UISoundAsset = 30;
        public const int MusicAsset = 20;
        public const int SceneAsset = 0;
    }
}
