using System.Text.RegularExpressions;
using Quorvel.Tools.Previews;

namespace Quorvel.Tools.Shots;

/// <summary>Takes pictures one after another, each in a showroom of its own so that none depends on the one before.</summary>
public sealed class ShotStudio : IDisposable
{
    private static readonly Regex RawText = new(@"(?<!=)#[a-z]\w+|\{\d\}");

    private readonly GameRun _game = new(new RunOptions());
    private readonly SystemLanguage _language;
    private readonly HashSet<UIFormId> _seen = [];
    private readonly HashSet<string> _reportedErrors = [];
    private readonly Dictionary<string, byte[]> _saves = [];

    public ShotStudio(SystemLanguage language)
    {
        _language = language;

        // A logged error is reported with its picture, and does not cost all the others.
        Showroom.Furnish(_game.ExpectError(""));
        _game.Relaunch(KeepSaves);
    }

    /// <summary>Returns what went wrong. A set-up that fails is pictured as far as it got.</summary>
    public List<string> Take(Shot shot, string path)
    {
        List<string> faults = [];
        try
        {
            _game.Relaunch(RestoreSaves).UntilPlaying();
            LanguageManager.Instance.ChangeLanguage(_language);
            Showroom.ClearScreen(_game);
            shot.SetUp(_game);
            _game.Run(shot.SettleSeconds);
        }
        catch (Exception failure)
        {
            faults.Add(failure is PlayFailure ? failure.Message : failure.ToString());
        }

        _game.Screenshot(path);
        faults.AddRange(_game.Errors.Where(_reportedErrors.Add));
        _seen.UnionWith(Enum.GetValues<UIFormId>().Where(form => GameEntry.UI.HasUIForm(form)));
        faults.AddRange(ScreenPreview.Overflowing().Select(text => $"does not fit: {text}"));
        faults.AddRange(Stage.FindAll<Label>().Where(label => RawText.IsMatch(label.Text)).Select(label => $"untranslated: {label.Text} in {label.Node.Path}"));
        return faults;
    }

    /// <summary>The screens of the form table that no picture showed. An id without a row names a base class or a retired screen.</summary>
    public IEnumerable<string> UnseenForms() =>
        Enum.GetValues<UIFormId>().Where(form => Table.Get<DRUIForm>((int)form) is not null).Except(_seen).Select(form => form.ToString());

    public void Dispose() => _game.Dispose();

    private string[] SaveFiles() => Directory.GetFiles(_game.DataFolder, "*", SearchOption.AllDirectories);

    private void KeepSaves() => Array.ForEach(SaveFiles(), file => _saves[file] = File.ReadAllBytes(file));

    private void RestoreSaves()
    {
        Array.ForEach(SaveFiles(), File.Delete);
        foreach (var (file, bytes) in _saves)
        {
            File.WriteAllBytes(file, bytes);
        }
    }
}
