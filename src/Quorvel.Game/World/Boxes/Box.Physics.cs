namespace Quorvel.Game.World.Boxes;

// A free box as a body: falling, being pushed, and being brought back from where nobody could reach it.
public partial class Box
{
    private const float DropForce = 5f;
    private const float DropDelay = 0.5f;
    private const float KickSpeed = 3.5f;
    private const float TossForce = 10f;
    private const float RestSpeed = 0.05f;
    private const float ReachFactor = 1.7f;
    private const float LostHeight = -10f;

    private Body _rigidbody = null!;
    private List<BoxCollider> _colliders = [];
    private bool _block;
    private bool _needRefreshRestoreData;
    private bool _showNewTip;

    public bool IsMoving() => _block || _rigidbody.Velocity.Length() > RestSpeed;

    /// <summary>Freezes the box in mid-air, or lets it fall again.</summary>
    public void Block(bool block)
    {
        _block = block;
        SetRigidbodyEnable(!block);
    }

    public void SetRigidbodyEnable(bool enable)
    {
        _colliders.ForEach(collider => collider.Enabled = enable);
        _rigidbody.IsKinematic = !enable;
    }

    /// <summary>Tosses the box up and away from a carrier standing at <paramref name="pos"/>.</summary>
    public void AddPutDownForce(Vector3 pos)
    {
        Vector3 towards = (pos - Node.Position).Normalized;
        _rigidbody.Velocity = (-towards).WithY(1f);
        _rigidbody.AddForce(towards.WithY(-1f) * TossForce);
    }

    /// <summary>The bump of a player at <paramref name="pos"/> whose hands are full.</summary>
    public void AddForce(Vector3 pos)
    {
        Vector3 push = (pos - Node.Position).Normalized.WithY(0f) * KickSpeed;
        _rigidbody.Velocity = push;
        _rigidbody.AddForce(-push);
        _rigidbody.AddTorque(-push);
    }

    public void AddDropForce(float force)
    {
        _rigidbody.Velocity = Vector3.Down * force;
        _rigidbody.AddForce(Vector3.Down * force);
    }

    /// <summary>Lets a held box appear and fall. A negative force asks for the usual one.</summary>
    public void LocalDrop(float delay, float force)
    {
        if (BoxManager.Instance.GuideBlockBoxDrop)
        {
            (delay, force) = (0f, DropForce);
        }

        int generation = Generation;
        Timer.Instance.DoTask(Drop, delay + DropDelay);
        BoxManager.Instance.GuideBlockBoxDrop = false;

        void Drop()
        {
            // A stock man may have fetched the box unseen in the meantime.
            if (IsDestroyed || generation != Generation)
            {
                return;
            }

            Node.SetActive(true);
            if (!_rigidbody.IsKinematic)
            {
                Close(CloseAniTime);
                AddDropForce(force < 0f ? DropForce : force);
            }
        }
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (Fake || _rigidbody.IsKinematic)
        {
            return;
        }

        if (IsMoving())
        {
            _needRefreshRestoreData = true;
        }
        else if (_needRefreshRestoreData)
        {
            Settle();
        }

        if (Node.Position.Y <= LostHeight)
        {
            Redeliver();
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        Node touched = other.Node;
        if (touched.Get<ShelvesCell>() != null)
        {
            InShelvesCell = true;
        }
        else if (Node.IsActive && !_rigidbody.IsKinematic && !IsMoving() && IsInTheWay(touched))
        {
            Redeliver();
        }
    }

    // A box that lies in or against a building may be out of anyone's reach.
    private static bool IsInTheWay(Node touched) =>
        touched.Get<PlayerBase>() == null && touched.Get<MoneyPoint>() == null && touched.GetInParent<Building>() != null;

    private void SetUpPhysics()
    {
        _rigidbody = Node.Require<Body>();
        _colliders = Node.GetAllInChildren<BoxCollider>(includeInactive: true);
        BoxCollider shell = _colliders[0];
        _colliders.Add(Node.Add<BoxCollider>(reach =>
        {
            reach.IsTrigger = true;
            reach.Center = shell.Center;
            reach.Size = shell.Size * ReachFactor;
        }));
    }

    private void Settle()
    {
        BoxRestoreSaveData?.pos = Node.Position;
        BoxRestoreSaveData?.rotate = Node.EulerAngles;
        if (!_showNewTip)
        {
            _showNewTip = true;
            FlagUnpricedGoods();
        }
    }

    private void Redeliver()
    {
        BoxManager boxes = BoxManager.Instance;
        boxes.AddFreeBox(boxes.CreateBox(this), first: true);
        boxes.Release(this);
    }

    // During the buying lessons the delivery waits for the goods screen to close, so that the player sees it arrive.
    private void HoldWhileShopping()
    {
        if ((GMConfigManager.Instance.BoxDropShow || BoxManager.Instance.BlockBoxDrop) && GameEntry.UI.IsUIFormShow(UIFormId.GoodsUI))
        {
            Node.SetActive(false);
            MessageSystemManager.Instance.AddListener(EventMessageType.OnUICloseByIdEvent, DropAfterShopping);
        }
    }

    private void StopHolding() => MessageSystemManager.Instance.RemoveListener(EventMessageType.OnUICloseByIdEvent, DropAfterShopping);

    private void DropAfterShopping(object? closedForm)
    {
        if (closedForm is UIFormId.GoodsUI)
        {
            StopHolding();
            BoxManager.Instance.FollowPurchasedBox(this);
            LocalDrop(Rng.Value, 0f);
        }
    }
}
