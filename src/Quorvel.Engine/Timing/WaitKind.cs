/*
 * Selects how a wait ends; NextFrame stays first because a default Wait has kind zero.
 */
namespace Quorvel.Engine.Timing;

internal enum WaitKind
{
    NextFrame,
    EndOfFrame,
    Seconds,
    RealSeconds,
    Until,
    While,
    Routine,
    Steps,
}
