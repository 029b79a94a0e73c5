using static System.FormattableString;

namespace Quorvel.Tools.Robot;

/// <summary>When something first happened: the business day, the minutes of play and the cash in dollars.</summary>
public sealed record Milestone(int Day, double Minutes, int Cash)
{
    public override string ToString() => Invariant($"on day {Day} after {Minutes:0.0} min with ${Cash}");
}
