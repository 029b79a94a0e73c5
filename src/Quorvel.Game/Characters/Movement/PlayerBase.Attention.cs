/*
 * Directs the player's attention to one character. Follow raises the input mask and sends the
 * camera after the character, and StopFollow or the timer undoes both. The money effect runs on a
 * timer of its own, independent of the camera.
 */
namespace Quorvel.Game.Characters.Movement;

// Drawing the eye to a character: the camera following it, and its money effect.
public partial class PlayerBase
{
    private const float MoneyEffectSeconds = 3f;
    private const float FollowArrowOffset = 0.4f;

    [FromContent] private Node? _moneyEffect;

    private Routine? _following;
    private Routine? _hidingMoneyEffect;

    /// <summary>Blocks input and has the camera follow this character; a time of 0 or less lasts until <see cref="StopFollow"/>.</summary>
    public void Follow(float followTime, bool showArrow)
    {
        // Cancels the timer of an earlier follow, which would otherwise end this one too soon. The
        // mask is hidden and the end message sent even if nothing was being followed.
        StopFollow();
        MaskManager.Instance.ShowMask(fadeIn: false);
        Send(EventMessageType.CameraFollowObjectEvent, Node);
        if (followTime > 0f)
        {
            _following = StartRoutine(EndFollowAfter(followTime));
        }

        if (showArrow)
        {
            GuideArrowData arrow = ReferencePool.Acquire<GuideArrowData>();
            arrow.Fill(Node, "", followTime, "", 0f, FollowArrowOffset);
            Send(EventMessageType.GuideEvent, arrow);
        }
    }

    public virtual void StopFollow()
    {
        StopRoutine(ref _following);
        MaskManager.Instance.HideMask();
        Send(EventMessageType.CameraEndFollowObjectEvent, Node);
    }

    public void ShowMoneyEffect()
    {
        if (_moneyEffect == null)
        {
            return;
        }

        // Drops the pending hide so that the full time starts again: a second call after 2 seconds
        // keeps the effect visible until second 5.
        StopMoneyEffect();
        _moneyEffect.SetActive(true);
        _hidingMoneyEffect = StartRoutine(HideMoneyEffectLater());
    }

    public void StopMoneyEffect()
    {
        StopRoutine(ref _hidingMoneyEffect);
        _moneyEffect?.SetActive(false);
    }

    protected static void Send(EventMessageType message, object? data = null) => MessageSystemManager.Instance.SendMessage(message, data);

    private IEnumerator<Wait> EndFollowAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        Send(EventMessageType.CameraEndFollowObjectEvent, Node);
        // The routine is about to finish, so it is forgotten here and a later StopFollow finds
        // nothing to stop. StopFollow itself is not called, so overrides of it do not run when the
        // time is up.
        _following = null;
        MaskManager.Instance.HideMask();
    }

    private IEnumerator<Wait> HideMoneyEffectLater()
    {
        yield return Wait.Seconds(MoneyEffectSeconds);
        StopMoneyEffect();
    }
}
