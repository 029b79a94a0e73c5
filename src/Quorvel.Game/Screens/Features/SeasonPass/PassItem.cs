/*
 * Lays out one level of the pass. Refresh hands each track's reward text to its cell, sets the two
 * stop marks and then compares the level with the saved pass level. Enabling the row again repeats
 * only that comparison, as the pass level may have moved on meanwhile.
 */
namespace Quorvel.Game.Screens.Features.SeasonPass;

/// <summary>One level of the season pass: its three rewards and its stop on the progress column.</summary>
public sealed class PassItem : Component
{
    [FromContent] public PassRewardItem freeItem = null!;
    [FromContent] public PassRewardItem mavenItem = null!;
    [FromContent] public PassRewardItem eliteItem = null!;
    [FromContent] public Node infoLineObject = null!;
    [FromContent] public Node sliderObject = null!;
    [FromContent] public Node sliderIconObject = null!;
    [FromContent] public Label sliderText = null!;
    [FromContent] public Node sliderDownObject = null!;
    [FromContent] public Node sliderDownIconObject = null!;
    [FromContent] public Label sliderDownText = null!;
    [FromContent] public Node line = null!;

    private int _level = -1;
    private Node? _sliderBG;

    public void Refresh(DRPassLevel row, Node sliderBG, PassUI screen)
    {
        (_level, _sliderBG) = (row.Level, sliderBG);
        freeItem.RefreshData(screen, _level, row.Reward);
        mavenItem.RefreshData(screen, _level, row.RewardMaven);
        eliteItem.RefreshData(screen, _level, row.RewardElite);
        MarkStop(sliderIconObject, sliderText);
        MarkStop(sliderDownIconObject, sliderDownText);
        infoLineObject.SetActive(_level <= 0);
        RefreshByLevel();
    }

    protected override void OnEnable()
    {
        // The first enabling can come before Refresh, when there is no level to compare yet.
        if (_sliderBG != null)
        {
            RefreshByLevel();
        }
    }

    private void MarkStop(Node icon, Label number)
    {
        // Levels below 0 show the icon, levels above 0 their number, and level 0 neither.
        icon.SetActive(_level < 0);
        number.SetValue("{0}", _level);
        number.Node.SetActive(_level > 0);
    }

    private void RefreshByLevel()
    {
        var reached = Saved.Store.passLevel >= _level;
        // Drawn only on the row of the current level, and not once that is the highest: at level 4
        // of 10 it is on row 4, at level 10 on none.
        line.SetActive(_level == Saved.Store.passLevel && _level < PassManager.Instance.GetMaxLevel());
        sliderObject.SetActive(!reached);
        _sliderBG?.SetActive(!reached);
        // Takes the place of the other slider: at pass level 5, rows up to 5 show this one and row
        // 6 the other.
        sliderDownObject.SetActive(reached);
    }
}
