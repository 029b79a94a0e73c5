namespace Quorvel.Game.Services.Cloud;

/// <summary>How the last upload or download went.</summary>
public enum CloudSaveState
{
    None = 0,
    Progress = 1,
    Success = 2,
    Fail = 3,

    /// <summary>The service says that it holds no copy for this account.</summary>
    Empty = 4,
}
