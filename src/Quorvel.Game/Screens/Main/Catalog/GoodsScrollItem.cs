/*
 * Holds a goods view and a licence view in one row and switches on the one that Init asks for, so
 * the list can reuse any row for either kind. It also owns the guide arrow and destroys it when
 * its time is up or the row is disabled.
 */
namespace Quorvel.Game.Screens.Main.Catalog;

/// <summary>A row of the goods list, which shows either a goods or a licence.</summary>
public sealed class GoodsScrollItem : Component
{
    private const float GuideSeconds = 5f;

    [FromContent] public GoodsUIItem goodsUIItem = null!;
    [FromContent] private GoodsLicenceItem _licenceItem = null!;

    private UIGuideArrow? _uiGuideArrow;
    private Routine? _hideGuideRoutine;

    public void Init(GoodsData goods)
    {
        ShowSide(goods: true);
        goodsUIItem.Init(goods);
    }

    public void Init(DRLicence licence)
    {
        ShowSide(goods: false);
        _licenceItem.Init(licence);
    }

    public void ShowGuide() => _uiGuideArrow = goodsUIItem.Node.IsActiveSelf ? goodsUIItem.ShowGuide() : _licenceItem.ShowGuide();

    protected override void OnEnable()
    {
        // An arrow given while the row was inactive starts its time when the row appears.
        if (_uiGuideArrow != null)
        {
            // The hand reaches over the row below.
            Node.SetAsLastSibling();
            _hideGuideRoutine = StartRoutine(HideGuideLater());
        }
    }

    protected override void OnDisable() => StopHideGuide();

    private void ShowSide(bool goods)
    {
        goodsUIItem.Node.SetActive(goods);
        _licenceItem.Node.SetActive(!goods);
    }

    private IEnumerator<Wait> HideGuideLater()
    {
        yield return Wait.Seconds(GuideSeconds);
        StopHideGuide();
    }

    private void StopHideGuide()
    {
        StopRoutine(ref _hideGuideRoutine);
        if (_uiGuideArrow != null)
        {
            // Reached from the timer and from OnDisable; the field is cleared afterwards, so a
            // second call does nothing.
            _uiGuideArrow.Node.Destroy();
        }

        _uiGuideArrow = null;
    }
}
