namespace Quorvel.Game.Core.Widgets;

/// <summary>A button that flips between its first child (on) and its second (off) before its actions run.</summary>
public sealed class CustomToggle : Button
{
    private bool _isOn = true;

    public bool IsOn
    {
        get => _isOn;
        set => SetOn(value);
    }

    public void SetOn(bool isOn)
    {
        _isOn = isOn;
        Node.Children[0].SetActive(isOn);
        Node.Children[1].SetActive(!isOn);
    }

    public override void OnClick(PointerEvent pointer)
    {
        if (IsUsable)
        {
            SetOn(!_isOn);
            GameEntry.Sound.PlaySound(SoundId.BtnClick);
            base.OnClick(pointer);
        }
    }

    protected override void OnCreate() => SetOn(_isOn);
}
