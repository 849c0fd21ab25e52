using Engine.Core;
using Engine.Mathematics;
using Engine.UI;

namespace Orvane.Utilities.Utils;

/// <summary>
/// Shows its text through the <see cref="LocalizationService"/>: the text it starts with is taken as a key, and the last key
/// shown is shown again whenever the language changes.
/// </summary>
public class BaseRichText : Behaviour
{
    private const float ZeroColourSquared = 9.99999944e-11f;

    /// <summary>The text driven; the one on the same object when not set.</summary>
    public Text? txtText;

    /// <summary>The key last shown.</summary>
    public string lastKey = "";

    /// <summary>The font the text had when the component was created.</summary>
    public FontAsset? currentFont;

    private LocalizationService? subscribedTo;

    /// <summary>
    /// Shows the text for <paramref name="key"/>, tinted by <paramref name="colorCode"/> unless that is the all-zero colour.
    /// Without a localisation service or a text it fails, and the shown text and <see cref="lastKey"/> stay as they were.
    /// </summary>
    public void SetTextWithLocalization(string key, Color colorCode = default)
    {
        ArgumentNullException.ThrowIfNull(key);
        var label = Label();
        label.text = Service().GetTextWithKey(key);
        if (colorCode.r * colorCode.r + colorCode.g * colorCode.g + colorCode.b * colorCode.b + colorCode.a * colorCode.a >= ZeroColourSquared)
            label.color = colorCode;
        lastKey = key;
    }

    /// <summary>Runs once on creation, before the first text is shown.</summary>
    protected virtual void BeforeSetLocalization()
    {
    }

    /// <inheritdoc />
    protected override void Awake()
    {
        currentFont = Label().font;
        BeforeSetLocalization();
        SetTextWithLocalization(txtText!.text);
        subscribedTo = LocalizationService.Instance;
        subscribedTo!.OnLanguageChange += ShowLastKey;
    }

    /// <inheritdoc />
    protected override void OnDestroy()
    {
        if (subscribedTo is not null) subscribedTo.OnLanguageChange -= ShowLastKey;
    }

    private void ShowLastKey() => SetTextWithLocalization(lastKey);

    private Text Label()
    {
        if (!txtText) txtText = GetComponent<Text>();
        return txtText.IsAlive() ? txtText : throw new InvalidOperationException($"BaseRichText on '{name}' needs a Text on the same object.");
    }

    private LocalizationService Service() =>
        LocalizationService.Instance ?? throw new InvalidOperationException($"BaseRichText on '{name}' needs a LocalizationService; none has been made yet.");
}
