/*
 * Walks the components on the stage and turns those whose box overlaps the screen into lines,
 * after a first line for the player if there is one. The lines are produced lazily, so they show
 * the state at the time they are enumerated.
 */
namespace Quorvel.Tools.Playing;

/// <summary>What a player would see, as text: the open screens with their labels and buttons.</summary>
public static class ScreenListing
{
    public static IEnumerable<string> Lines()
    {
        if (PlayerController.Instance is { } player)
        {
            yield return FormattableString.Invariant($"player at {player.Node.Position:0.0}, second {Time.Now:0.0}");
        }

        foreach (var component in Stage.FindAll<Component>().Where(IsOnScreen))
        {
            // Labels without text and other kinds of component give null and are skipped. Line
            // breaks inside a label become spaces, to keep one line per component.
            var line = component switch
            {
                ScreenForm => $"screen {component.Node.Name}",
                Button => $"  button {ShortPath(component.Node)}{(GameRun.IsReachable(component.Node) ? "" : " (covered)")}",
                Label { Text.Length: > 0 } label => $"  text {ShortPath(component.Node)}: {label.Text.ReplaceLineEndings(" ")}",
                _ => null,
            };
            if (line is not null)
            {
                yield return line;
            }
        }
    }

    /// <summary>
    /// A node without a UIRect counts as off screen.
    /// </summary>
    private static bool IsOnScreen(Component component) => component.Node.Get<UIRect>()?.ScreenBox.Overlaps(UISystem.ScreenBox) ?? false;

    /// <summary>
    /// Keeps the last three names: "A/B/C/D" becomes "B/C/D".
    /// </summary>
    private static string ShortPath(Node node) => string.Join('/', node.Path.Split('/').TakeLast(3));
}
