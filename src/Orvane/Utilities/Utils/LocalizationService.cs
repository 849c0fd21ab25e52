using Engine.Injection;
using Engine.Loop;
using Engine.UI;

namespace Orvane.Utilities.Utils;

/// <summary>
/// The point every displayed text key passes through: a key shows as its caption in the <see cref="LocalizationTable"/>
/// when the container has one, and as itself otherwise. The last service made in the running engine is also
/// <see cref="Instance"/>.
/// </summary>
public sealed class LocalizationService
{
    private static readonly RuntimeLocal<LocalizationService> s_instance = new();

    /// <summary>Makes the service and publishes it as the running engine's <see cref="Instance"/>.</summary>
    public LocalizationService() => s_instance.Value = this;

    /// <summary>The service made last in the running engine; null before its first one, or when no engine is running.</summary>
    public static LocalizationService? Instance => s_instance.ValueOrNull;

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
