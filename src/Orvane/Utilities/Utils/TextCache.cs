namespace Orvane.Utilities.Utils;

/// <summary>
/// Texts made from a key (a service name, a log line), each made once and then reused, so a text asked for again builds
/// no new string. It keeps at most <see cref="Capacity"/> texts; past that it makes the text anew every time. Any thread
/// may ask.
/// </summary>
public sealed class TextCache<TKey>(Func<TKey, string> make) where TKey : notnull
{
    public const int Capacity = 256;

    private readonly Dictionary<TKey, string> texts = [];

    /// <summary>The text for <paramref name="key"/>.</summary>
    public string For(TKey key)
    {
        lock (texts)
        {
            if (texts.TryGetValue(key, out var text)) return text;
            text = make(key);
            if (texts.Count < Capacity) texts.Add(key, text);
            return text;
        }
    }
}
