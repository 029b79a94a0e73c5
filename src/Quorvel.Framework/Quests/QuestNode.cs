namespace Quorvel.Framework.Quests;

/// <summary>How far a quest node has come.</summary>
public enum QuestNodeState
{
    Inactive,
    Active,

    /// <summary>Done.</summary>
    True,
}

/// <summary>One step of a running quest: it acts when it becomes active, waits for its messages and acts again when done.</summary>
public sealed class QuestNode : IQuestListener
{
    private readonly Quest _quest;
    private readonly QuestNodeDefinition _definition;
    private readonly SortedSet<int> _metConditions = [];
    private int _actionsBegun;
    private int _stateChanges;
    private bool _isActing;

    internal QuestNode(Quest quest, QuestNodeDefinition definition)
    {
        _quest = quest;
        _definition = definition;
    }

    public string Id => _definition.Id;

    public QuestNodeState State { get; private set; }

    public IEnumerable<QuestNode> Parents => _definition.Parents.Select(position => _quest.Nodes[position]);

    public IReadOnlyList<MessageCondition> Conditions => _definition.Conditions;

    /// <summary>The actions of the active state, then those of the true state.</summary>
    public IEnumerable<QuestAction> Actions => _definition.ActiveActions.Concat(_definition.TrueActions);

    internal string Key => _definition.Key;

    /// <summary>Stays set when the node is reopened, so that reopening it does not hold up the nodes after it.</summary>
    internal bool WasDone { get; private set; }

    internal bool IsDue => State == QuestNodeState.Inactive
        && (_definition.AnyParentSuffices ? Parents.Any(parent => parent.WasDone) : Parents.All(parent => parent.WasDone));

    private IReadOnlyList<QuestAction> ActionsOfState => State switch
    {
        QuestNodeState.Active => _definition.ActiveActions,
        QuestNodeState.True => _definition.TrueActions,
        _ => [],
    };

    private bool ConditionsAreMet => _metConditions.Count >= (_definition.AnyConditionSuffices ? 1 : Conditions.Count);

    public void ResetConditions() => _metConditions.Clear();

    /// <summary>Enters a state. Unless listeners are informed, no action runs and no other node follows.</summary>
    public void SetState(QuestNodeState state, bool informListeners = true)
    {
        Enter(state);
        _actionsBegun = informListeners ? 0 : ActionsOfState.Count;
        if (informListeners)
        {
            Proceed();
        }
    }

    void IQuestListener.OnMessage(QuestMessage message)
    {
        _metConditions.UnionWith(Enumerable.Range(0, Conditions.Count).Where(index => Conditions[index].IsMetBy(message)));

        // An answer to one of the node's own actions waits until the rest of them have run.
        if (!_isActing && ConditionsAreMet)
        {
            SetState(QuestNodeState.True);
        }
    }

    /// <summary>Runs the actions of the state that have not begun yet, then moves on if it can.</summary>
    internal void Proceed()
    {
        var change = _stateChanges;
        _isActing = true;
        while (change == _stateChanges && _actionsBegun < ActionsOfState.Count)
        {
            // Counted first: the game often saves from inside an action, and a load must not repeat it.
            ActionsOfState[_actionsBegun++].Run(_quest);
        }

        if (change != _stateChanges)
        {
            return;
        }

        _isActing = false;
        if (State == QuestNodeState.True)
        {
            _quest.ActivateChildrenOf(this);
        }
        else if (State == QuestNodeState.Active && ConditionsAreMet)
        {
            SetState(QuestNodeState.True);
        }
    }

    internal SavedQuestNode Capture() => new()
    {
        State = State,
        WasDone = WasDone,
        ActionsLeft = ActionsOfState.Count - _actionsBegun,
        MetConditions = [.. _metConditions],
    };

    internal void Restore(SavedQuestNode saved)
    {
        Enter(saved.State);
        WasDone = saved.WasDone;
        _actionsBegun = Math.Clamp(ActionsOfState.Count - saved.ActionsLeft, 0, ActionsOfState.Count);
        _metConditions.UnionWith(saved.MetConditions.Where(index => index < Conditions.Count));
    }

    private void Enter(QuestNodeState state)
    {
        State = state;
        WasDone |= state == QuestNodeState.True;
        _stateChanges++;
        _isActing = false;
        QuestChannel.StopListening(this);
        if (state == QuestNodeState.Active)
        {
            foreach (var condition in Conditions)
            {
                QuestChannel.Listen(this, condition.Message);
            }
        }
    }
}
