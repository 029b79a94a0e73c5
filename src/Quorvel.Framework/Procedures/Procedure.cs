namespace Quorvel.Framework.Procedures;

/// <summary>One stage of the program's life. It is made once and keeps its fields from one entry to the next.</summary>
public abstract class Procedure
{
    public ProcedureRunner Runner { get; internal set; } = null!;

    protected ProcedureVariables Variables => Runner.Variables;

    protected internal virtual void OnEnter()
    {
    }

    protected internal virtual void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
    }

    protected internal virtual void OnLeave()
    {
    }

    /// <summary>Leaves the current procedure and enters another, inside this call.</summary>
    protected void ChangeTo<T>()
        where T : Procedure, new() => Runner.ChangeTo<T>();
}
