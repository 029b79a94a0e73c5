/*
 * Connects a lesson, known by GuideId, to one object in the world. A "Trigger" message on the
 * "Guide" channel that carries this ID is passed on as TriggerGuide. When GuideStart comes with
 * the same ID, the component runs its callback, sends the camera to the object if asked, and
 * requests an arrow from GuideManager. Until Init has set an ID, no GuideStart matches.
 */
namespace Quorvel.Game.Progression.Tutorial;

/// <summary>Lets a lesson point the camera and an arrow at its object.</summary>
public class GuideComponent : Component, IQuestListener
{
    private string _tipKey = "";
    private bool _needLocal = true;
    private float _arrowDelay;
    private Node? _guideObject;

    /// <summary>Runs when the lesson starts, before the arrow is placed.</summary>
    public Action? OnGuideStartAction { get; set; }

    public string? GuideId { get; private set; }

    /// <summary>Names the hook. With <paramref name="needLocal"/> the camera visits the object.</summary>
    public void Init(Node? guideObject, string tipKey, string guideId, bool needLocal, float arrowDelay) =>
        (_guideObject, _tipKey, GuideId, _needLocal, _arrowDelay) = (guideObject, tipKey, guideId, needLocal, arrowDelay);

    public void SetGuideNode(Node? node) => _guideObject = node;

    public virtual void OnMessage(QuestMessage message)
    {
        if (message.FirstText == GuideId)
        {
            // For a lesson with the ID "cart" this sends "1&cart", the form that
            // GuideRows.TryReadSignal reads.
            MessageSystemManager.Instance.SendMessage(EventMessageType.TriggerGuide, $"{GuideRows.ByHook}&{GuideId}");
        }
    }

    protected override void OnCreate()
    {
        QuestChannel.Listen(this, "Guide", "Trigger");
        MessageSystemManager.Instance.AddListener(EventMessageType.GuideStart, OnGuideStart);
    }

    protected override void OnDestroy()
    {
        QuestChannel.StopListening(this);
        MessageSystemManager.Instance.RemoveListener(EventMessageType.GuideStart, OnGuideStart);
    }

    private static void MoveCameraTo(Node target)
    {
        UIStateManger.Instance.PushState(UIStateType.CameraMoveState, null, 0);
        // Moving is disabled only when CheckCameraPos returns true, but the camera event is sent
        // in both cases.
        if (GameManager.Instance.CheckCameraPos(target))
        {
            MessageSystemManager.Instance.SendMessage(EventMessageType.DisablePlayerMovingEvent);
        }

        MessageSystemManager.Instance.SendMessage(EventMessageType.CameraMoveEvent, target);
    }

    private void OnGuideStart(object? payload)
    {
        if (payload is not string guideId || guideId != GuideId)
        {
            return;
        }

        // Runs before the object is checked, so the callback can still supply one through
        // SetGuideNode. If there is none afterwards, the lesson gets neither camera move nor arrow
        // from here.
        OnGuideStartAction?.Invoke();
        if (_guideObject == null)
        {
            return;
        }

        if (_needLocal)
        {
            MoveCameraTo(_guideObject);
        }

        GuideManager.Request(_guideObject, _tipKey, guideId, _arrowDelay);
    }
}
