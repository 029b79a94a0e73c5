/*
 * Every animation request passes through PlayAnimation, which swaps it for the carrying variant
 * and then for the vehicle's, so callers ask for plain states such as Idle or Walking. SetVehicle
 * fills the vehicle variants, and RefreshSkin sets up the animators again after the visible model
 * changes. Both end up in RefreshSpeed, which also refreshes the controller's distance from walls.
 * A preview turns the player round, and EndPreview restores the direction, skin, vehicle and
 * screens.
 */
namespace Quorvel.Game.Characters.Player;

// Skins and vehicles: how the player looks, how fast that makes it, and trying them on.
public sealed partial class PlayerController
{
    private const int CurrentSkin = -1;
    private const float MaxSpeed = 7.2f;
    private const float CarriedBoxClearance = 0.4f;
    private const float GlowDelay = 0.5f;
    private const float GlowSeconds = 1f;

    private readonly List<FormLogic> _openPreviewUI = [];

    [FromContent] private Node? _upgradeGlow;

    private List<PlayerSkin> _playerSkinItems = [];
    private float _speedRatio = 1f;
    private float _maxSpeedRatio = 1f;
    /// <summary>
    /// The width without additions. RefreshController starts from it each time, so repeated calls
    /// do not pile up, and the larger addition wins: a vehicle offset of 0.3 with a box gives 0.4,
    /// not 0.7.
    /// </summary>
    private float _controllerSkinWidth;
    private PlayerAnimation _vehicleIdleAnimation;
    private PlayerAnimation _vehicleWalkingAnimation;
    private PlayerAnimation _vehicleTakeThingIdleAnimation;
    private PlayerAnimation _vehicleTakeThingWalkingAnimation;
    private Vector3 _forward;

    /// <summary>
    /// The box goes first, as OnVehicle has separate variants for carrying: Running with a box
    /// becomes TakeThingsWalking, then the vehicle's TakeThingsWalking variant if there is one.
    /// </summary>
    public override void PlayAnimation(PlayerAnimation playerAnimation, bool checkCurrent = true) =>
        base.PlayAnimation(OnVehicle(WithBox(playerAnimation)), checkCurrent);

    /// <summary>
    /// A request to idle is dropped while the joystick moves the player, or it would break the
    /// stride.
    /// </summary>
    public override void Idle()
    {
        if (!IsPlayerMoving)
        {
            base.Idle();
        }
    }

    public override bool IsIdle() =>
        base.IsIdle() || CurrentAnimation is PlayerAnimation.BalancedVehicleIdle or PlayerAnimation.BalancedVehicleTakeThingsIdle;

    /// <summary>
    /// Running on a vehicle also plays the walking variant, so it counts as walking here.
    /// StandStill relies on this to stop a rider who carries a box.
    /// </summary>
    public override bool IsWalking() =>
        base.IsWalking() || CurrentAnimation == _vehicleWalkingAnimation || CurrentAnimation == _vehicleTakeThingWalkingAnimation;

    /// <summary>Mounts the current vehicle, or dismounts when there is none.</summary>
    public void SetVehicle(bool playEff)
    {
        DRVehicle? vehicle = GMConfigManager.Instance.UseVehicle ? VehicleManager.Instance.Config : null;
        // The vehicle's type is the prefix of the enum name: "BalancedVehicle" + "Idle" gives
        // BalancedVehicleIdle. Enum.Parse throws if a type lacks one of the four states.
        PlayerAnimation Variant(string state) => vehicle is null ? PlayerAnimation.None : Enum.Parse<PlayerAnimation>(vehicle.Type + state);
        _vehicleIdleAnimation = Variant("Idle");
        _vehicleWalkingAnimation = Variant("Walking");
        _vehicleTakeThingIdleAnimation = Variant("TakeThingsIdle");
        _vehicleTakeThingWalkingAnimation = Variant("TakeThingsWalking");
        RefreshSpeed();
        if (playEff)
        {
            StartRoutine(MountInGlow());
        }
        else
        {
            RefreshVehicleAnimation();
        }
    }

    /// <summary>Puts a skin on; a negative id means the one that is chosen.</summary>
    public void RefreshSkin(int id)
    {
        _playerSkinItems.ForEach(skin => skin.Refresh(id));
        InitComponent();
        // The multiplier goes to the animators now in use, 5.5 / 3.5 or about 1.57 by default, and
        // the stride code divides by it.
        SetSpeedMultiplier(_speed / BaseSpeed);
        // The state is unchanged but the model may not be, so the check for the current animation
        // is skipped.
        PlayAnimation(CurrentAnimation, checkCurrent: false);
        if (GetBox() is { } box)
        {
            TakeBox(box, aniTime: 1f);
        }

        RefreshSpeed();
    }

    public void RefreshSpeed()
    {
        float upgrade = UpgradeManager.Instance.GetPlayerUpgradeConfig(UpgradeType.Speed) is { } row ? ParseNumber(row.Value) : 1f;
        // The three factors multiply and the cap applies to their product, not to each one.
        _speedRatio = MathF.Min(upgrade * VehicleManager.Instance.GetSpeedRatio() * SkinManager.Instance.GetSpeedRatio(), _maxSpeedRatio);
        RefreshController();
    }

    public float GetCurrentSpeed() => MathF.Round(_speed * _speedRatio, 1);

    /// <summary>Keeps the player far enough from walls that neither a box nor a vehicle pokes through them.</summary>
    public void RefreshController() =>
        _controller.SkinWidth = _controllerSkinWidth + MathF.Max(VehicleManager.Instance.GetOffset(), TakingBox(allowEmpty: true) ? CarriedBoxClearance : 0f);

    /// <summary>Hides these screens until the preview ends.</summary>
    public void SetPreviewUI(params FormLogic?[] screens)
    {
        foreach (FormLogic? screen in screens)
        {
            if (screen != null)
            {
                _openPreviewUI.Add(screen);
                screen.Visible = false;
            }
        }
    }

    public void Preview()
    {
        // Kept for EndPreview, which turns the player back to it, so each EndPreview needs a
        // Preview before it.
        _forward = Node.Forward;
        Node.Forward = -_oriForward;
        GameEntry.UI.OpenUIForm(UIFormId.PreviewUI, this);
    }

    public void EndPreview()
    {
        Node.Forward = _forward;
        RefreshSkin(CurrentSkin);
        VehicleManager.Instance.ResetCurrentVehicle();
        _openPreviewUI.ForEach(static screen => screen.Visible = true);
        _openPreviewUI.Clear();
    }

    private PlayerAnimation WithBox(PlayerAnimation animation) => !TakingBox(allowEmpty: true) ? animation : animation switch
    {
        PlayerAnimation.Idle => PlayerAnimation.TakeThings,
        PlayerAnimation.Walking or PlayerAnimation.Running => PlayerAnimation.TakeThingsWalking,
        _ => animation,
    };

    private PlayerAnimation OnVehicle(PlayerAnimation animation)
    {
        PlayerAnimation variant = animation switch
        {
            PlayerAnimation.Idle => _vehicleIdleAnimation,
            PlayerAnimation.Walking or PlayerAnimation.Running => _vehicleWalkingAnimation,
            PlayerAnimation.TakeThings => _vehicleTakeThingIdleAnimation,
            PlayerAnimation.TakeThingsWalking or PlayerAnimation.TakeThingsRunning => _vehicleTakeThingWalkingAnimation,
            _ => PlayerAnimation.None,
        };
        // None means no variant, either on foot or for a state outside the switch, and the
        // requested animation stays.
        return variant == PlayerAnimation.None ? animation : variant;
    }

    private void RefreshVehicleAnimation() => PlayAnimation(IsIdle() ? PlayerAnimation.Idle : PlayerAnimation.Walking);

    /// <summary>
    /// The new variants already apply during the first half second; only the replay of the current
    /// pose waits for the glow.
    /// </summary>
    private IEnumerator<Wait> MountInGlow()
    {
        yield return Wait.Seconds(GlowDelay);
        _upgradeGlow?.SetActive(true);
        _upgradeGlow?.GetInChildren<ParticleEmitter>()?.Play();
        RefreshVehicleAnimation();
        yield return Wait.Seconds(GlowSeconds);
        _upgradeGlow?.SetActive(false);
    }
}
