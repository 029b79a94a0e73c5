namespace Quorvel.Game.Core.Dialogs;

public sealed class DialogManager : SceneSingleton<DialogManager>
{
    public void OpenUIForm(UIFormId form, object? userData = null, bool forceShow = false) { } // TODO
    public void HideAllLoadedUIForms() { } // TODO
    public void RecoverAllLoadedUIForms(float delay = 0f) { } // TODO
    public bool HasUIFormsNeedRecover() => false; // TODO
}
