/*
 * Sells one staff boost, for diamonds or for a watched video, on behalf of the offer passed in as
 * user data. Both ways end in Complete, which has the offer start the boost and then closes the
 * form. OfferStands is checked before a payment and in each late update, so the form goes away
 * when its offer does. _busy blocks a second payment while the first is under way.
 */
namespace Quorvel.Game.Screens.Main.Hud;

/// <summary>Lets the player pay for a staff boost with diamonds or with a video.</summary>
public sealed class StaffSpeedUpChoiceUI : ScreenForm
{
    private const string Source = "staff_speed";

    [FromContent] private Label _cashierTitle = null!;
    [FromContent] private Label _cashierDescription = null!;
    [FromContent] private Label _stockerTitle = null!;
    [FromContent] private Label _stockerDescription = null!;
    [FromContent] private Node _cashierPicture = null!;
    [FromContent] private Node _stockerPicture = null!;
    [FromContent] private Label _diamondText = null!;
    [FromContent] private AdButton _adButton = null!;

    /// <summary>
    /// The localization keys, read from the labels in OnInit before those are blanked; Describe
    /// fills them with the ratio and the duration.
    /// </summary>
    private string _cashierDescriptionKey = "";
    private string _stockerDescriptionKey = "";
    private MainStaffUpgradeTipItem? _offer;
    private bool _busy;

    private static int Price => ConfigManager.Instance.StaffSpeedUpDiamond;

    /// <summary>
    /// False without an offer, and also once the offer has ended or is tied to another serial id.
    /// </summary>
    private bool OfferStands => _offer != null && _offer.IsChoosing(Form.SerialId);

    public void OnClickDiamondBtn() => Complete(spend: true);

    public void WatchAd()
    {
        if (_busy || IsClosing || _adButton.loadAdIcon.IsActiveSelf)
        {
            return;
        }

        if (!OfferStands)
        {
            Close();
            return;
        }

        // The callback compares this with the id at that time, so a video started in one opening
        // of the form cannot pay for a later one.
        var serialId = Form.SerialId;
        var answered = false;
        _busy = true;
        _adButton.ShowRewardedVideo(TakeFirstResult, Source, logEvent: false);

        void TakeFirstResult(bool watched)
        {
            // Only the first result that reaches the same, still open form counts; a repeated
            // callback must not complete the boost twice.
            if (answered || !Available || IsClosing || Form.SerialId != serialId)
            {
                return;
            }

            answered = true;
            // This has to come before Complete, which returns at once while _busy is set. After an
            // unwatched video it also lets the player try again or pay with diamonds.
            _busy = false;
            if (watched)
            {
                Complete(spend: false);
            }
        }
    }

    protected override void OnInit(object? userData)
    {
        // The descriptions take arguments, so the base must not translate them as they stand.
        (_cashierDescriptionKey, _cashierDescription.Text) = (_cashierDescription.Text, "");
        (_stockerDescriptionKey, _stockerDescription.Text) = (_stockerDescription.Text, "");
        base.OnInit(userData);
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        // User data of another type becomes null, and OnLateUpdate then closes the form.
        _offer = userData as MainStaffUpgradeTipItem;
        _busy = false;
        if (_offer != null)
        {
            Describe(_offer);
        }

        SetText(_diamondText, Price);
        _adButton.SetAdIcon(true);
        RefreshPriceColour();
        MessageSystemManager.Instance.AddListener(EventMessageType.UserDiamondChanged, RefreshPriceColour);
    }

    protected override void OnLateUpdate()
    {
        // The offer can end while the form is open, for example when the last employee of its kind
        // is dismissed or a StaffSppedUp message starts the boost directly.
        if (Available && !IsClosing && !OfferStands)
        {
            Close();
        }
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        // The offer's clock resumes once its choice is over, so it is told before the reference is
        // dropped.
        _offer?.EndChoice(Form.SerialId);
        _offer = null;
        MessageSystemManager.Instance.RemoveListener(EventMessageType.UserDiamondChanged, RefreshPriceColour);
        base.OnClose(isShutdown, userData);
    }

    private void Describe(MainStaffUpgradeTipItem offer)
    {
        // Each kind other than Receptionist gets the stocker's texts and picture.
        var isCashier = offer.staffType == StaffType.Receptionist;
        SetActive(_cashierTitle, isCashier);
        SetActive(_cashierDescription, isCashier);
        SetActive(_cashierPicture, isCashier);
        SetActive(_stockerTitle, !isCashier);
        SetActive(_stockerDescription, !isCashier);
        SetActive(_stockerPicture, !isCashier);

        var (description, key) = isCashier ? (_cashierDescription, _cashierDescriptionKey) : (_stockerDescription, _stockerDescriptionKey);
        description.SetLocalizationText(key, offer.SpeedRatioConfig, TimeUtils.TimeSecondsFormatMS(ConfigManager.Instance.StaffSpeedUpTime, simple: true));
    }

    private void RefreshPriceColour(object? unused = null) =>
        _diamondText.Color = UserDataManager.Instance.IsEnoughResource(Price, GameItemType.Diamond) ? Color.White : Color.Red;

    private void Complete(bool spend)
    {
        if (_busy || IsClosing)
        {
            return;
        }

        if (OfferStands)
        {
            // A player short of diamonds stays on this form with _busy still unset, so both ways
            // to pay remain open.
            if (spend && !UserDataManager.Instance.IsEnoughDiamond(Price, showShopUI: true))
            {
                return;
            }

            // Nothing resets this before the next OnOpen, so further taps cannot pay again while
            // the form closes.
            _busy = true;
            if (spend)
            {
                UserDataManager.Instance.AddDiamond(-Price, Source);
            }

            _offer!.ApplyChoice();
        }

        Close();
    }
}
