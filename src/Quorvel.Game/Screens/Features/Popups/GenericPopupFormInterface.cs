namespace Quorvel.Game.Screens.Features.Popups;

/// <summary>Whoever asks a question through the <see cref="GenericPopupUI"/>, and gets the answer.</summary>
public interface GenericPopupFormInterface
{
    void GenericPopupFormOnOKCallbackInter();

    void GenericPopupFormOnCancelCallback();

    /// <summary>The question, already localised.</summary>
    string GenericPopupFormShowPopupContent();

    /// <summary>The setting behind the "don't ask again" box; empty for no box.</summary>
    string GenericPopupFormSaveKey() => "";

    bool ShowCancel() => true;
}
