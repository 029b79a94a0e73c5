namespace Quorvel.Engine.Scenes;

/// <summary>A loaded scene: the roots that come and go together.</summary>
public sealed class Scene(string key)
{
    public string Key => key;

    public string Name { get; } = System.IO.Path.GetFileNameWithoutExtension(key);

    public IEnumerable<Node> Roots => Stage.Roots.Where(root => root.Scene == this);
}
