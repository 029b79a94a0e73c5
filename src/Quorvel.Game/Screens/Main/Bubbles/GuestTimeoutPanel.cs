/*
 * Shows a guest's mood in two forms. ShowTip gives labels and sets no timer, so it stays until
 * DoHide or Hide is called; ShowHappy swaps the face and has DoHide called after HappySeconds.
 * DoHide plays the exit and half a second later asks PanelComponent to hide the bubble, where Hide
 * puts the usual face back.
 */
namespace Quorvel.Game.Screens.Main.Bubbles;

/// <summary>A guest's mood: cross about missing goods, or happy after the checkout.</summary>
public sealed class GuestTimeoutPanel : TimedPanel
{
    private const string HappyFace = AssetUtility.Root + "Arts/SuperMarket/Sprites/UI/Sprite_EmojiHappy.png";
    private const float HappySeconds = 2f;
    private const float DisappearSeconds = 0.5f;

    [FromContent] private Label _text = null!;
    [FromContent] private Label _goodsTipText = null!;
    [FromContent] private Animator _animator = null!;
    [FromContent] private Image _face = null!;

    private Sprite? _defaultEmojiSprite;

    public void ShowTip(int exp, int goodsId)
    {
        if (goodsId > 0)
        {
            _goodsTipText.SetLocalizationText("#can_not_find_goods", LanguageManager.Instance.GetString(GoodsManager.Instance.GetGoodsName(goodsId)));
        }
        else
        {
            // Clears the goods named to an earlier guest.
            _goodsTipText.SetLocalizationText("");
        }

        _text.SetValue("{0}", exp);
        Appear(withLabels: true);
    }

    public void ShowHappy()
    {
        _face.Sprite = Catalogue.Load<Sprite>(HappyFace);
        Appear(withLabels: false);
        StartTimer(HappySeconds, DoHide);
    }

    public void DoHide()
    {
        // DoHide is public and may be called while the happy timer runs; stopping it keeps the
        // exit from playing twice.
        StopTimer();
        _animator.Play("Disappear");

        // By then this bubble may hang over another guest.
        Node? guest = Owner;
        Timer.Instance.DoTask(() => GameEntry.Panel.HidePanel(PanelType.GuestTimeout, guest), DisappearSeconds);
    }

    public override bool Hide(bool force)
    {
        // Otherwise a reused bubble would show the happy face to a cross guest, as ShowTip does
        // not set the face.
        RestoreDefaultEmoji();
        return base.Hide(force);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _defaultEmojiSprite = _face.Sprite;
    }

    private void Appear(bool withLabels)
    {
        _goodsTipText.Node.SetActive(withLabels);
        _text.Node.SetActive(withLabels);
        _animator.Play("Appear");
    }

    private void RestoreDefaultEmoji() => _face.Sprite = _defaultEmojiSprite;
}
