/*
 * Shows one store on the map and plays its reveal. MapForm calls Refresh on each anchor when it
 * opens, looks for the first whose CheckUnlock is true, pans there and then calls Unlock. Unlock
 * moves the saved ShowHospitalUnlockId on to this store and, once the animation time has passed,
 * sends RefreshUI, which makes MapForm look for the next one.
 */
namespace Quorvel.Game.Screens.Features.TownMap;

/// <summary>A store on the town map: grey under a lock until it has been revealed.</summary>
public sealed class MapAnchor : Component
{
    private const float UnlockSeconds = 0.7f;

    /// <summary>The id of the store.</summary>
    [FromContent] private int _level;
    [FromContent] private Node _lockObj = null!;
    [FromContent] private Image _icon = null!;
    [FromContent] private Node _anchorInfo = null!;
    [FromContent] private Node _effObject = null!;
    [FromContent] private Animator _animator = null!;
    [FromContent] private Canvas _effSortingGroup = null!;
    [FromContent] private Label _levelText = null!;
    [FromContent] private Label _nameText = null!;
    /// <summary>
    /// Set only by RefreshUnlockState, so CheckUnlock answers from the last refresh and needs one
    /// first.
    /// </summary>
    private bool _unlock;

    public void Refresh()
    {
        _levelText.SetValue("{0}", SuperMarketDataManager.Instance.GetHotelLevel(_level));
        RefreshUnlockState();
    }

    public void RefreshUnlockState()
    {
        _unlock = SuperMarketUnlockManager.Instance.GetHospitalUnlock(_level);
        _animator.Enabled = false;
        _lockObj.LocalScale = _icon.Node.LocalScale = Vector3.One;
        // Open does not yet mean revealed: with a saved id of 2, an open store 3 stays grey and
        // locked, and CheckUnlock picks it because 3 == 2 + 1.
        var revealed = _unlock && Saved.User.ShowHospitalUnlockId >= _level;
        _anchorInfo.SetActive(revealed);
        SetIconGrayscale(!revealed);
        _lockObj.SetActive(!revealed);
        _effObject.SetActive(false);
    }

    public void SetIconGrayscale(bool grayscale) => _icon.IsGrey = grayscale;

    /// <summary>Whether this is the next store to be revealed.</summary>
    public bool CheckUnlock() => _unlock && _level == Saved.User.ShowHospitalUnlockId + 1;

    public void Unlock()
    {
        SetIconGrayscale(false);
        _icon.Node.SetActive(true);
        _anchorInfo.SetActive(true);
        _lockObj.SetActive(true);
        _animator.Enabled = true;
        // Without this step CheckUnlock would stay true, and MapForm would reveal the same store
        // again on the RefreshUI that follows.
        Saved.User.ShowHospitalUnlockId = _level;
        StartRoutine(DoUnlockAni());
    }

    public void OpenSwitchUI() => GameEntry.UI.OpenUIForm(UIFormId.SwitchHospitalForm, _level);

    public void SetOrder(int order) => _effSortingGroup.Order = order;

    protected override void OnCreate() => _nameText.SetLocalizationText(SuperMarketDataManager.Instance.GetHotelAssetName(_level));

    private static IEnumerator<Wait> DoUnlockAni()
    {
        yield return Wait.Seconds(UnlockSeconds);
        MessageSystemManager.Instance.SendMessage(EventMessageType.RefreshUI, UIFormId.MapForm);
    }
}
