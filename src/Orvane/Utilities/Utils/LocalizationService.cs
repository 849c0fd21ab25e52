using Engine.UI;

namespace Orvane.Utilities.Utils;

/// <summary>The point every displayed text key passes through; this build has no translation tables, so a key shows as itself.</summary>
public sealed class LocalizationService
{
    /// <summary>Makes the service and publishes it as <see cref="Instance"/>.</summary>
    public LocalizationService() => Instance = this;

    /// <summary>The most recently constructed service; null before the first one.</summary>
    public static LocalizationService? Instance { get; private set; }

    /// <summary>Raised when the language changes.</summary>
    public event Action? OnLanguageChange;

    /// <summary>The text shown for <paramref name="key"/>: the key itself.</summary>
    public string GetTextWithKey(string key) => key;

    /// <summary>Tells the listeners of <see cref="OnLanguageChange"/>; the language itself is not kept.</summary>
    public void ChangeLanguage(string language) => OnLanguageChange?.Invoke();

    /// <summary>The font of the current language; there is none per language, so it completes at once with none.</summary>
    public Task<FontAsset?> GetFontAsset() => Task.FromResult<FontAsset?>(null);
}
