/*
 * Offers a button that puts the carried goods on one grid. ShowTip decides whether the button
 * works, and OnClickBtn either puts the goods at once, during the label guide, or sends the player
 * to the grid. Only the guide path passes OnPutGoodsDone, which reports the finished put after a
 * short wait.
 */
namespace Quorvel.Game.Screens.Main.Bubbles;

/// <summary>Offers to put the carried goods on a shelf grid.</summary>
public sealed class GoodsPutTip() : GoodsPanel(upOffset: 0.5f)
{
    private const int PutGoodsStepId = 22013;
    private const float SettleSeconds = 0.45f;

    [FromContent] private Image _btnImaage = null!;

    private BuildingItemGrid _grid = null!;
    private bool _canClickBtn;

    public void ShowTip(BuildingItemGrid grid)
    {
        _grid = grid;
        // A rack takes any group, a shelf just its own; with no box in hand the right side is
        // null, so a shelf's button turns grey.
        _canClickBtn = grid.IsRack || grid.Shelves.GoodsGroupType == PlayerController.Instance.GetBox()?.GoodsData.GoodsGroupType;
        _btnImaage.Grey = _canClickBtn ? 0f : 1f;
    }

    public void OnClickBtn()
    {
        if (!_canClickBtn)
        {
            return;
        }

        FinishGuide("13&PutGoodsBtn");
        PlayerController player = PlayerController.Instance;
        if (NewUserGuideManager.Instance.IsGuide(PlayerController.LabelGuideId))
        {
            if (NewUserGuideManager.Instance.IsGuideStep(PutGoodsStepId))
            {
                player.CancelLabelGuideJoystickInput();
            }

            player.StockManComponent.PutGoods(_grid, OnPutGoodsDone);
        }
        else
        {
            player.MoveToBuilding(_grid, checkGoods: false);
        }

        // No owner is passed, so this applies to all bubbles of the kind.
        GameEntry.Panel.HidePanel(PanelType.GoodsPutTip);
    }

    // The bubble is hidden by now, so the player keeps the time.
    private static void OnPutGoodsDone() => PlayerController.Instance.StartRoutine(ReportGoodsPut());

    private static IEnumerator<Wait> ReportGoodsPut()
    {
        yield return Wait.Seconds(SettleSeconds);
        FinishGuide("13&PutGoodsDone");
    }
}
