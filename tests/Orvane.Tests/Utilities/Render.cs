using System.Collections;
using System.Globalization;
using System.Runtime.CompilerServices;

namespace Orvane.Tests.Utilities;

/// <summary>Renders results as short text, so tables of cases can state expectations as "[1, 2]", "(a, 1)" or "[k=v]".</summary>
internal static class Render
{
    public static string Show(object? value) => value switch
    {
        null => "null",
        string text => text,
        ITuple tuple => "(" + string.Join(", ", Enumerable.Range(0, tuple.Length).Select(i => Show(tuple[i]))) + ")",
        IEnumerable sequence => "[" + string.Join(", ", sequence.Cast<object?>().Select(Show)) + "]",
        _ when value.GetType().IsGenericType && value.GetType().GetGenericTypeDefinition() == typeof(KeyValuePair<,>) =>
            Show(value.GetType().GetProperty("Key")!.GetValue(value)) + "=" + Show(value.GetType().GetProperty("Value")!.GetValue(value)),
        _ => Convert.ToString(value, CultureInfo.InvariantCulture)!,
    };

    /// <summary>Runs <paramref name="act"/> with the current culture set to <paramref name="culture"/>, then restores it.</summary>
    public static void InCulture(string culture, Action act)
    {
        var previous = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(culture);
        try
        {
            act();
        }
        finally
        {
            CultureInfo.CurrentCulture = previous;
        }
    }

    /// <summary>The elements read until the sequence ends or fails, and the failure if any.</summary>
    public static (string Items, Exception? Error) Drain(IEnumerable sequence, int limit = 100)
    {
        var items = new List<object?>();
        var enumerator = sequence.GetEnumerator();
        try
        {
            while (items.Count < limit && enumerator.MoveNext())
                items.Add(enumerator.Current);
            return (Show(items), null);
        }
        catch (Exception error)
        {
            return (Show(items), error);
        }
        finally
        {
            (enumerator as IDisposable)?.Dispose();
        }
    }
}

/// <summary>A row of a table of cases: what to run and the rendered result it must give.</summary>
public sealed record Case(string Name, Func<object?> Act, string Expected)
{
    /// <summary>Runs the case <paramref name="times"/> times (for random draws), each run rendering to the expected text.</summary>
    public void Verify(int times = 1)
    {
        for (var run = 0; run < times; run++)
            Assert.Equal(Expected, Render.Show(Act()));
    }

    public override string ToString() => Name;
}

/// <summary>A row of a table of failures: what to run, the error type it must raise and, when given, its exact message.</summary>
public sealed record ErrorCase(string Name, Action Act, Type Error, string? Message = null)
{
    public void Verify()
    {
        var error = Assert.Throws(Error, Act);
        if (Message is not null)
            Assert.Equal(Message, error.Message);
    }

    public override string ToString() => Name;
}
