/*
 * Copies components from ComponentRegistry into static properties so that other code can reach
 * them without searching. OnCreate names the node and keeps it across scenes; OnStart sets the
 * started flag, fills the properties and only then starts the launch procedure. The same two Init
 * methods also clear the properties on a reset, because Find yields null while the flag is down.
 */
namespace Quorvel.Game.Core.Entry;

/// <summary>The root of the launch scene, through which all code reaches the components. They are empty until its first frame.</summary>
public sealed class GameEntry : Component
{
    /// <summary>
    /// Decides what Find returns, so it must change before the Init methods run, both in OnStart
    /// and on a reset.
    /// </summary>
    private static bool s_hasStarted;

    static GameEntry() => Statics.OnReset(() =>
    {
        s_hasStarted = false;
        InitBuiltinComponents();
        InitCustomComponents();
    });

    /// <summary>
    /// Declared non-null, yet null until OnStart has run and again after a reset; the compiler
    /// gives no warning of this, here or for the properties below.
    /// </summary>
    public static FrameworkRoot Base { get; private set; } = null!;

    public static ConfigStore Config { get; private set; } = null!;

    public static DataTree DataNode { get; private set; } = null!;

    public static TableStore DataTable { get; private set; } = null!;

    public static DebugWindow Debugger { get; private set; } = null!;

    public static Downloader Download { get; private set; } = null!;

    public static EntityHost Entity { get; private set; } = null!;

    public static EventQueue Event { get; private set; } = null!;

    public static FileArchive FileSystem { get; private set; } = null!;

    public static StateMachineHost Fsm { get; private set; } = null!;

    public static Localiser Localization { get; private set; } = null!;

    public static NetworkChannels Network { get; private set; } = null!;

    public static PoolHost ObjectPool { get; private set; } = null!;

    public static ProcedureRunner Procedure { get; private set; } = null!;

    public static ResourceGateway Resource { get; private set; } = null!;

    public static SceneDirector Scene { get; private set; } = null!;

    public static SettingComponent Setting { get; private set; } = null!;

    public static SoundPlayer Sound { get; private set; } = null!;

    public static FormManager UI { get; private set; } = null!;

    public static WebRequester WebRequest { get; private set; } = null!;

    public static PlayerDataComponent PlayerData { get; private set; } = null!;

    public static NotificationsComponent Notifications { get; private set; } = null!;

    public static PanelComponent Panel { get; private set; } = null!;

    public static UtilityToolsComponent UtilityTools { get; private set; } = null!;

    protected override void OnCreate()
    {
        // If the settings have not been read yet, this reads them, and a malformed file throws a
        // ContentException from here.
        Node.Name = BuildSettings.Current.RootObjectName;
        Node.KeepAcrossScenes();
    }

    protected override void OnStart()
    {
        s_hasStarted = true;
        InitBuiltinComponents();
        InitCustomComponents();
        // Comes last so that the launch procedure finds the properties filled; without a runner no
        // procedure starts.
        Procedure?.StartWith<ProcedureLaunch>();
    }

    private static T Find<T>()
        where T : FrameworkComponent => (s_hasStarted ? ComponentRegistry.Get<T>() : null)!;

    /// <summary>
    /// A new component needs both a property and a line here; with the property alone it would stay
    /// null.
    /// </summary>
    private static void InitBuiltinComponents()
    {
        Base = Find<FrameworkRoot>();
        Config = Find<ConfigStore>();
        DataNode = Find<DataTree>();
        DataTable = Find<TableStore>();
        Debugger = Find<DebugWindow>();
        Download = Find<Downloader>();
        Entity = Find<EntityHost>();
        Event = Find<EventQueue>();
        FileSystem = Find<FileArchive>();
        Fsm = Find<StateMachineHost>();
        Localization = Find<Localiser>();
        Network = Find<NetworkChannels>();
        ObjectPool = Find<PoolHost>();
        Procedure = Find<ProcedureRunner>();
        Resource = Find<ResourceGateway>();
        Scene = Find<SceneDirector>();
        Setting = Find<SettingComponent>();
        Sound = Find<SoundPlayer>();
        UI = Find<FormManager>();
        WebRequest = Find<WebRequester>();
        PlayerData = Find<PlayerDataComponent>();
        Notifications = Find<NotificationsComponent>();
    }

    private static void InitCustomComponents()
    {
        Panel = Find<PanelComponent>();
        UtilityTools = Find<UtilityToolsComponent>();
    }
}
