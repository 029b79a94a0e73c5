/*
 * Lends bubbles by type and owner and takes them back into a queue for each type. CreatePanel
 * hides the owner's old bubble, takes a shown one, a pooled one or a new copy of the template, and
 * calls Init; the caller then fills it. HidePanel is the way back, and a bubble leaves the shown
 * list only if its Hide agrees. While shown, bubbles are put over their owners at each update and
 * each CameraUpdated.
 */
namespace Quorvel.Game.Screens.Main.Bubbles;

/// <summary>Hands out bubbles from its pools and keeps them over their owners.</summary>
public sealed class PanelComponent : FrameworkComponent
{
    private readonly OrderedDictionary<PanelType, List<Panel>> _panelDict = [];
    private readonly Dictionary<PanelType, Queue<Panel>> _panelPoolDict = [];

    [FromContent] private Canvas _root = null!;

    /// <summary>One for each <see cref="PanelType"/>, in its order.</summary>
    [FromContent] private List<Template> _templates = [];

    /// <summary>Shows a bubble in place of the owner's last one of the kind; the caller fills it.</summary>
    public Panel CreatePanel(PanelType type, Node owner)
    {
        // UpgradeByDiamond is hidden for all owners, so that it shows for one at a time.
        HidePanel(type, type == PanelType.UpgradeByDiamond ? null : owner);
        // GetPanel finds a bubble here only if its Hide has just refused, as GoodsInfoPanel does
        // for a closed box of unpriced goods; that one is used again.
        Panel panel = GetPanel(type, owner) ?? TakeFromPool(type);
        panel.Node.SetActive(true);
        panel.Init(_root, owner);
        return panel;
    }

    public Panel? GetPanel(PanelType type, Node? owner) => _panelDict.GetValueOrDefault(type)?.Find(panel => panel.CheckOwner(owner));

    /// <summary>Without an owner, hides everyone's bubble of the kind.</summary>
    public void HidePanel(PanelType type, Node? owner = null, bool force = false)
    {
        if (!_panelDict.TryGetValue(type, out List<Panel>? shown))
        {
            return;
        }

        // Backwards, since RemoveAt shifts the later items down.
        for (int i = shown.Count - 1; i >= 0; i--)
        {
            if (shown[i].CheckOwner(owner) && shown[i].Hide(force))
            {
                _panelPoolDict[type].Enqueue(shown[i]);
                shown.RemoveAt(i);
            }
        }
    }

    public void HideAll()
    {
        foreach (PanelType type in _panelDict.Keys)
        {
            HidePanel(type, null, force: true);
        }
    }

    public void RefreshPos(Camera? camera)
    {
        foreach ((PanelType type, List<Panel> shown) in _panelDict)
        {
            for (int i = shown.Count - 1; i >= 0; i--)
            {
                Panel panel = shown[i];
                if (panel.Owner == null)
                {
                    // The owner has been destroyed under its bubble.
                    HidePanel(type, panel.Owner, force: true);
                }
                else
                {
                    panel.Refresh();
                }
            }
        }
    }

    protected override void OnStart() => FollowRig.CameraUpdated += RefreshPos;

    protected override void OnUpdate() => RefreshPos(null);

    protected override void OnDestroy()
    {
        FollowRig.CameraUpdated -= RefreshPos;
        base.OnDestroy();
    }

    private Panel TakeFromPool(PanelType type)
    {
        // Both dictionaries gain the type together, so HidePanel can rely on a queue for any type
        // that has a list.
        if (_panelDict.TryAdd(type, []))
        {
            _panelPoolDict[type] = [];
        }

        if (!_panelPoolDict[type].TryDequeue(out Panel? panel))
        {
            // The enum value is the index, so GoodsInfo (4) needs the fifth template.
            panel = _templates[(int)type].Spawn<Panel>(_root.Node);
        }

        _panelDict[type].Add(panel);
        return panel;
    }
}
