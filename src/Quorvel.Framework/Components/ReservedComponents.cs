namespace Quorvel.Framework.Components;

// These have their place on the entry object, but the game asks nothing of them yet.

/// <summary>The place for configuration assets; the game's tuning comes from a data table instead.</summary>
public sealed class ConfigStore : FrameworkComponent;

/// <summary>The place for a tree of shared values.</summary>
public sealed class DataTree : FrameworkComponent;

/// <summary>The place for file downloads.</summary>
public sealed class Downloader : FrameworkComponent;

/// <summary>The place for framework-managed world objects; the game pools its own.</summary>
public sealed class EntityHost : FrameworkComponent;

/// <summary>The place for packed file archives.</summary>
public sealed class FileArchive : FrameworkComponent;

/// <summary>The place for state machines other than the procedures.</summary>
public sealed class StateMachineHost : FrameworkComponent;

/// <summary>The place for dictionary assets; the game's texts come from a data table instead.</summary>
public sealed class Localiser : FrameworkComponent;

/// <summary>The place for socket connections.</summary>
public sealed class NetworkChannels : FrameworkComponent;
