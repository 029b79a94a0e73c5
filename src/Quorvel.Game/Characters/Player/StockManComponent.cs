namespace Quorvel.Game.Characters.Player;

/// <summary>The player's hands: picks up the box it walks into, stocks the shelf it stops at and throws boxes away.</summary>
public sealed partial class StockManComponent : Component
{
    private readonly List<Collider> _triggerCollider = [];
    private PlayerController _player = null!;
    private Box? _box;

    /// <summary>Goods are on their way from the box to a shelf.</summary>
    private bool _isWorking;

    /// <summary>The box was conjured up to take goods off a shelf, and goes once it is empty again.</summary>
    private bool _autoReleaseBox;
    private bool _blockBox;

    /// <summary>No stocking starts by itself until the player has moved again.</summary>
    private bool _waitMove;

    public Box? Box => _box;

    public bool TakingBox(bool allowEmpty = false) => _box != null && (allowEmpty || _box.GetGoodsCount() > 0);

    public bool TakingEmptyBox() => _box != null && _box.GetGoodsCount() <= 0;

    public void OnMove() => _waitMove = false;

    /// <summary>Takes a box if empty-handed. An <paramref name="aniTime"/> of 0 is a pick-up the player sees and feels.</summary>
    public void TakeBox(Box box, float aniTime = 0f, bool playPickSound = true)
    {
        if (_box != null)
        {
            return;
        }

        _box = box;
        _waitMove |= box.InShelvesCell;
        _player.TakeBox(box, aniTime);
        _player.RefreshController();
        RefreshButtons();
        if (aniTime == 0f)
        {
            if (playPickSound)
            {
                GameEntry.Sound.PlaySound(SoundId.ProcessFinished);
            }

            VibrationManager.Instance.MediumVibrate();
        }

        if (TakingBox())
        {
            Send(EventMessageType.TriggerGuide, $"1&Building_{box.GoodsData.GoodsGroupType}");
        }
    }

    public void PutDownBox(bool addForce)
    {
        if (_box == null)
        {
            return;
        }

        _box.PutDown(addForce ? Node : null);
        ResetBox();
        if (addForce)
        {
            GameEntry.Sound.PlaySound(SoundId.ProcessFinished);
            VibrationManager.Instance.MediumVibrate();
            BuildingManager.Instance.CancelGuide();
        }
    }

    public void GiveUpBox(GarbageCan garbageCan)
    {
        if (_box == null || _isWorking)
        {
            return;
        }

        garbageCan.PutBox(_box, isPlayer: true);
        ResetBox();
        Send(EventMessageType.HideGuideArrowEvent, garbageCan.Node);
        VibrationManager.Instance.ShortVibrate();
    }

    /// <summary>Makes the carried box vanish, for the garbage can's reward if one is built.</summary>
    public void ReleaseCurrentBox()
    {
        if (_box == null)
        {
            return;
        }

        BoxManager.Instance.Release(_box);
        ResetBox();
        (BuildingManager.Instance.GetBuiltRoomByType(BuildingType.GarbageCan) as GarbageCan)?.AddReward(showAni: false);
    }

    public void ResetBox()
    {
        _box = null;
        _player.PutBox();
        _player.RefreshController();
        _player.ResetTipPanel();
        RefreshButtons();
        _autoReleaseBox = false;
    }

    protected override void OnCreate()
    {
        _player = Node.Require<PlayerController>();
        _player.OnJoystickPointerUp += CheckNearShelvesCell;
        MessageSystemManager.Instance.AddListener(EventMessageType.OnGuideStart, OnGuideStart);
        MessageSystemManager.Instance.AddListener(EventMessageType.GuideFinish, OnGuideFinish);
    }

    protected override void OnDestroy()
    {
        MessageSystemManager.Instance.RemoveListener(EventMessageType.OnGuideStart, OnGuideStart);
        MessageSystemManager.Instance.RemoveListener(EventMessageType.GuideFinish, OnGuideFinish);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!_player.AutoMoving)
        {
            TouchBox(other);
            TouchGarbageCan(other);
        }

        TouchShelvesCell(other);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (_triggerCollider.Remove(other))
        {
            _player.RefreshController();
            LeaveShelvesCell(other);
        }
    }

    private static void Send(EventMessageType message, object? data = null) => MessageSystemManager.Instance.SendMessage(message, data);

    private static void RefreshButtons() => Send(EventMessageType.RefreshTakeGoodsBtnState);

    private void OnGuideStart(object? guideId) => _blockBox |= guideId is PlayerController.LabelGuideId;

    private void OnGuideFinish(object? guideId) => _blockBox = false;

    private void TouchBox(Collider other)
    {
        if (_blockBox || other.Node.Get<Box>() is not { } box)
        {
            return;
        }

        if (_box != null)
        {
            box.AddForce(Node.Position);
        }
        else if (!box.IsMoving())
        {
            TakeBox(box);
        }
    }

    private void TouchGarbageCan(Collider other)
    {
        if (_box == null || _isWorking || other.Node.Get<GarbageCan>() is not { Built: true } garbageCan)
        {
            return;
        }

        _triggerCollider.Add(other);
        if (TakingEmptyBox() || GameEntry.Setting.GetBool(Constant.Setting.GiveUpBox, false))
        {
            GiveUpBox(garbageCan);
        }
        else
        {
            GameEntry.UI.OpenUIForm(UIFormId.GenericPopupUI, garbageCan);
        }
    }
}
