namespace Quorvel.Game.World.Boxes;

// The delivery spot, the camera's visits to it, and its part in the first lessons.
public sealed partial class BoxManager
{
    public const float DefaultDeliveryFollowTime = 2f;

    private const string GuideId = "Box";
    private const string GuideTipKey = "#guide_box";
    private const int BuyingGuide = 1;
    private const int CarryingGuide = 2;

    private DeliverySpot _deliverySpot = null!;
    private GuideComponent _guideComponent = null!;
    private Box? _pendingCerealGuideBox;
    private Routine? _cerealGuideDelivery;

    /// <summary>Whether new boxes wait for the goods screen to close.</summary>
    public bool BlockBoxDrop { get; private set; }

    /// <summary>Whether the next held box is a lesson's, which comes at once and with a thump.</summary>
    public bool GuideBlockBoxDrop { get; set; }

    /// <summary>True from the purchase of the lesson's cereal until the camera is back from its delivery.</summary>
    public bool IsCerealGuideDeliveryPending => _pendingCerealGuideBox != null || _cerealGuideDelivery is not null;

    public void SetBlockDrop(bool block) => BlockBoxDrop = block;

    public Vector3 GetRandomPos() => _deliverySpot.GetRandomPos();

    public bool InDeliverySpot(Vector3 pos) => _deliverySpot.InDeliverySpot(pos);

    public Node GetGuideNode() => _deliverySpot.GetGuideNode();

    /// <summary>Points the camera at the delivery spot; for good when <paramref name="followTime"/> is not above 0.</summary>
    public void Follow(float followTime) => BeginFollow(followTime, waitForCerealReturn: false);

    public void PrepareCerealGuideDelivery(Box box) => _pendingCerealGuideBox = box;

    public void FollowPurchasedBox(Box box)
    {
        if (box != _pendingCerealGuideBox)
        {
            Follow(DefaultDeliveryFollowTime);
            return;
        }

        _cerealGuideDelivery = BeginFollow(DefaultDeliveryFollowTime, waitForCerealReturn: true);
        _pendingCerealGuideBox = null;
    }

    public Routine? BeginFollow(float followTime, bool waitForCerealReturn)
    {
        MessageSystemManager.Instance.SendMessage(EventMessageType.CameraFollowObjectEvent, GetGuideNode());
        return followTime > 0f ? StartRoutine(EndFollowLater(followTime, waitForCerealReturn)) : null;
    }

    public void FollowEnd() => MessageSystemManager.Instance.SendMessage(EventMessageType.CameraEndFollowObjectEvent, GetGuideNode());

    /// <summary>Hangs the guide arrow over the delivery spot.</summary>
    public void StartGuide()
    {
        GuideArrowData arrow = ReferencePool.Acquire<GuideArrowData>();
        arrow.Fill(GetGuideNode(), GuideTipKey, -1f, GuideId, 0f, 0f);
        MessageSystemManager.Instance.SendMessage(EventMessageType.GuideEvent, arrow);
    }

    private static void ResumeCarryingLesson()
    {
        NewUserGuideManager guides = NewUserGuideManager.Instance;
        if (guides.GuideIsFinish(BuyingGuide) && !guides.GuideIsFinish(CarryingGuide) && !guides.IsGuide(CarryingGuide))
        {
            MessageSystemManager.Instance.SendMessage(EventMessageType.TriggerGuide, $"1&{GuideId}");
        }
    }

    private void InitDelivery()
    {
        _deliverySpot = Stage.Find("World")?.GetInChildren<DeliverySpot>(includeInactive: true)!;
        _guideComponent = Node.Add<GuideComponent>();
        _guideComponent.Init(null, GuideTipKey, GuideId, false, 0f);
        _guideComponent.OnGuideStartAction += OnGuideStart;
    }

    // The lesson points at the first box ever delivered.
    private void OnGuideStart()
    {
        Node? firstBox = Node.Children.FirstOrDefault();
        _guideComponent.SetGuideNode(firstBox);
        if (firstBox != null)
        {
            Follow(DefaultDeliveryFollowTime);
        }
    }

    private IEnumerator<Wait> EndFollowLater(float followTime, bool waitForCerealReturn)
    {
        yield return Wait.Seconds(followTime);
        FollowEnd();
        if (!waitForCerealReturn)
        {
            yield break;
        }

        if (Stage.FindFirst<CameraController>() is { } camera)
        {
            yield return Wait.For(camera.WaitForCerealGuideCameraReturn(GetGuideNode()));
        }

        _cerealGuideDelivery = null;
    }
}
