/*
 * Plays two conversations through a ConversationPlayer and compares one string of the lines and
 * endings its events report.
 */
namespace Quorvel.Framework.Tests.Conversations;

public sealed class ConversationTests
{
    private const string Talks = """
        Hello: {speaker: Ann, lines: ["#one", {text: "#two", speaker: Bob}]}
        Tip: ["#tip"]
        """;

    [Fact]
    public void Conversations_play_line_by_line_one_at_a_time_and_each_ends_once()
    {
        using var rig = new Rig(ContentSet.FromTexts(("story/conversations/talks.yaml", Talks)));
        var player = rig.Root.Add<ConversationPlayer>();
        var seen = new List<string>();
        player.LineShown += line => seen.Add($"{line.GetField("speaker")}{line.Text}{line.GetField("param")}");
        player.Ended += ended => seen.Add($"end:{ended.Title}");
        player.Find("Tip")!.SetField("param", "=3");

        // Titles are case-sensitive, so hello is refused. Tip is accepted while Hello plays and
        // waits its turn. Five taps are more than the three lines need, and the surplus adds
        // nothing.
        Assert.Equal((false, true, true), (player.Play("hello"), player.Play("Hello"), player.Play("Tip")));
        for (var tap = 0; tap < 5; tap++)
        {
            player.Continue();
        }

        Assert.Equal("Ann#one Bob#two end:Hello #tip=3 end:Tip", string.Join(' ', seen));
    }
}
