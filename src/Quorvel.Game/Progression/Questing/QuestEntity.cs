namespace Quorvel.Game.Progression.Questing;

/// <summary>Carries out in the store the steps that the quest sends under one name, and reports when the player has done their part.</summary>
public abstract class QuestEntity : Component, IQuestListener
{
    /// <summary>The message that tells the quest that a step is done; its parameter is the step's quest id.</summary>
    public const string Finish = "Finish";

    protected const float OfferDelay = 1f;
    protected const int CentsPerDollar = 100;

    private const float LocalDelay = 1.2f;

    private bool _showGuide;
    private bool _camaraMoving;
    private bool _dialogStart;
    private string _guideKey = "";
    private Node? _cameraReachTarget;
    private Routine? _cameraMove;

    /// <summary>The message name this entity answers to.</summary>
    public string QuestId { get; protected set; } = "";

    /// <summary>The building, area or staff member that the step is about; 0 for none.</summary>
    public int TableId { get; protected set; }

    /// <summary>The pad on which the step is paid for, if it has one.</summary>
    public SpendMoneyPoint? SpendMoneyPoint { get; protected set; }

    /// <summary>What the step's arrow hangs over. Unless the scene names it, it is the first thing the camera was sent to.</summary>
    [FromContent]
    public Node? GuideNode { get; protected set; }

    protected virtual (EventMessageType Id, Action<object?> Handler)[] Subscriptions =>
    [
        (EventMessageType.CameraReachTarget, OnCameraReachTarget),
        (EventMessageType.StartDialog, OnStartDialog),
        (EventMessageType.EndDialog, OnEndDialog),
    ];

    public void OnMessage(QuestMessage message) => HandleMessage(message);

    /// <summary>Puts back the offer that was open when the game was saved, wherever between the camera's flight and the last dollar that was.</summary>
    public virtual void RestoreOffer()
    {
        if (SpendMoneyPoint is not { } pad)
        {
            return;
        }

        if (Saved.Store.GetSpendPointByTableId(pad.RecordKey) > 0)
        {
            ShowPadAtOnce(pad);
            pad.Restore();
        }
        else
        {
            SendFinish();
        }
    }

    protected override void OnCreate()
    {
        if (SpendMoneyPoint is { } pad)
        {
            pad.SetTableId(TableId);
            pad.SetQuestId(QuestId);
            pad.AddCompleteListener(SpendMoneyComplete);
            pad.AddMoneyListener(OnMoneyAdd);
        }

        QuestChannel.Listen(this, QuestId);
        MessageSystemManager.Instance.AddListeners(Subscriptions);
    }

    protected override void OnDestroy()
    {
        QuestChannel.StopListening(this);
        MessageSystemManager.Instance.RemoveListeners(Subscriptions);
    }

    protected virtual void SpendMoneyComplete() => SendFinish();

    protected virtual void OnMoneyAdd(int add) => Saved.Store.dayOtherCost += add * CentsPerDollar;

    protected virtual void HandleMessage(QuestMessage message)
    {
        switch (message.Parameter)
        {
            case nameof(QuestParameter.Local) when GuideNode != null:
                MoveCameraToTarget(GuideNode, LocalDelay);
                break;
            case nameof(QuestParameter.Guide):
                string key = message.Values.Count > 0 ? message.FirstText : $"#guide_{QuestId.ToLowerInvariant()}";
                _guideKey = key.StartsWith(LanguageManager.KeyMark) ? key : "";
                _showGuide = true;
                RaiseArrowIfDue();
                break;
            case nameof(QuestParameter.Funnel):
                GameAnalyticsManager.Instance.FunnelAnalysis(message.FirstText);
                break;
            case nameof(QuestParameter.Complete):
                _showGuide = false;
                HideArrow();
                break;
        }
    }

    /// <summary>Sends the camera to show the target, which appears when it gets there.</summary>
    protected virtual void MoveCameraToTarget(Node target, float delay)
    {
        target.Get<MapIndicator>()?.HideUI();
        target.Get<ScaleAnimation>()?.ShowAni();
        _cameraMove = StartRoutine(MoveCamera(target, delay));
    }

    protected void StopMoveCameraToTarget()
    {
        if (_cameraMove is not null)
        {
            StopRoutine(ref _cameraMove);
            GameDialogueManager.Instance.SetBlock(false);
            Send(EventMessageType.EnablePlayerMovingEvent);
        }
    }

    protected virtual void ShowPadAtOnce(SpendMoneyPoint pad)
    {
        GuideNode ??= pad.Node;
        pad.Node.Get<MapIndicator>()?.ShowUI();
    }

    /// <summary>Prices a pad and has the camera show it. A message that names no price means the one in the tables.</summary>
    protected void Offer(MapIndicator tips, QuestMessage start, float delay)
    {
        tips.Init(start.Values.Count > 0 ? start.IntValue : TablePrice(tips));
        MoveCameraToTarget(tips.Node, delay);
    }

    /// <summary>The two steps of an upgrade pad: on Start it is priced and shown, on Complete it goes and the upgrade is made.</summary>
    protected void HandleUpgradePad(MapIndicator tips, QuestMessage message, Action upgrade)
    {
        if (message.Parameter == nameof(QuestParameter.Start))
        {
            Offer(tips, message, OfferDelay);
        }
        else if (message.Parameter == nameof(QuestParameter.Complete))
        {
            tips.Node.SetActive(false);
            upgrade();
        }
    }

    protected virtual int TablePrice(MapIndicator tips) => BuildingManager.Instance.GetCost(TableId, tips is UpgradeTips or UpgradeStaffTips);

    protected void SendFinish() => QuestChannel.Send(this, Finish, QuestId);

    protected IEnumerator<Wait> SendFinishAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        SendFinish();
    }

    protected void HideArrow()
    {
        if (GuideNode != null)
        {
            Send(EventMessageType.HideGuideArrowEvent, GuideNode);
        }
    }

    /// <summary>A part that the fixture must have, shown or not.</summary>
    protected T RequireInChildren<T>()
        where T : class =>
        Node.GetInChildren<T>(includeInactive: true) ?? throw new InvalidOperationException($"{this} needs a {typeof(T).Name} below it.");

    private static void Send(EventMessageType id, object? payload = null) => MessageSystemManager.Instance.SendMessage(id, payload);

    private IEnumerator<Wait> MoveCamera(Node target, float delay)
    {
        GuideNode ??= target;
        _camaraMoving = true;
        _cameraReachTarget = target;
        Send(EventMessageType.DisablePlayerMovingEvent);
        GameDialogueManager.Instance.SetBlock(true);
        if (delay > 0f)
        {
            yield return Wait.Seconds(delay);
        }

        _cameraMove = null;
        Send(EventMessageType.CameraMoveEvent, target);
        GameDialogueManager.Instance.SetBlock(false);
    }

    private void OnCameraReachTarget(object? target)
    {
        if (ReferenceEquals(target, _cameraReachTarget))
        {
            _camaraMoving = false;
            RaiseArrowIfDue();
        }
    }

    private void OnStartDialog(object? title) => _dialogStart = true;

    private void OnEndDialog(object? title)
    {
        _dialogStart = false;
        RaiseArrowIfDue();
    }

    // An arrow waits for whichever comes last: the camera's arrival or the end of a conversation.
    private void RaiseArrowIfDue()
    {
        if (!_showGuide || _camaraMoving || _dialogStart)
        {
            return;
        }

        _showGuide = false;
        if (GuideNode != null)
        {
            GuideManager.Request(GuideNode, _guideKey, QuestId);
        }
    }
}
