namespace Quorvel.Game.Core.Dialogs;

public sealed class MaskManager : SceneSingleton<MaskManager>
{
    public bool IsMaskShow => false; // TODO
    public void ShowMask(bool fadeIn = false) { } // TODO
    public void HideMask() { } // TODO
}
