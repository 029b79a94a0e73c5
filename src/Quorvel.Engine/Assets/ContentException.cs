namespace Quorvel.Engine.Assets;

/// <summary>A mistake in content; its message begins with the file and line where they are known.</summary>
public sealed class ContentException(string message) : Exception(message)
{
    public ContentException(string file, int line, string message)
        : this($"{file}:{line}: {message}")
    {
    }
}
