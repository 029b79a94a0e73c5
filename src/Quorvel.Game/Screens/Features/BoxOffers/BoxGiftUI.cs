/*
 * Presents a set of random boxes as real objects inside the interface, then moves those same
 * objects into the store. OnOpen has BoxManager draw the goods, and Present gives each box a
 * cloned holder and lists it in _boxList. OnClickCloseBtn stamps the day, delivers the listed
 * boxes and lets the camera follow them. The close message goes out from EndGift, after that trip,
 * or at once when there was no box.
 */
namespace Quorvel.Game.Screens.Features.BoxOffers;

/// <summary>Shows the day's free boxes, and drops them at the delivery spot when it closes.</summary>
public sealed class BoxGiftUI : ScreenForm
{
    private const string MountPath = "AniNode/01/Suitcase";
    private const int NoBudget = -1;
    private const float FollowSeconds = 2f;
    private const float FollowAndReturnSeconds = 2.5f;

    [FromContent] public Node boxNodeObject = null!;

    private readonly List<Box> _boxList = [];

    private static BoxManager Boxes => BoxManager.Instance;

    public override void OnClickCloseBtn()
    {
        // A second click during closing would deliver the same boxes again.
        if (IsClosing)
        {
            return;
        }

        Close();
        Saved.User.refreshBoxGiftTime = TimeUtils.GetCurrentDayZeroTimeUTC();
        _boxList.ForEach(Deliver);
        if (_boxList.Count == 0)
        {
            EndGift();
            return;
        }

        Boxes.Follow(FollowSeconds);
        // Half a second longer than the follow of 2 seconds, with a mask over the screen until
        // then.
        Timer.Instance.DoTask(EndGift, FollowAndReturnSeconds, showMask: true);
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        _boxList.Clear();
        boxNodeObject.Parent!.ClearAllChildren(boxNodeObject);
        Boxes.RandomGoods(NoBudget, ConfigManager.Instance.BoxGiftCount);
        Boxes.RandomBoxList.ForEach(Present);
        // With nothing to show, the normal close path still stamps the day and sends the close
        // message.
        if (_boxList.Count == 0)
        {
            OnClickCloseBtn();
        }
    }

    private static void EndGift() => MessageSystemManager.Instance.SendMessage(EventMessageType.OnUICloseByIdEvent, UIFormId.BoxGiftUI);

    private static void Deliver(Box box)
    {
        Mount(box, Boxes.Node);
        // Has to follow Mount, which sets the local position to zero. The saved position is copied
        // from here, and physics starts only once the box is in place.
        box.Node.Position = Boxes.GetRandomPos();
        box.BoxRestoreSaveData?.pos = box.Node.Position;
        box.SetRigidbodyEnable(true);
        Boxes.AddBoxSaveData(box.BoxRestoreSaveData);
        Boxes.AddFreeBox(box, first: true);
    }

    private static void Mount(Box box, Node parent)
    {
        // A mesh chooses between the store's picture and the interface's when it is switched on.
        box.Node.SetActive(false);
        box.Node.SetParent(parent, keepWorldPose: false);
        box.Node.LocalScale = Vector3.One;
        box.Node.LocalRotation = Quaternion.Identity;
        box.Node.LocalPosition = Vector3.Zero;
        box.Node.SetActive(true);
    }

    private void Present(Box box)
    {
        var holder = boxNodeObject.Clone(boxNodeObject.Parent);
        holder.SetActive(true);
        holder.Find("AniNode/Goods")!.Require<Image>().Sprite = CatalogArt.GoodsIcon(box.GoodsData);
        holder.Find("Count")!.Require<Label>().SetValue("x{0}", box.GetGoodsCount());
        box.SetRigidbodyEnable(false);
        Mount(box, holder.Find(MountPath)!);
        _boxList.Add(box);

        // Until it is taken, a save must not hold the gift: it would be offered again on top.
        Boxes.RemoveBoxSaveData(box.BoxRestoreSaveData);
    }
}
