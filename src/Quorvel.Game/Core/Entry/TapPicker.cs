namespace Quorvel.Game.Core.Entry;

/// <summary>Remembers the staff member, box and shelf grid under a press, and shows their tips on the release.</summary>
internal sealed class TapPicker
{
    private const float RayLength = 1000f;
    private const int LabelGuideId = 27;

    private static readonly int StaffLayer = Layers.Mask("Staff");
    private static readonly int GoodsLayers = Layers.Mask("Box", "ShelfGrid");

    private Staff? _staff;
    private Box? _box;
    private BuildingItemGrid? _grid;

    public void Update()
    {
        // Until the store stands there is nothing to tap, and no tutorial to ask.
        if (!GameManager.Instance.IsReady)
        {
            return;
        }

        if (Pointer.WasPressed && !IsOnInterface())
        {
            Pick();
        }

        if (Pointer.WasReleased)
        {
            ShowTips();
        }
    }

    /// <summary>The press has turned into a walk.</summary>
    public void Cancel()
    {
        Forget();
        Hide(PanelType.GoodsOperationTip, PanelType.GoodsInfo, PanelType.StaffTip, PanelType.GoodsPutTip);
    }

    private static void Hide(params ReadOnlySpan<PanelType> types)
    {
        foreach (var type in types)
        {
            GameEntry.Panel.HidePanel(type, null);
        }
    }

    private static bool IsOnInterface() => UISystem.Current.Selected != null || UISystem.Current.CoversWorldAt(Pointer.Position);

    private void Pick()
    {
        if (Camera.Main is not { } camera)
        {
            return;
        }

        var ray = camera.ScreenRay(Pointer.Position);
        if (Probe.Raycast(ray, out var hit, RayLength, StaffLayer) && hit.Node.Get<Staff>() is { } staff && !staff.IsMoveByEscalator())
        {
            _staff = staff;
        }

        if (Probe.Raycast(ray, out hit, RayLength, GoodsLayers))
        {
            _box = hit.Node.GetInParent<Box>();
            _grid = hit.Node.Get<BuildingItemGrid>();
        }
    }

    private void ShowTips()
    {
        // The label lesson points at these two bubbles, so a stray tap must not take them away.
        if (!NewUserGuideManager.Instance.IsGuide(LabelGuideId))
        {
            Hide(PanelType.GoodsOperationTip, PanelType.GoodsPutTip);
        }

        Hide(PanelType.GoodsInfo, PanelType.StaffTip);
        var (staff, box, grid) = (_staff, _box, _grid);
        Forget();
        if (staff != null)
        {
            staff.OnCLick(false);
        }

        if (box != null)
        {
            box.ShowGoodsTip();
        }

        if (grid != null)
        {
            grid.ShowGoodsTip();
        }
    }

    private void Forget() => (_staff, _box, _grid) = (null, null, null);
}
