namespace Quorvel.Framework.Procedures;

/// <summary>The state machine of procedures: exactly one is current and is updated every frame.</summary>
public sealed class ProcedureRunner : FrameworkComponent
{
    private readonly Dictionary<Type, Procedure> _procedures = [];
    private Action? _enterFirst;

    public Procedure? CurrentProcedure { get; private set; }

    public ProcedureVariables Variables { get; } = new();

    /// <summary>Enters the first procedure on the next update, when every component of the scene has started.</summary>
    public void StartWith<T>()
        where T : Procedure, new() => _enterFirst = ChangeTo<T>;

    public T GetProcedure<T>()
        where T : Procedure, new()
    {
        if (!_procedures.TryGetValue(typeof(T), out var procedure))
        {
            procedure = new T { Runner = this };
            _procedures.Add(typeof(T), procedure);
        }

        return (T)procedure;
    }

    internal void ChangeTo<T>()
        where T : Procedure, new()
    {
        CurrentProcedure?.OnLeave();
        CurrentProcedure = GetProcedure<T>();
        CurrentProcedure.OnEnter();
    }

    protected override void OnUpdate()
    {
        if (_enterFirst is { } enter)
        {
            _enterFirst = null;
            enter();
            return;
        }

        CurrentProcedure?.OnUpdate(Time.Delta, Time.RealDelta);
    }
}
