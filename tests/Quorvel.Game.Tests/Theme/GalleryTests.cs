/*
 * Shows the theme's gallery screens in the preview tool and checks their labels, their controls
 * and the sprites behind them. The content is built once and shared, while each case runs its own
 * game on it, which must be up before a screen is shown or a sprite is looked up.
 */
using Quorvel.Tools.Previews;

namespace Quorvel.Game.Tests.Theme;

public sealed class GalleryTests : IDisposable
{
    private static readonly ContentSet Content = ScreenPreview.ContentWith(Path.Combine(AppContext.BaseDirectory, "Theme", "Gallery"));

    private readonly TestGame _game = TestGame.WithoutStore(Content);

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(SystemLanguage.English)]
    [InlineData(SystemLanguage.Russian)]
    [InlineData(SystemLanguage.Japanese)]
    [InlineData(SystemLanguage.Arabic)]
    public void Every_label_of_the_theme_is_translated_and_fits(SystemLanguage language)
    {
        foreach (var name in new[] { "Gallery", "GalleryDialog", "GallerySheet", "GalleryCelebration" })
        {
            var screen = ScreenPreview.Show(name, language);

            // A leading '#' marks a text that found no translation.
            Assert.DoesNotContain(screen.GetAllInChildren<Label>(), label => label.Text.StartsWith('#'));
            Assert.Empty(ScreenPreview.Overflowing());
        }
    }

    [Fact]
    public void The_controls_answer_the_pointer_and_the_keyboard()
    {
        var screen = ScreenPreview.Show("Gallery", SystemLanguage.English);
        T Part<T>(string name)
            where T : Component => screen.FindDeep(name)!.Require<T>();
        void Tap(string name) => _game.Tap(Part<UIRect>(name).ScreenBox.Centre);
        var confirmed = 0;
        Part<Button>("ConfirmButton").Clicked += () => confirmed++;

        Tap("ConfirmButton");
        Tap("OnOffSwitch");
        Tap("CheckBox");
        Tap("EntryField");
        InputFeed.Type("Deli");
        _game.Step();
        var track = Part<UIRect>("DragSlider").ScreenBox;
        // The tap lands one unit short of the right edge, yet the fill is expected to be exactly
        // 1, so the slider has to reach its end slightly early.
        _game.Tap(track.Centre with { X = track.Max.X - 1f });
        // The pointer has to rest on a row before the wheel turns, so that the scrolling list
        // receives it.
        InputFeed.MovePointer(Part<UIRect>("RowCart").ScreenBox.Centre);
        InputFeed.TurnWheel(-3f);

        _game.Until(() => Part<UIRect>("Content").Position.Y > 50f);
        Assert.Equal(1, confirmed);
        // One tap each turned the switch and the check box off, so both start out on.
        Assert.True(screen.FindDeep("OnOffSwitch/Off")!.IsActive);
        Assert.False(Part<Toggle>("CheckBox").IsOn);
        Assert.Equal("Deli", Part<TextEntry>("EntryField").Text);
        Assert.Equal(1f, Part<Image>("DragSlider/Track/Fill").FillAmount);
    }

    [Fact]
    public void Every_sprite_paints_something()
    {
        // A sprite counts as blank when each channel of its 24 by 24 painting is 0. Listing the
        // keys makes a failure name the sprites.
        var blank = Content.Sources
            .Where(source => source.Importer.AssetType == typeof(Sprite) && !source.IsOnlyForReuse)
            .Where(source => Array.TrueForAll(Catalogue.Require<Sprite>(source.Key).Paint(24, 24).Pixels, channel => channel == 0));

        Assert.Empty(blank.Select(source => source.Key));
    }
}
