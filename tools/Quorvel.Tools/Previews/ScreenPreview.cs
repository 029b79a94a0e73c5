namespace Quorvel.Tools.Previews;

/// <summary>Shows one layout by itself, translated, with no game behind it.</summary>
public static class ScreenPreview
{
    private const int FramesToSettle = 40;

    /// <summary>The shipped content with a folder of other content laid over it.</summary>
    public static ContentSet ContentWith(string? folder) =>
        folder is null ? ContentSet.Shipped : ContentSet.Shipped.With([.. ContentSet.ReadFolder(folder)]);

    public static Node Show(string template, SystemLanguage language)
    {
        if (ComponentRegistry.Get<TableStore>() == null)
        {
            new Node("Tables").Add<TableStore>().ReadAllNow();
        }

        LanguageManager.Instance.SetLanguage(language);

        var canvas = new Node("Canvas");
        canvas.Add<Canvas>(top => top.Root = true);
        var store = new Node("Store", canvas);
        store.Add<Image>().Color = Palette.Named("grass") ?? Color.White;
        store.Rect.Stretch();

        var screen = Catalogue.Named<Template>(template).Spawn(canvas);
        screen.Add<LocalizationItem>();
        for (var frame = 0; frame < FramesToSettle; frame++)
        {
            Host.Current.Step();
        }

        return screen;
    }

    /// <summary>The texts on show that spill out of their labels even at their smallest size.</summary>
    public static IEnumerable<string> Overflowing() =>
        UISystem.Current.BuildDrawList().Where(item => item.Text is { Fits: false }).Select(item => string.Join(' ', item.Text!.LinesAsSeen));
}
