/*
 * Checks how markup becomes visible characters and colour runs, and how text is measured and
 * wrapped. The parsing tests call RichText and TextLayout directly; the others make a Text through
 * Label and read its sizes, lines and glyphs. Widths are compared with each other and not with
 * fixed numbers, because the font depends on the machine.
 */
using System.Numerics;
using Engine.Mathematics;
using Engine.UI;
using Engine.UI.Typography;

namespace Engine.Tests.UI;

public sealed class TextTests
{
    /// <summary>
    /// Each row holds the markup, the visible text and the runs, written as text:colour and joined
    /// by bars, with a dash for no colour. Closing an inner tag returns to the outer colour, an
    /// unclosed one lasts to the end, and a colour name leaves the text uncoloured.
    /// </summary>
    public static TheoryData<string, string, string> Markup => new()
    {
        { "a<color=#FF0000>bc</color>d", "abcd", "a:-|bc:#FF0000FF|d:-" },
        { "<b>bold</b> <size=20>x</size><i>!", "bold x!", "bold x!:-" },
        { "<color=#00FF00>a<color=#0000FF>b</color>c</color>", "abc", "a:#00FF00FF|b:#0000FFFF|c:#00FF00FF" },
        { "<color=\"#FF000080\">half</color>", "half", "half:#FF000080" },
        { "<color=#FF0000>open", "open", "open:#FF0000FF" },
        { "<color=red>named</color>", "named", "named:-" },
        { "1 < 2 <> 3 <a b>", "1 < 2 <> 3 <a b>", "1 < 2 <> 3 <a b>:-" },
    };

    [Theory]
    [MemberData(nameof(Markup))]
    public void Colour_tags_make_runs_and_other_tags_are_dropped_while_stray_brackets_stay(string text, string visible, string runs)
    {
        var chars = new List<char>();
        var found = new List<ColorRun>();
        RichText.Parse(text, true, chars, found, new Stack<Color>());

        var shown = new string([.. chars]);
        var described = string.Join("|", found.Select(r => shown.Substring(r.Start, r.Length) + ":" + (r.Color?.ToHexRGBA() ?? "-")));

        Assert.Equal(visible, shown);
        Assert.Equal(runs, described);
    }

    [Fact]
    public void A_colour_left_open_by_one_text_does_not_colour_the_next()
    {
        // One layout is used for both texts, so a colour still open after the first would show up
        // in the run of "after".
        var layout = new TextLayout();
        layout.Prepare("<color=#FF0000>open", rich: true);
        layout.Prepare("<color=#00FF00>g</color>after", rich: true);

        Assert.Equal([Color.Parse("#00FF00"), null], layout.Runs.Select(r => r.Color));
    }

    [Fact]
    public void Without_rich_text_the_markup_is_shown_as_written()
    {
        using var ui = new UiScene();
        var text = Label(ui, "<color=#FF0000>x</color>");
        text.supportRichText = false;

        Assert.Equal("<color=#FF0000>x</color>", text.VisibleText);
    }

    [Fact]
    public void Preferred_width_grows_with_the_text_and_preferred_height_with_the_lines_it_wraps_into()
    {
        using var ui = new UiScene();
        var text = Label(ui, "word");
        var (shortWidth, oneLine) = (text.preferredWidth, text.preferredHeight);
        text.text = "word word";
        var longWidth = text.preferredWidth;
        // One and a half words wide: a single word fits, but two with a space between don't, so
        // the text wraps into two lines.
        text.rectTransform.sizeDelta = new Vector2(shortWidth * 1.5f, 100f);

        Assert.True(shortWidth > 0f);
        Assert.True(longWidth > shortWidth * 2f, $"{longWidth} should exceed twice {shortWidth}");
        Assert.Equal(2, text.lineCount);
        Assert.Equal(2f * oneLine, text.preferredHeight, 3);
    }

    [Fact]
    public void Markup_and_colour_change_no_width_and_long_words_break_between_characters()
    {
        using var ui = new UiScene();
        var plain = Label(ui, "Score 12");
        var marked = Label(ui, "Score <color=#FFCC00>12</color>");
        var word = Label(ui, "unbreakable");
        // At 0.4 of its width the word needs at least 1 / 0.4 = 2.5 lines, so three or more.
        word.rectTransform.sizeDelta = new Vector2(word.preferredWidth * 0.4f, 100f);

        Assert.Equal(plain.preferredWidth, marked.preferredWidth);
        Assert.True(word.lineCount >= 3, $"{word.lineCount} lines");
        // Joins the glyphs of all lines, from Start up to but not including End, to show that
        // breaking a word loses or repeats no character.
        Assert.Equal("unbreakable", string.Concat(word.CurrentLayout.Lines.Select(l =>
            new string(word.CurrentLayout.Glyphs.Skip(l.Start).Take(l.End - l.Start).Select(g => (char)g.Codepoint).ToArray()))));
    }

    [Fact]
    public void The_ui_font_is_the_installed_true_type_font_or_a_fixed_metric()
    {
        var font = FontFace.Default;

        // Either branch may run, depending on whether the font file is installed. A real font has
        // a wider W than i; the fallback gives both the same advance.
        if (File.Exists(FontFace.DefaultPath))
        {
            Assert.Equal(FontFace.DefaultPath, font.Path);
            Assert.True(font.Advance('W') > font.Advance('i'));
        }
        else Assert.Equal(font.Advance('W'), font.Advance('i'));
        Assert.True(font.LineHeight > 1f);
    }

    private static Text Label(UiScene ui, string content)
    {
        var text = UiScene.Rect("label", ui.Canvas.transform, new Vector2(1000f, 100f)).gameObject.AddComponent<Text>();
        text.text = content;
        text.color = Color.white;
        return text;
    }
}
