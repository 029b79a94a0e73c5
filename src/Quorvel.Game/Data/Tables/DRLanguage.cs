/*
 * Holds one text key with its translations, a string property per language, all filled in one pass
 * by ReadColumns. The properties start as empty strings, so none is null before the row is read.
 * An empty cell stays empty, as the row does no falling back to another language.
 */
namespace Quorvel.Game.Data.Tables;

/// <summary>One text in every language.</summary>
public sealed class DRLanguage : GameTableRow
{
    public string Key { get; private set; } = "";

    public string LANG_ZH { get; private set; } = "";

    public string LANG_EN { get; private set; } = "";

    public string LANG_DE { get; private set; } = "";

    public string LANG_FR { get; private set; } = "";

    public string LANG_RU { get; private set; } = "";

    public string LANG_ES { get; private set; } = "";

    public string LANG_PT { get; private set; } = "";

    public string LANG_IT { get; private set; } = "";

    public string LANG_AR { get; private set; } = "";

    public string LANG_KR { get; private set; } = "";

    public string LANG_JP { get; private set; } = "";

    public string LANG_ZH_TW { get; private set; } = "";

    public string LANG_TR { get; private set; } = "";

    public string LANG_ID { get; private set; } = "";

    protected override void ReadColumns(ColumnReader columns)
    {
        // The packed reader ignores the names passed here and returns the next string, so these
        // calls must keep the stored column order. Swapping LANG_DE and LANG_FR would exchange the
        // two texts without raising an error.
        Key = columns.Text(nameof(Key));
        LANG_ZH = columns.Text(nameof(LANG_ZH));
        LANG_EN = columns.Text(nameof(LANG_EN));
        LANG_DE = columns.Text(nameof(LANG_DE));
        LANG_FR = columns.Text(nameof(LANG_FR));
        LANG_RU = columns.Text(nameof(LANG_RU));
        LANG_ES = columns.Text(nameof(LANG_ES));
        LANG_PT = columns.Text(nameof(LANG_PT));
        LANG_IT = columns.Text(nameof(LANG_IT));
        LANG_AR = columns.Text(nameof(LANG_AR));
        LANG_KR = columns.Text(nameof(LANG_KR));
        LANG_JP = columns.Text(nameof(LANG_JP));
        LANG_ZH_TW = columns.Text(nameof(LANG_ZH_TW));
        LANG_TR = columns.Text(nameof(LANG_TR));
        LANG_ID = columns.Text(nameof(LANG_ID));
    }
}
