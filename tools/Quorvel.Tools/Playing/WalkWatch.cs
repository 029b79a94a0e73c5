/*
 * Finds two kinds of trouble and logs them as errors. Jumps are reported by the Snapped event as
 * they happen, while stalls are found by AfterFrame, which compares positions about once a second.
 * IsSnap and IsStall recognise the messages by the same word constants that build them.
 */
namespace Quorvel.Tools.Playing;

/// <summary>An arrival puts a character onto its target wherever the path ended, which hides a faulty layout. This reports such jumps, and walks that get nowhere.</summary>
public sealed class WalkWatch : IPlayWatch
{
    private const float LongestSnap = 0.5f;
    private const float LongestStallSeconds = 20f;
    private const float LeastProgress = 0.05f;
    private const float LookInterval = 1f;
    private const string SnapWords = "jumped";
    private const string StallWords = "has been stuck";

    private Dictionary<PlayerBase, (Vector3 Position, float Since)> _walkers = [];
    private float _nextLook;

    public WalkWatch() => PlayerBase.Snapped += CheckSnap;

    public static bool IsSnap(string error) => error.Contains(SnapWords, StringComparison.Ordinal);

    public static bool IsStall(string error) => error.Contains(StallWords, StringComparison.Ordinal);

    public void AfterFrame()
    {
        if (Time.Now < _nextLook)
        {
            return;
        }

        _nextLook = Time.Now + LookInterval;
        // LastProgress still reads the old dictionary while the new one is built. Characters that
        // no longer move drop out, so their next walk starts with a fresh clock.
        _walkers = Stage.FindAll<PlayerBase>().Where(static character => character.IsMoving).ToDictionary(static walker => walker, LastProgress);
    }

    private static void CheckSnap(PlayerBase character, float distance)
    {
        if (distance > LongestSnap)
        {
            Log.Error($"{character.Node.Path} {SnapWords} {distance:0.00} from {character.Node.Position} onto {character.CurrentTargetPositionMark?.Node.Position}.");
        }
    }

    private (Vector3 Position, float Since) LastProgress(PlayerBase walker)
    {
        Vector3 position = walker.Node.Position;
        // Distance is measured from the last recorded position, not the last look, so slow
        // progress adds up: at 0.03 a look, the second look finds 0.06 and restarts the clock.
        if (!_walkers.TryGetValue(walker, out var last) || Vector3.Distance(last.Position, position) > LeastProgress)
        {
            return (position, Time.Now);
        }

        if (Time.Now - last.Since < LongestStallSeconds)
        {
            return last;
        }

        Log.Error($"{walker.Node.Path} {StallWords} at {position} for {LongestStallSeconds} s on its way to {walker.CurrentTargetPositionMark?.Node.Position}.");
        // Restarting the clock spaces the reports: a walker that stays stuck is logged again after
        // another 20 seconds, not at every look.
        return (position, Time.Now);
    }
}
