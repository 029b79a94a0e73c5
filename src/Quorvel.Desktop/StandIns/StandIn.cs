namespace Quorvel.Desktop.StandIns;

/// <summary>Takes the place of one of a phone's services. It keeps a readable log of its calls and can be made to fail.</summary>
public abstract class StandIn
{
    private const int CallsKept = 1000;

    private readonly Queue<string> _calls = new();

    /// <summary>The latest calls, oldest first.</summary>
    public IReadOnlyCollection<string> Calls => _calls;

    public bool Fails { get; set; }

    /// <summary>Answers as a real service would: on a later frame, and in real time.</summary>
    protected static void Later(Action answer, float seconds = 0f) => Stage.System<LaterAnswers>().Add(answer, seconds);

    protected virtual void Note(string call)
    {
        _calls.Enqueue(call);
        if (_calls.Count > CallsKept)
        {
            _calls.Dequeue();
        }
    }
}
