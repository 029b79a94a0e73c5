namespace Quorvel.Tools.Checking;

/// <summary>A rule that spans several assets. It runs in a fresh host with no game started, and logs an error for each breach.</summary>
public interface IContentRule
{
    void Check();
}
