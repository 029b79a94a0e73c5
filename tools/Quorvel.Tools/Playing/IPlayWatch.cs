namespace Quorvel.Tools.Playing;

/// <summary>Looks at every frame of every scripted run and logs an error when something is amiss. Each start of the game gets a new one.</summary>
public interface IPlayWatch
{
    void AfterFrame();
}
