namespace Quorvel.Engine.Input;

/// <summary>One step of typing into a text field: characters added at the end, or one character taken back.</summary>
public readonly record struct TextEdit(string Characters, bool Erases)
{
    /// <summary>The Backspace key: takes back the last character.</summary>
    public static TextEdit Erasing { get; } = new("", Erases: true);

    public static TextEdit Typing(string characters) => new(characters, Erases: false);
}
