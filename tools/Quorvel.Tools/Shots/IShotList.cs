namespace Quorvel.Tools.Shots;

/// <summary>The pictures of one group of screens or bubbles. Every implementation in this project is found by itself.</summary>
public interface IShotList
{
    IEnumerable<Shot> Shots();
}
