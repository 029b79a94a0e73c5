/*
 * Shows one of two reasons for a guest's wait and opens the matching remedy on a tap. ShowTip
 * picks the state from the goods id, OnClickBtn acts on that state, and Hide clears it before the
 * bubble returns to the pool.
 */
namespace Quorvel.Game.Screens.Main.Bubbles;

/// <summary>What a guest is waiting for; a tap leads to the cure.</summary>
public sealed class GuestStatePanel : Panel
{
    private const string StandByIcon = "Common/Sprites/Sprite_Icon_Guest_State_1";
    private const float LookSeconds = 2f;
    private const float ArrowOffset = 0.3f;

    [FromContent] private Image _icon = null!;
    [FromContent] private Node _notFoundIconObject = null!;

    private GuestState _guestState;
    private int _goodsId;

    /// <summary>Shows the goods that no shelf offers, or without any that the guest waits for a checkout.</summary>
    public void ShowTip(int goodsId)
    {
        bool isMissing = goodsId > 0;
        // A repeated wait for the checkout needs no new sprite; missing goods go on, since the id
        // may have changed.
        if (_guestState == GuestState.StandBy && !isMissing)
        {
            return;
        }

        _guestState = isMissing ? GuestState.NotFound : GuestState.StandBy;
        _goodsId = goodsId;
        _notFoundIconObject.SetActive(isMissing);
        _icon.Sprite = Catalogue.Load<Sprite>(isMissing ? GoodsManager.Instance.GetGoodsIcon(goodsId, hasBg: true) : AssetUtility.GetUIAsset(StandByIcon));
    }

    public void OnClickBtn()
    {
        if (_guestState == GuestState.NotFound)
        {
            OpenGoodsUI();
        }
        else if (_guestState == GuestState.StandBy)
        {
            LocalReception();
        }
    }

    public override bool Hide(bool force)
    {
        // A reused bubble thus starts with no state, and its next ShowTip gets past the early
        // return and sets the icon.
        _guestState = GuestState.None;
        return base.Hide(force);
    }

    private static void LocalReception()
    {
        if (BuildingManager.Instance.GetBuiltRoomByType(BuildingType.Reception) is not { } checkout)
        {
            return;
        }

        checkout.Follow(LookSeconds, zoom: false);
        GuideArrowData arrow = ReferencePool.Acquire<GuideArrowData>();
        // The arrow gets the same LookSeconds as the follow, so the two match.
        arrow.Fill(checkout.GetFollowObj(), "empty", LookSeconds, "", 0f, ArrowOffset);
        MessageSystemManager.Instance.SendMessage(EventMessageType.GuideEvent, arrow);
    }

    private void OpenGoodsUI() => GameEntry.UI.OpenUIForm(UIFormId.GoodsUI, _goodsId);
}
