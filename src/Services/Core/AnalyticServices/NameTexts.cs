namespace Services.Core.AnalyticServices;

/// <summary>
/// Texts made from a name (a service name, a log line), each made once and then reused, so an event that repeats builds
/// no new string. It keeps at most <see cref="Capacity"/> names; past that it makes the text anew every time.
/// </summary>
internal sealed class NameTexts(Func<string, string> make)
{
    public const int Capacity = 256;

    private readonly Dictionary<string, string> texts = [];

    /// <summary>The text for <paramref name="name"/>.</summary>
    public string For(string name)
    {
        if (texts.TryGetValue(name, out var text)) return text;
        text = make(name);
        if (texts.Count < Capacity) texts.Add(name, text);
        return text;
    }
}
