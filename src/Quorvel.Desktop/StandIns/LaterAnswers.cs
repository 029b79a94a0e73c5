/*
 * Holds callbacks queued by Add until the input phase of a later frame, when Update runs those
 * whose real-time delay has passed.
 */
namespace Quorvel.Desktop.StandIns;

/// <summary>The answers that the stand-ins still owe the game.</summary>
internal sealed class LaterAnswers : EngineSystem
{
    private readonly List<Answer> _owed = [];

    public override FramePhase Phase => FramePhase.Input;

    public void Add(Action answer, float seconds) => _owed.Add(new Answer(answer, Time.Frame, Time.PreciseReal + seconds));

    public override void Update()
    {
        // The search restarts after each removal, so an answer may call Add while it runs.
        while (_owed.Find(owed => owed.Frame < Time.Frame && owed.Due <= Time.PreciseReal) is { } due)
        {
            _owed.Remove(due);
            Log.Guard(due.Give);
        }
    }

    private sealed record Answer(Action Give, int Frame, double Due);
}
