namespace Quorvel.Engine.Input;

/// <summary>The keys that the game reads. <see cref="Escape"/> is the back key.</summary>
public enum Key
{
    Escape,
    Enter,
    Backspace,
    Delete,
    Home,
    End,
    Up,
    Down,
    Left,
    Right,
    W,
    A,
    S,
    D,
    F1,
    F2,
    F3,
}
