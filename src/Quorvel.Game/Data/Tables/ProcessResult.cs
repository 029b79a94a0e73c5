namespace Quorvel.Game.Data.Tables;

/// <summary>How a character's visit to a building ended.</summary>
public enum ProcessResult
{
    Fail = 0,
    Success = 1,
    TimeOut = 2,
}
