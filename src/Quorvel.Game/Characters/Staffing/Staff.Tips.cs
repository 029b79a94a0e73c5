/*
 * Shows the bubble, the speed-up panel and the sparkle over a staff member. A bubble opens from a
 * tap, from the announcement of a hire, or from ShowStaffTip, which is heeded only between the
 * player's entering and leaving the trigger. Both OnCLick and OnShowStaffTip check CanDismiss
 * before calling ShowTip.
 */
namespace Quorvel.Game.Characters.Staffing;

// The bubbles and the sparkle over a staff member.
public abstract partial class Staff
{
    private const float TipDistance = 0.6f;
    private const float DeskDepth = 0.5f;
    private const float EffectSeconds = 1f;

    private Node? _upgradeEffect;

    /// <summary>Answers a tap; with <paramref name="auto"/> the bubble opens unasked and goes again by itself.</summary>
    public virtual void OnCLick(bool auto)
    {
        // ShowTip runs before auto is tested, so the bubble opens either way and auto only decides
        // whether it hides itself.
        if (CanDismiss() && ShowTip() is { } tip && auto)
        {
            tip.DelayHide();
        }
    }

    public void ShowSpeedUpPanel() => (GameEntry.Panel.CreatePanel(PanelType.StaffSpeedUp, Node) as StaffSpeedUpPanel)?.SetValue(this);

    protected override void OnTriggerEnter(Collider other)
    {
        base.OnTriggerEnter(other);
        if (other.Node.Get<PlayerController>() != null)
        {
            Listen(EventMessageType.ShowStaffTip, OnShowStaffTip);
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        base.OnTriggerExit(other);
        if (other.Node.Get<PlayerController>() != null)
        {
            StopListening(EventMessageType.ShowStaffTip, OnShowStaffTip);
            (GameEntry.Panel.GetPanel(PanelType.StaffTip, Node) as StaffTipPanel)?.DelayHide();
        }
    }

    // The player has come to a stop while touching the staff member.
    private void OnShowStaffTip(object? data)
    {
        // For someone in the Receiving pose the distance is taken from half a unit behind them: at
        // the origin facing +Z, the spot is z = -0.5, so a player at z = -1 is 0.5 away and within
        // reach.
        Vector3 spot = Node.Position.WithY(0f) - (CurrentAnimation == PlayerAnimation.Receiving ? Node.Forward * DeskDepth : Vector3.Zero);
        if (CanDismiss() && Vector3.Distance(spot, PlayerController.Instance.Node.Position) <= TipDistance)
        {
            ShowTip();
        }
    }

    private StaffTipPanel? ShowTip()
    {
        var tip = GameEntry.Panel.CreatePanel(PanelType.StaffTip, Node) as StaffTipPanel;
        tip?.SetValue(this);
        return tip;
    }

    private void ShowEffect(float delay)
    {
        if (IsHire() && Node.IsActive && _upgradeEffect != null)
        {
            StartRoutine(Sparkle(_upgradeEffect, delay));
        }
    }

    /// <summary>
    /// With the upgrade delay of 0.5 seconds, the effect is on from 0.5 to 1.5 seconds after the
    /// call.
    /// </summary>
    private static IEnumerator<Wait> Sparkle(Node effect, float delay)
    {
        yield return Wait.Seconds(delay);
        effect.SetActive(true);
        effect.GetAllInChildren<ParticleEmitter>().ForEach(static emitter => emitter.Play());
        yield return Wait.Seconds(EffectSeconds);
        effect.SetActive(false);
    }
}
