/*
 * Queues the offers and puts up the front one when a pause has run out. SetUp sorts each offer
 * into one of three states: locked because nobody of its kind is hired, boosted from a saved
 * entry, or waiting. Offers that end come back through TipHideCallback, and the hire and dismiss
 * messages move kinds in and out of the locked list. A new pause starts only when something waits
 * and no offer is showing.
 */
namespace Quorvel.Game.Screens.Main.Hud;

/// <summary>Shows the offers to speed up the staff one at a time, with a pause between them.</summary>
public sealed class MainStaffUpgradeUI : HudWidget
{
    private const int CooldownConfigId = 10113;

    private readonly List<MainStaffUpgradeTipItem> _waitingTipItemList = [];

    /// <summary>The kinds of which nobody is hired.</summary>
    private readonly List<StaffType> _lockStaffType = [];

    [FromContent] private List<MainStaffUpgradeTipItem> _tipItems = [];

    private float _cdTime;
    private float _cdRemainTime;

    protected override void OnStart()
    {
        _cdTime = ConfigManager.Instance.GetFloatValueById(CooldownConfigId);
        _tipItems.ForEach(SetUp);
        RestartCooldownIfIdle();

        // After the offers have registered, so that they hear of a bought boost first.
        Listen(EventMessageType.StaffHire, kind => OnStaffHire((StaffType)kind!));
        Listen(EventMessageType.StaffDismiss, kind => OnStaffDismiss((StaffType)kind!));
        Listen(EventMessageType.StaffSppedUp, kind => LeaveQueue((StaffType)kind!));
    }

    protected override void OnUpdate()
    {
        if (!GameManager.Instance.ShowNewAd || _cdRemainTime <= 0f || _waitingTipItemList.Count == 0)
        {
            return;
        }

        _cdRemainTime -= Time.Delta;
        if (_cdRemainTime <= 0f)
        {
            // The pause is now at or below zero and stays there until RestartCooldownIfIdle sets
            // it again, normally once this offer has gone.
            _waitingTipItemList[0].Refresh();
            _waitingTipItemList.RemoveAt(0);
        }
    }

    private void SetUp(MainStaffUpgradeTipItem offer)
    {
        offer.Init(TipHideCallback);
        if (!StaffManager.Instance.IsStaffHire(offer.staffType))
        {
            // OnStaffHire moves the offer to the queue when the first of its kind is hired.
            _lockStaffType.Add(offer.staffType);
        }
        else if (Saved.Store.adUpgradeRemainTime.ContainsKey(offer.staffType.ToString()))
        {
            // The presence of the key alone marks a running boost. It resumes without the effect,
            // and its offer joins the queue when it ends.
            offer.ShowUpgradeItem(showEffect: false);
        }
        else
        {
            _waitingTipItemList.Add(offer);
        }
    }

    private void TipHideCallback(MainStaffUpgradeTipItem offer, bool working)
    {
        // A boost cut short by a dismissal also arrives with working false, so the locked list has
        // to be asked before queueing.
        if (!working && !_lockStaffType.Contains(offer.staffType))
        {
            _waitingTipItemList.Add(offer);
        }

        RestartCooldownIfIdle();
    }

    private void RestartCooldownIfIdle()
    {
        // A running pause is left alone: with 12 seconds to go, another offer joining the queue
        // does not set it back to the full time.
        if (_cdRemainTime <= 0f && _waitingTipItemList.Count > 0 && !_tipItems.Exists(offer => offer.Node.IsActiveSelf))
        {
            _cdRemainTime = _cdTime;
        }
    }

    private void OnStaffHire(StaffType kind)
    {
        if (_lockStaffType.Remove(kind))
        {
            _waitingTipItemList.AddRange(_tipItems.Where(offer => offer.staffType == kind));
            RestartCooldownIfIdle();
        }
    }

    private void OnStaffDismiss(StaffType kind)
    {
        // Others of the kind may still be employed, so a dismissal locks it only when none is
        // left.
        if (!_lockStaffType.Contains(kind) && !StaffManager.Instance.IsStaffHire(kind))
        {
            // The kind is locked before the message goes out, because offers and boosts that hide
            // in answer to it end in TipHideCallback, which would otherwise queue them again.
            _lockStaffType.Add(kind);
            LeaveQueue(kind);
            MessageSystemManager.Instance.SendMessage(EventMessageType.RefreshMainStaffUpgradeUI);
        }
    }

    private void LeaveQueue(StaffType kind)
    {
        _waitingTipItemList.RemoveAll(offer => offer.staffType == kind);
        if (_waitingTipItemList.Count == 0)
        {
            // With nobody waiting the pause is dropped, so the next offer to join gets a full one
            // and not the rest of this one.
            _cdRemainTime = 0f;
        }
    }
}
