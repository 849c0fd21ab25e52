using Engine.Injection;
using Engine.UI;

namespace Orvane.Utilities.Utils;

/// <summary>
/// The point every displayed text key passes through: a key shows as its caption in the <see cref="LocalizationTable"/>
/// when the container has one, and as itself otherwise.
/// </summary>
public sealed class LocalizationService
{
    /// <summary>Makes the service and publishes it as <see cref="Instance"/>.</summary>
    public LocalizationService() => Instance = this;

    /// <summary>The most recently constructed service; null before the first one.</summary>
    public static LocalizationService? Instance { get; private set; }

    /// <summary>Raised when the language changes.</summary>
    public event Action? OnLanguageChange;

    /// <summary>The captions the keys show as; none makes every key show as itself.</summary>
    [Inject(Optional = true)]
    public LocalizationTable? Table { get; set; }

    /// <summary>The text shown for <paramref name="key"/>: its caption, or the key itself when the table has none.</summary>
    public string GetTextWithKey(string key) =>
        Table is { } table && table.Captions.TryGetValue(key, out var caption) ? caption : key;

    /// <summary>Tells the listeners of <see cref="OnLanguageChange"/>; the language itself is not kept.</summary>
    public void ChangeLanguage(string language) => OnLanguageChange?.Invoke();

    /// <summary>The font of the current language; there is none per language, so it completes at once with none.</summary>
    public Task<FontAsset?> GetFontAsset() => Task.FromResult<FontAsset?>(null);
}
