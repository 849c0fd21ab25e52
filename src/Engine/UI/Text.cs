using System.Numerics;
using Engine.Mathematics;
using Engine.UI.Rendering;
using Engine.UI.Typography;

namespace Engine.UI;

/// <summary>
/// A text label in the UI font: size in canvas units per em, colour, one of nine alignments, word wrapping and
/// <c>&lt;color=#RRGGBB&gt;</c> rich text (other tags are dropped). Its layout is recomputed only when the text, size or
/// width changes; it reports its preferred size to layout.
/// </summary>
public sealed class Text : Graphic
{
    [NonSerialized] private TextLayout? _layout;
    private string _text = "";
    private int _fontSize = 40;
    private TextAnchor _alignment = TextAnchor.UpperLeft;
    private HorizontalWrapMode _horizontalOverflow = HorizontalWrapMode.Wrap;
    private VerticalWrapMode _verticalOverflow = VerticalWrapMode.Overflow;
    private bool _supportRichText = true;
    private float _lineSpacing = 1f;

    /// <summary>The text, with markup when <see cref="supportRichText"/> is set; null reads as empty.</summary>
    public string text
    {
        get => _text;
        set => Set(ref _text, value ?? "");
    }

    /// <summary>The em size in canvas units (40 by default); at least 1.</summary>
    public int fontSize
    {
        get => _fontSize;
        set => Set(ref _fontSize, Math.Max(1, value));
    }

    /// <summary>Where the text block sits in the rectangle; upper left by default.</summary>
    public TextAnchor alignment
    {
        get => _alignment;
        set => Set(ref _alignment, value);
    }

    /// <summary>Wrap words at the right edge (the default) or let lines run on.</summary>
    public HorizontalWrapMode horizontalOverflow
    {
        get => _horizontalOverflow;
        set => Set(ref _horizontalOverflow, value);
    }

    /// <summary>Let lines run past the bottom edge (the default) or drop those that do not fit.</summary>
    public VerticalWrapMode verticalOverflow
    {
        get => _verticalOverflow;
        set => Set(ref _verticalOverflow, value);
    }

    /// <summary>Read markup tags (the default); off shows them as written.</summary>
    public bool supportRichText
    {
        get => _supportRichText;
        set => Set(ref _supportRichText, value);
    }

    /// <summary>The font the text draws with.</summary>
    public FontAsset font => FontAsset.Default;

    /// <summary>Multiplier of the font's line height (1 by default).</summary>
    public float lineSpacing
    {
        get => _lineSpacing;
        set => Set(ref _lineSpacing, value);
    }

    /// <summary>Width of the longest line without wrapping, in canvas units.</summary>
    public override float preferredWidth => Prepared().UnwrappedWidth * _fontSize;

    /// <summary>Height of the text wrapped at the current width, in canvas units.</summary>
    public override float preferredHeight => Layout(WrapWidth()).Height(_lineSpacing) * _fontSize;

    /// <summary>Number of lines at the current width.</summary>
    public int lineCount => Layout(WrapWidth()).Lines.Count;

    /// <summary>The characters drawn (markup removed), for tests and tools.</summary>
    internal string VisibleText => Prepared().VisibleText;

    /// <summary>The layout at the current width, for tests and tools.</summary>
    internal TextLayout CurrentLayout => Layout(WrapWidth());

    internal override void Draw(UIRenderer renderer, in ResolvedGraphic resolved) =>
        TextRenderer.Draw(renderer, this, CurrentLayout, resolved);

    /// <summary>Horizontal position of the block: 0 left, 0.5 centre, 1 right.</summary>
    internal float ColumnFactor => (int)_alignment % 3 * 0.5f;

    /// <summary>Vertical position of the block: 0 top, 0.5 middle, 1 bottom.</summary>
    internal float RowFactor => (int)_alignment / 3 * 0.5f;

    private float WrapWidth() =>
        _horizontalOverflow == HorizontalWrapMode.Wrap ? rectTransform.rect.width / _fontSize : float.PositiveInfinity;

    private TextLayout Layout(float wrapWidth)
    {
        var layout = Prepared();
        layout.Wrap(wrapWidth);
        return layout;
    }

    private TextLayout Prepared()
    {
        _layout ??= new TextLayout();
        _layout.Prepare(_text, _supportRichText);
        return _layout;
    }

    private void Set<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        field = value;
        SetLayoutDirty();
    }
}
