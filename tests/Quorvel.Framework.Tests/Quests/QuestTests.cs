/*
 * Plays a small scripted quest and checks which messages it sends, when its nodes open and what a
 * save brings back. EnterScene builds a scene, loads slot 1 and gives the quest; Finish and
 * QuestChannel.Send then play the part of the game, while OnMessage writes the quest's own
 * messages to _heard. Heard joins and clears that list, so a call covers only what came since the
 * one before. The constructor sets the storer and the listeners first, because the quest already
 * sends messages while EnterScene runs.
 */
namespace Quorvel.Framework.Tests.Quests;

public sealed class QuestTests : IQuestListener, IDisposable
{
    /// <summary>
    /// A pattern fills in its placeholders: the Shelf pad sends Shelf/Start with 50 and Shelf/Guide
    /// with #tip, then waits for Finish/Shelf. Hire gives no tip, so its Guide goes out without a
    /// value. Two nodes share the id Can, which is why a test that needs both filters by id.
    /// </summary>
    private const string Quests = """
        Store:
          patterns:
            gate: {id: Level <gate>, after: start, wait: Finish/Level_<gate>}
            pad: {id: <pad>, do: [<pad>/Start/<price>, <pad>/Guide/<tip>], wait: Finish/<pad>, then: <pad>/Complete}
          nodes:
            - {pad: Shelf, price: 50, tip: "#tip", then: show Sign}
            - {gate: 2}
            - {pad: Hire, price: 80, after: [Shelf, Level 2]}
            - {use: Cans}
        Cans:
          partial: true
          splice:
            - {id: Can, after: [Hire], wait: [Guest/Arrived/7, Fix], then: Can/Complete}
            - {id: Can, waitAny: [Finish/A, Finish/B], then: Can/Complete/2}
        """;

    private readonly Rig _rig = new(ContentSet.FromTexts(("story/quests/store.yaml", Quests)));
    private readonly List<string> _heard = [];
    private readonly Dictionary<string, Action> _reactions = [];
    private Node _scene = null!;

    public QuestTests()
    {
        StorySaves.Storer = new TextStorer();
        // Finish, Fix and Guest are left out, so the messages a test sends itself do not get into
        // _heard.
        Array.ForEach(["Shelf", "Hire", "Can"], name => QuestChannel.Listen(this, name));
    }

    public void Dispose() => _rig.Dispose();

    void IQuestListener.OnMessage(QuestMessage message)
    {
        // An int is marked with a dollar sign: Shelf, Start and 50 give "Shelf/Start/$50". Without
        // a value the text would end in a slash, which the trim removes: "Shelf/Complete".
        var text = $"{message.Name}/{message.Parameter}/{(message.FirstValue is int ? $"${message.IntValue}" : message.FirstText)}".TrimEnd('/');
        _heard.Add(text);
        // The reaction is removed before it runs, so it fires once and the same message after a
        // reload does not set it off again.
        if (_reactions.Remove(text, out var react))
        {
            react();
        }
    }

    [Fact]
    public void Nodes_wait_for_all_their_parents_and_hear_only_while_active()
    {
        EnterScene();
        Assert.Equal("Shelf/Start/$50 Shelf/Guide/#tip", Heard());

        // Hire is not active yet, so its Finish is lost and has to be sent again below.
        Finish("Hire", "Shelf");
        Assert.Equal("Shelf/Complete", Heard());

        Finish("Level_2", "Hire");
        QuestChannel.Send(this, "Fix", "Anything");
        // Fix counts with any parameter, but 8 is not the awaited 7, so Can stays half met and
        // silent.
        QuestChannel.Send(this, "Guest", "Arrived", 8);
        Assert.Equal("Hire/Start/$80 Hire/Guide Hire/Complete", Heard());

        QuestChannel.Send(this, "Guest", "Arrived", 7);
        // B alone satisfies waitAny; the A that follows must not complete the node a second time.
        Finish("B", "A");
        Assert.Equal("Can/Complete Can/Complete/$2", Heard());
    }

    [Fact]
    public void An_answer_from_inside_an_action_lets_the_other_actions_run_first()
    {
        _reactions["Shelf/Start/$50"] = () => Finish("Shelf");

        EnterScene();

        Assert.Equal("Shelf/Start/$50 Shelf/Guide/#tip Shelf/Complete", Heard());
    }

    [Fact]
    public void Loading_replays_no_action_but_keeps_shown_objects_and_half_met_conditions()
    {
        EnterScene();
        Finish("Shelf", "Level_2", "Hire");
        QuestChannel.Send(this, "Fix");
        StorySaves.SaveToSlot(1);
        Heard();

        var quest = EnterScene();
        Assert.Equal("", Heard());
        // EnterScene switches Sign off before loading, so only the save can have made it active.
        Assert.True(_scene.Find("Sign")!.IsActive);

        // Guest alone completes the first Can, which shows that the earlier Fix was saved.
        QuestChannel.Send(this, "Guest", "Arrived", 7);
        Assert.Equal([QuestNodeState.True, QuestNodeState.Active], quest.Nodes.Where(node => node.Id == "Can").Select(node => node.State));
    }

    [Fact]
    public void A_save_made_inside_an_action_goes_on_after_that_action()
    {
        _reactions["Shelf/Complete"] = () => StorySaves.SaveToSlot(1);
        EnterScene();
        // Level 2 goes first, leaving Shelf as Hire's last open parent. The save then falls after
        // Shelf/Complete and before Hire starts.
        Finish("Level_2", "Shelf");
        Heard();

        EnterScene();

        Assert.Equal("Hire/Start/$80 Hire/Guide", Heard());
        Assert.True(_scene.Find("Sign")!.IsActive);
    }

    [Fact]
    public void A_save_between_scenes_keeps_the_story()
    {
        EnterScene();
        Finish("Shelf");
        StorySaves.SaveToSlot(1);

        _scene.DestroyNow();
        // This second save is made with no scene alive and must not wipe the progress held in the
        // slot.
        StorySaves.SaveToSlot(1);

        Assert.Equal(QuestNodeState.True, EnterScene().GetNode("Shelf")!.State);
    }

    [Fact]
    public void A_reopened_node_runs_again_and_its_children_do_not()
    {
        var hire = EnterScene().GetNode("Hire")!;
        Finish("Shelf", "Level_2", "Hire");
        QuestChannel.Send(this, "Fix");
        QuestChannel.Send(this, "Guest", "Arrived", 7);
        Heard();

        // Conditions are cleared first, so that the reopened node waits for a new Finish/Hire.
        hire.ResetConditions();
        hire.SetState(QuestNodeState.Active);
        Assert.Equal("Hire/Start/$80 Hire/Guide", Heard());

        Finish("Hire");
        Assert.Equal("Hire/Complete", Heard());
    }

    [Fact]
    public void A_parent_that_is_not_above_its_node_is_reported_with_its_line()
    {
        // A stands on the third line and names B, which comes only below it; the pattern checks
        // for file, line and parent.
        var content = ContentSet.FromTexts(("story/quests/bad.yaml", "Bad:\n  nodes:\n    - {id: A, after: B}\n    - {id: B}"));

        var error = Assert.Throws<ContentException>(() => content.Load(content.Named("Bad")[0]));

        Assert.Matches(@"bad\.yaml.3.*'B'", error.Message);
    }

    private void Finish(params string[] steps) => Array.ForEach(steps, step => QuestChannel.Send(this, "Finish", step));

    private string Heard()
    {
        var heard = string.Join(' ', _heard);
        _heard.Clear();
        return heard;
    }

    private Quest EnterScene()
    {
        // On the first call there is no scene yet, hence the null check.
        _scene?.DestroyNow();
        _scene = new Node("Scene");
        new Node("Sign", _scene).Add<SavedActiveFlag>().Node.SetActive(false);
        var journal = _scene.Add<QuestJournal>();
        var giver = _scene.Add<QuestGiver>(added => added.Quests = [Catalogue.Named<QuestDefinition>("Store")]);
        // Loading comes after the components are added, so they can receive saved state, and
        // before the quest is given, so that it resumes instead of starting over.
        StorySaves.LoadFromSlot(1);
        return giver.GiveQuest(giver.Quests[0], journal);
    }

    /// <summary>
    /// Keeps one text whatever the slot number. Going through text means a load rebuilds its data
    /// instead of getting the saved objects back.
    /// </summary>
    private sealed class TextStorer : SavedGameStorer
    {
        private string? _text;

        public override bool HasDataInSlot(int slotNumber) => _text != null;

        public override void StoreSavedGameData(int slotNumber, SavedGameData data) => _text = data.Serialize();

        public override SavedGameData RetrieveSavedGameData(int slotNumber) => SavedGameData.Deserialize(_text!);

        public override void DeleteSavedGameData(int slotNumber) => _text = null;
    }
}
