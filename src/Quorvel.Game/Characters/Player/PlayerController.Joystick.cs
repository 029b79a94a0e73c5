namespace Quorvel.Game.Characters.Player;

// Walking by the joystick.
public sealed partial class PlayerController
{
    private const float DeadZoneSquared = 0.001f;
    private const float TurnRate = 24f;

    // The screen's up and right, as the camera looks on the store.
    private static readonly Vector3 s_upDirection = new(-0.5f, 0f, -0.5f);
    private static readonly Vector3 s_rightDirection = new(-0.5f, 0f, 0.5f);

    /// <summary>The steps of the label guide during which the player must stay at the shelf.</summary>
    private static readonly int[] s_labelStepsThatBlock = [22008, 22013];

    [FromContent] private float _speed = 5.5f;

    private CharacterMotor _controller = null!;
    private VariableEventJoystick? _variableJoystick;
    private bool _blockMoving;
    private bool _pointDown;
    private bool _discardLabelGuideJoystickRelease;

    /// <summary>Raised at the end of every release that counts.</summary>
    public event Action? OnJoystickPointerUp;

    /// <summary>Raised at the end of every frame in which the joystick moved the player.</summary>
    public event Action? OnJoystickPointerUpdate;

    /// <summary>The joystick is moving the player.</summary>
    public bool IsPlayerMoving { get; private set; }

    /// <summary>The floor zone that the player ran onto, and that admits them once they stand still.</summary>
    public ProgressPoint? WaitResumeProgress { get; set; }

    private static bool LabelGuideBlocksJoystick => IsGuide(LabelGuideId) && s_labelStepsThatBlock.Any(NewUserGuideManager.Instance.IsGuideStep);

    /// <summary>Binds the main screen's joystick, if that screen is open.</summary>
    public void SetJoystick()
    {
        if (GameEntry.UI.GetUIForm(UIFormId.MainForm) is MainForm mainForm && mainForm.GetJoystick() is { } joystick)
        {
            SetJoystick(joystick);
        }
    }

    public void SetJoystick(VariableEventJoystick joystick)
    {
        UnbindJoystick();
        _variableJoystick = joystick;
        joystick.pointerDown = Press;
        joystick.pointerUp = Release;
        joystick.Moved += Steer;
    }

    public void OnVariableEventJoyDown(PointerEvent pointer) => _variableJoystick?.OnPointerDown(pointer);

    public void OnVariableEventJoyDrag(PointerEvent pointer) => _variableJoystick?.OnDrag(pointer);

    public void OnVariableEventJoyUp(PointerEvent pointer) => _variableJoystick?.OnPointerUp(pointer);

    /// <summary>Drops the press in progress: the player stops, and the release will count for nothing.</summary>
    public void CancelLabelGuideJoystickInput()
    {
        _pointDown = false;
        _discardLabelGuideJoystickRelease = true;
        _variableJoystick?.ShowBackground(false);
        StandStill();
    }

    private void UnbindJoystick()
    {
        if (_variableJoystick is { } joystick)
        {
            joystick.pointerDown -= Press;
            joystick.pointerUp -= Release;
            joystick.Moved -= Steer;
        }
    }

    private void Press()
    {
        if (LabelGuideBlocksJoystick)
        {
            _discardLabelGuideJoystickRelease = true;
        }
        else if (!_blockMoving)
        {
            _pointDown = true;
            _discardLabelGuideJoystickRelease = false;
            _startSpendMoneyPoint = _inSpendMoneyPoint;
        }
    }

    private void Steer(Vector2 direction)
    {
        if (!_pointDown || direction.LengthSquared() < DeadZoneSquared || _blockMoving || LabelGuideBlocksJoystick)
        {
            return;
        }

        if (!IsPlayerMoving)
        {
            StartJoystickMove();
        }

        direction = direction.Normalized;
        Vector3 move = (s_upDirection * direction.Y) + (s_rightDirection * direction.X);
        Node.Rotation = Quaternion.Slerp(Node.Rotation, Quaternion.LookRotation(move), Mathx.Clamp01(TurnRate * Time.Delta));
        _controller.Move(move * (Time.Delta * _speed * _speedRatio));
        BreakIntoRun();
        TrackTipPoint();
        OnJoystickPointerUpdate?.Invoke();
    }

    private void StartJoystickMove()
    {
        IsPlayerMoving = true;
        _variableJoystick?.ShowBackground(true);
        bool carriesOn = TakingBox(allowEmpty: true) && (IsIdle() || IsRunning());
        PlayAnimation(carriesOn ? PlayerAnimation.TakeThingsWalking : PlayerAnimation.Walking);
        StockManComponent.OnMove();
        GameManager.Instance.OnPlayerMoving();
    }

    private void BreakIntoRun()
    {
        if (CurrentAnimation is PlayerAnimation.TakeThings or PlayerAnimation.TakeThingsWalking)
        {
            PlayAnimation(PlayerAnimation.TakeThingsRunning);
        }
        else if (CurrentAnimation == PlayerAnimation.Walking)
        {
            PlayAnimation(PlayerAnimation.Running);
        }
    }

    private void Release()
    {
        if (!LabelGuideBlocksJoystick && !_discardLabelGuideJoystickRelease)
        {
            FinishInput();
            return;
        }

        _pointDown = false;
        _discardLabelGuideJoystickRelease = false;

        // The guide may have begun to block in mid-stride, and the player must not be left running on the spot.
        if (IsPlayerMoving)
        {
            StandStill();
        }
    }

    private void FinishInput()
    {
        _pointDown = false;
        Send(EventMessageType.ShowStaffTip);
        StartPayingIfArrived();
        StandStill();
        WaitResumeProgress?.CheckWork(this);
        PlayWorkingAnim();
        RefreshCheckoutGoods();
        OnJoystickPointerUp?.Invoke();
        Send(EventMessageType.RefreshTakeGoodsBtnState);
    }

    private void StandStill()
    {
        IsPlayerMoving = false;
        if (CurrentAnimation is PlayerAnimation.Walking or PlayerAnimation.Running or PlayerAnimation.BalancedVehicleWalking)
        {
            PlayAnimation(PlayerAnimation.Idle);
        }
        else if (TakingBox(allowEmpty: true) && (IsWalking() || IsRunning()))
        {
            PlayAnimation(PlayerAnimation.TakeThings);
        }
    }

    private void BlockMoving(object? data)
    {
        _blockMoving = true;
        if (_variableJoystick != null && IsPlayerMoving)
        {
            _variableJoystick.ShowBackground(false);
            FinishInput();
        }
    }

    private void UnblockMoving(object? data) => _blockMoving = false;
}
