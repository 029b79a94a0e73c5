using Raylib_cs;

namespace Quorvel.Desktop.Interface;

/// <summary>
/// Paints sprites and texts at the size they are shown and keeps them in a few atlas pages. While something grows or
/// shrinks its last picture is stretched instead, and it is painted anew once it has kept its size for a frame.
/// </summary>
internal sealed class PictureCache : IDisposable
{
    private const int MostPages = 4;
    private const float MostStretch = 1.3f;
    private const float MostSqueeze = 0.5f;

    /// <summary>Scales that differ by less than a part in this are the same, whatever rounding their matrices went through.</summary>
    private const float ScaleSteps = 4096f;

    private readonly List<AtlasPage> _pages = [];
    private readonly Dictionary<(object Source, Vector2 Scale), Picture> _pictures = [];
    private readonly Dictionary<object, Picture> _latest = [];
    private HashSet<(object Source, Vector2 Scale)> _wanted = [];
    private HashSet<(object Source, Vector2 Scale)> _wantedBefore = [];
    private long _frame;

    public void BeginFrame()
    {
        _frame++;
        (_wanted, _wantedBefore) = (_wantedBefore, _wanted);
        _wanted.Clear();
    }

    /// <param name="source">A sprite or a text block.</param>
    /// <param name="isExact">Whether the picture has just the pixels that were asked for.</param>
    /// <returns>Nothing for a text that shows nothing.</returns>
    public Picture? Get(object source, Vector2 scale, out bool isExact)
    {
        scale = Vector2.Round(scale * ScaleSteps) / ScaleSteps;
        var key = (source, scale);
        _wanted.Add(key);
        if (!_pictures.TryGetValue(key, out var picture))
        {
            var canStandIn = !_wantedBefore.Contains(key) && _latest.TryGetValue(source, out picture) && IsNear(scale / picture.Scale);
            picture = canStandIn ? picture : Paint(source, scale);
        }

        picture?.Page.LastUsedFrame = _frame;
        isExact = picture?.Scale == scale;
        return picture;
    }

    public void Dispose() => _pages.ForEach(page => page.Dispose());

    private static bool IsNear(Vector2 stretch) => stretch is { X: >= MostSqueeze and <= MostStretch, Y: >= MostSqueeze and <= MostStretch };

    private static (Raster Raster, Vector2 Offset, Vector2 Scale)? PaintText(TextBlock text, Vector2 scale)
    {
        if (text.Paint(scale.Y) is not { } painted)
        {
            return null;
        }

        var longest = Math.Max(painted.Raster.Width, painted.Raster.Height);
        return longest <= AtlasPage.LargestPicture ? (painted.Raster, painted.Offset, scale) : PaintText(text, scale / 2f);
    }

    private static (Raster Raster, Vector2 Offset, Vector2 Scale) PaintSprite(Sprite sprite, Vector2 scale)
    {
        var pixels = Vector2.Max(Vector2.Round(sprite.Size * scale), Vector2.One);
        var fitting = Vector2.Min(pixels, new Vector2(AtlasPage.LargestPicture));
        return (sprite.Paint((int)fitting.X, (int)fitting.Y), Vector2.Zero, fitting == pixels ? scale : fitting / sprite.Size);
    }

    private Picture? Paint(object source, Vector2 scale)
    {
        if ((source is TextBlock text ? PaintText(text, scale) : PaintSprite((Sprite)source, scale)) is not var (raster, offset, paintedScale))
        {
            return null;
        }

        var (page, corner) = Store(raster);
        return _latest[source] = _pictures[(source, scale)] = new Picture(page, corner, new Vector2(raster.Width, raster.Height), paintedScale, offset);
    }

    private (AtlasPage Page, Vector2 Corner) Store(Raster raster)
    {
        foreach (var page in _pages)
        {
            if (page.TryAdd(raster) is { } corner)
            {
                return (page, corner);
            }
        }

        var empty = EmptyPage();
        return (empty, empty.TryAdd(raster)!.Value);
    }

    private AtlasPage EmptyPage()
    {
        if (_pages.Count < MostPages)
        {
            _pages.Add(new AtlasPage());
            return _pages[^1];
        }

        // What is queued may still read from the page that is about to be overwritten.
        Rlgl.DrawRenderBatchActive();
        var stalest = _pages.MinBy(page => page.LastUsedFrame)!;
        stalest.Clear();
        Forget(_pictures, stalest);
        Forget(_latest, stalest);
        return stalest;
    }

    private static void Forget<TKey>(Dictionary<TKey, Picture> pictures, AtlasPage page)
        where TKey : notnull
    {
        foreach (var (key, picture) in pictures)
        {
            if (picture.Page == page)
            {
                pictures.Remove(key);
            }
        }
    }
}
