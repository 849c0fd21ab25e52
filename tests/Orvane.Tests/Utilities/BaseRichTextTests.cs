using Engine.Core;
using Engine.Hosts;
using Engine.Mathematics;
using Engine.UI;
using Orvane.Utilities.Utils;

namespace Orvane.Tests.Utilities;

public sealed class BaseRichTextTests
{
    /// <summary>A text showing <paramref name="key"/> and, on the same object, a rich text made after the fields are set.</summary>
    private static (Text Text, T Rich) Create<T>(string key) where T : BaseRichText, new()
    {
        var go = new GameObject("caption", typeof(RectTransform));
        go.SetActive(false);
        var text = go.AddComponent<Text>();
        text.text = key;
        var rich = go.AddComponent<T>();
        go.SetActive(true);
        return (text, rich);
    }

    [Fact]
    public void On_creation_the_text_it_starts_with_is_shown_as_a_key_after_the_subclass_hook()
    {
        using var host = new HeadlessHost();
        _ = new LocalizationService();

        var (text, rich) = Create<HookedRichText>("BTN_PLAY");

        Assert.Equal(("BTN_PLAY", "BTN_PLAY"), (text.text, rich.lastKey));
        Assert.Equal(["hook saw BTN_PLAY with last key ''"], rich.Calls);
        Assert.Same(FontAsset.Default, rich.currentFont);
        Assert.Same(text, rich.txtText);
    }

    [Fact]
    public void A_language_change_shows_the_last_key_again_until_the_component_is_destroyed()
    {
        using var host = new HeadlessHost();
        var service = new LocalizationService();
        var (text, rich) = Create<BaseRichText>("TITLE");
        rich.SetTextWithLocalization("SUBTITLE");

        text.text = "overwritten";
        service.ChangeLanguage("fr");
        var afterChange = text.text;
        EngineObject.Destroy(rich);
        host.Step();
        text.text = "overwritten";
        service.ChangeLanguage("de");

        Assert.Equal("SUBTITLE", afterChange);
        Assert.Equal("overwritten", text.text);
    }

    public static TheoryData<Color, bool> Tints => new()
    {
        { default, false },
        { new Color(0f, 0f, 0f, 0f), false },
        { new Color(0f, 0f, 0f, 0.000009f), false },
        { new Color(0f, 0f, 0f, 0.00001f), true },
        { new Color(1f, 0f, 0f, 1f), true },
    };

    [Theory]
    [MemberData(nameof(Tints))]
    public void Only_a_colour_other_than_all_zero_tints_the_text(Color tint, bool tinted)
    {
        using var host = new HeadlessHost();
        _ = new LocalizationService();
        var (text, rich) = Create<BaseRichText>("A");
        var before = new Color(0.2f, 0.4f, 0.6f, 1f);
        text.color = before;

        rich.SetTextWithLocalization("B", tint);

        Assert.Equal(tinted ? tint : before, text.color);
        Assert.Equal("B", text.text);
    }

    private sealed class HookedRichText : BaseRichText
    {
        public List<string> Calls { get; } = [];

        protected override void BeforeSetLocalization() => Calls.Add($"hook saw {txtText!.text} with last key '{lastKey}'");
    }
}
