namespace Quorvel.Engine.UI.Drawing;

/// <summary>A text in a rectangle. By default it stays on one line and shrinks when a translation is too long.</summary>
public class Label : UIVisual
{
    private TextStyle _style = new() { Size = 30f, MinSize = 12f, Align = TextAlign.Centre, BestFit = true, Wrap = false, RichText = true };
    private TextBlock? _block;
    private Vector2 _blockBox;
    private float? _naturalWidth;
    private (float Width, float Height)? _naturalHeight;

    [FromContent]
    public string Text
    {
        get;
        set
        {
            if (field != value)
            {
                field = value ?? "";
                ForgetLayout();
            }
        }
    } = "";

    [FromContent]
    public Font? Font
    {
        get => _style.Font;
        set => Style = _style with { Font = value };
    }

    /// <summary>The size of the letters; with best fit, the largest that is tried.</summary>
    [FromContent("size")]
    public float FontSize
    {
        get => _style.Size;
        set => Style = _style with { Size = value };
    }

    [FromContent]
    public float MinSize
    {
        get => _style.MinSize;
        set => Style = _style with { MinSize = value };
    }

    [FromContent]
    public bool BestFit
    {
        get => _style.BestFit;
        set => Style = _style with { BestFit = value };
    }

    [FromContent]
    public TextAlign Align
    {
        get => _style.Align;
        set => Style = _style with { Align = value };
    }

    [FromContent]
    public bool Wrap
    {
        get => _style.Wrap;
        set => Style = _style with { Wrap = value };
    }

    /// <summary>Whether colour and size tags are obeyed; off for anything the player typed.</summary>
    [FromContent]
    public bool RichText
    {
        get => _style.RichText;
        set => Style = _style with { RichText = value };
    }

    [FromContent]
    public float LineSpacing
    {
        get => _style.LineSpacing;
        set => Style = _style with { LineSpacing = value };
    }

    [FromContent]
    public float Outline
    {
        get => _style.OutlineWidth;
        set => Style = _style with { OutlineWidth = value };
    }

    [FromContent]
    public Color OutlineColor
    {
        get => _style.OutlineColor;
        set => Style = _style with { OutlineColor = value };
    }

    /// <summary>How far the outline drops below the letters.</summary>
    [FromContent]
    public float Shadow
    {
        get => _style.ShadowDrop;
        set => Style = _style with { ShadowDrop = value };
    }

    public TextStyle Style
    {
        get => _style;
        set
        {
            if (_style != value)
            {
                _style = value;
                ForgetLayout();
            }
        }
    }

    /// <summary>The size that best fit settled on.</summary>
    public float UsedFontSize => Arrange(this.Rect.Size).FontSize;

    public int LineCount => Arrange(this.Rect.Size).LineCount;

    /// <summary>The width of the text at full size on unbroken lines.</summary>
    public float PreferredWidth => _naturalWidth ??= MathF.Ceiling(TextLayout.Measure(Text, _style).X);

    /// <summary>The height of the text at full size in the present width.</summary>
    public float PreferredHeight
    {
        get
        {
            var width = Wrap ? this.Rect.Width : float.PositiveInfinity;
            if (_naturalHeight?.Width != width)
            {
                _naturalHeight = (width, MathF.Ceiling(TextLayout.Measure(Text, _style, width).Y));
            }

            return _naturalHeight.Value.Height;
        }
    }

    internal float Preferred(int axis) => axis == UILayout.X ? PreferredWidth : PreferredHeight;

    /// <summary>Where the text stands in the label's own space.</summary>
    internal Box2 TextBox(Box2 box) => Aligned(Arrange(box.Size).Size, box);

    internal override Box2 Reach(Box2 box) => box.Grow(BestFit && box.Width > 0f ? FontSize : FontSize + PreferredWidth);

    internal override void Draw(in PlacedVisual placed, List<DrawItem> items)
    {
        if (Text.Length == 0 || Alpha <= 0f)
        {
            return;
        }

        // The letters' colour is part of the cached picture, so that it leaves tags and outline alone; fading is not.
        var opaque = Color with { A = 1f };
        if (_style.Color != opaque)
        {
            Style = _style with { Color = opaque };
        }

        var block = Arrange(placed.Box.Size);
        items.Add(placed.Item(Aligned(block.Box, placed.Box), Color.White with { A = Alpha }) with { Kind = DrawKind.Text, Text = block });
    }

    private Box2 Aligned(Vector2 size, Box2 box)
    {
        var min = box.Min + (box.Size - size) * ((Anchor)Align).Point();
        return new Box2(min, min + size);
    }

    private TextBlock Arrange(Vector2 box)
    {
        if (_block is null || box != _blockBox)
        {
            // A side of no length sets no limit.
            var room = new Vector2(box.X > 0f ? box.X : PreferredWidth, box.Y > 0f ? box.Y : PreferredHeight);
            _block = TextLayout.Arrange(Text, _style, room);
            _blockBox = box;
        }

        return _block;
    }

    private void ForgetLayout()
    {
        _block = null;
        _naturalWidth = null;
        _naturalHeight = null;
    }
}
