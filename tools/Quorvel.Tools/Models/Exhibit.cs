using System.IO.Enumeration;

namespace Quorvel.Tools.Models;

/// <summary>One picture of a model sheet: an asset, and the moment of an animation to show it in.</summary>
internal sealed record Exhibit(AssetSource Source, string? State, float Time, string[] ShownNodes)
{
    public string Caption => State is null ? Source.Name : $"{Source.Name} {State} {Time}";

    /// <summary>Puts it on the stage with its looks alone, since its behaviour would need a running game.</summary>
    public Node Build()
    {
        var root = new Node(Source.Name);
        switch (ContentSet.Shipped.Load(Source))
        {
            case Model model:
                root.Add<MeshView>(view => view.Model = model);
                break;
            case Template template:
                template.Spawn(root, KeepLooks);
                break;
            case SceneAsset scene:
                scene.BuildDormant().Clone(root, KeepLooks);
                break;
        }

        foreach (Animator animator in State is null ? [] : root.GetAllInChildren<Animator>())
        {
            animator.Play(State!, Time);
            if (animator.HasState(State!) && animator.UnboundTracks.Count > 0)
            {
                Console.WriteLine($"{Caption}: nothing to drive for {string.Join(", ", animator.UnboundTracks)}");
            }
        }

        return root;
    }

    private void KeepLooks(Node root)
    {
        root.SetActive(true);
        foreach (Node node in root.SelfAndDescendants())
        {
            node.Components.Where(component => component is not (Visual or Animator or Daylight)).ToList().ForEach(component => component.DestroyNow());
            if (ShownNodes.Any(pattern => FileSystemName.MatchesSimpleExpression(pattern, node.Name)))
            {
                node.SetActive(true);
            }
        }
    }
}
