using Quorvel.Game.Core.States.Kinds;

namespace Quorvel.Game.Core.States;

/// <summary>Runs pop-ups, conversations, tutorial checks and camera moves strictly one at a time.</summary>
public sealed class UIStateManger : SceneSingleton<UIStateManger>
{
    private readonly List<UIStateBase> _stateList = [];
    private UIStateBase? _currState;

    public UIStateBase? CurrentState => _currState;

    public IReadOnlyList<UIStateBase> QueuedStates => _stateList;

    /// <summary>Queues a state at a position, -1 being the end, unless the same one is already waiting.</summary>
    public void PushState(UIStateType type, object? userData = null, int pos = -1)
    {
        if (IsDuplicate(type, userData) || Create(type) is not { } state)
        {
            return;
        }

        if (type == UIStateType.OfflineRewardUIState)
        {
            RemoveState(type);
        }

        state.Attach(this, type, userData);
        _stateList.Insert(pos < 0 ? _stateList.Count : Math.Min(pos, _stateList.Count), state);
        if (type == UIStateType.ConversationState)
        {
            RunNext();
        }
    }

    /// <summary>Drops the waiting states of a type; the running one is not touched.</summary>
    public void RemoveState(UIStateType type) => _stateList.RemoveAll(state => state.UIStateType == type);

    public bool HasState(UIStateType type) => IsCurrentState(type) || GetState(type) is not null;

    /// <summary>The first waiting state of a type.</summary>
    public UIStateBase? GetState(UIStateType type) => _stateList.Find(state => state.UIStateType == type);

    public bool IsCurrentState(UIStateType type) => _currState?.UIStateType == type;

    /// <summary>Whether one of the offer pop-ups is running.</summary>
    public bool CurrentIsPayState() =>
        _currState?.UIStateType is UIStateType.AdvancedGiftUIState or UIStateType.NoADSaleUIState or UIStateType.BalloonSaleUIState;

    public bool IsStateRun() => _currState is not null;

    public void Clear(bool clearCurrent = false)
    {
        _stateList.Clear();
        if (clearCurrent && _currState is { } dropped)
        {
            _currState = null;
            dropped.Discard();
        }
    }

    internal void CloseUIFormState(UIStateType type)
    {
        if (_currState is not null && _currState.UIStateType != type)
        {
            return;
        }

        _currState = null;

        // The camera stays still between two states, unless the next one is its own.
        MessageSystemManager.Instance.SendMessage(EventMessageType.CameraMoveBlockingEvent, false);
        if (_stateList.Count > 0 && _stateList[0].UIStateType != UIStateType.CameraMoveState)
        {
            MessageSystemManager.Instance.SendMessage(EventMessageType.CameraMoveBlockingEvent, true);
        }
    }

    protected override void OnUpdate() => RunNext();

    // The bus, the mask and the level manager outlive the scene; the running state must let go of them.
    protected override void OnDestroy()
    {
        base.OnDestroy();
        Clear(clearCurrent: true);
    }

    private static UIStateBase? Create(UIStateType type) => type switch
    {
        UIStateType.CameraMoveState => new CameraMoveStateBase(),
        UIStateType.CheckGuideState => new CheckGuideStateBase(),
        UIStateType.ConversationState => new ConversationState(),
        UIStateType.CheckReviewState => new CheckReviewState(),
        UIStateType.AdvancedGiftUIState => new AdvancedGiftUIState(),
        UIStateType.NoADSaleUIState => new NoADSaleUIState(),
        UIStateType.PurchaseSuccessUISate => new PurchaseSuccessUISate(),
        UIStateType.OfflineRewardUIState => new OfflineRewardUIState(),
        UIStateType.RankUIState => new RankUIState(),
        UIStateType.LevelUpUIState => new LevelUpUIState(),
        UIStateType.LetterUISate => new LetterUISate(),
        UIStateType.CreditCardUIState => new CreditCardUIState(),
        UIStateType.GiveChangeUIState => new GiveChangeUIState(),
        UIStateType.SummaryUIState => new SummaryUIState(),
        UIStateType.PriceChangeUIState => new PriceChangeUIState(),
        UIStateType.PriceUIState => new PriceUIState(),
        UIStateType.GuideUISate => new GuideUISate(),
        UIStateType.GuideStartState => new GuideStartState(),
        UIStateType.DialogRecoverState => new DialogRecoverState(),
        UIStateType.StockManPriceState => new StockManPriceState(),
        UIStateType.PreviewState => new PreviewState(),
        UIStateType.RenameUIState => new RenameUIState(),
        UIStateType.BalloonSaleUIState => new BalloonSaleUIState(),
        UIStateType.SpecialLicenceUIState => new SpecialLicenceUIState(),
        UIStateType.StaffHireState => new StaffHireState(),
        UIStateType.BoxGiftUIState => new BoxGiftUIState(),
        UIStateType.StockState => new StockState(),
        UIStateType.MaskUIState => new MaskUIState(),
        _ => null,
    };

    private bool IsDuplicate(UIStateType type, object? userData) => type switch
    {
        UIStateType.ConversationState => false,
        UIStateType.CameraMoveState => HasState(type),
        _ => _stateList.Exists(state => state.UIStateType == type && Equals(state.UserData, userData)),
    };

    private void RunNext()
    {
        if (_currState is not null || _stateList.Count == 0)
        {
            return;
        }

        var state = _currState = _stateList[0];
        _stateList.RemoveAt(0);
        state.IsRuning = true;
        state.IsPause = false;
        try
        {
            state.Enter();
        }
        catch (Exception exception)
        {
            // Nothing in the queue times out: a state that fails to start would hold back every later pop-up and payment.
            Log.Error(exception);
            state.Exit();
        }
    }
}
