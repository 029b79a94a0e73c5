/*
 * Hands out boxes when AdServePoint reports the end of the video, then switches the button off;
 * Refresh brings it back for another round.
 */
namespace Quorvel.Game.World.Checkout;

/// <summary>The floor button that delivers free boxes for a video.</summary>
public sealed class AdBoxServePoint : AdServePoint
{
    private const int NoLimit = -1;

    private DeliverySpot? _deliverySpot;

    public void Refresh() => Node.SetActive(true);

    protected override void OnCreate()
    {
        base.OnCreate();
        Type = "box";
        _deliverySpot = Node.GetInParent<DeliverySpot>();
    }

    protected override void OnRewardedVideoEnd(bool rewarded)
    {
        base.OnRewardedVideoEnd(rewarded);
        if (!rewarded)
        {
            return;
        }

        _deliverySpot?.RefreshAdBoxServePointCD();
        BoxManager boxes = BoxManager.Instance;
        boxes.RandomGoods(NoLimit, NoLimit);
        boxes.RandomBoxList.ForEach(box => boxes.AddFreeBox(box, first: true));
        if (boxes.RandomBoxList.Count > 0)
        {
            boxes.Follow(BoxManager.DefaultDeliveryFollowTime);
        }

        Node.SetActive(false);
        // Otherwise the player would stay in PlayerList, and CheckWork would turn them away when
        // the button next appears.
        OnHide();
    }
}
