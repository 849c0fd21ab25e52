using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Engine.Storage;

/// <summary>Builds a serializer's metadata for whole type graphs ahead of their first read or write.</summary>
public static class JsonMetadata
{
    /// <summary>
    /// Builds, on a worker thread, the metadata <paramref name="options"/> keeps for <paramref name="types"/> and for every
    /// type their members, elements and keys reach, and writes and reads back a new instance of each object type among
    /// them, as the serializer compiles an object's constructor and member accessors at their first call. The options are
    /// made read-only first, as their first use would make them (only read-only options keep metadata). A type the
    /// serializer cannot handle is left for its first use to report.
    /// </summary>
    public static Task PrepareAsync(JsonSerializerOptions options, IEnumerable<Type> types)
    {
        ArgumentNullException.ThrowIfNull(options);
        options.MakeReadOnly(populateMissingResolver: true);
        var roots = types.ToArray();
        return Task.Run(() => Prepare(options, roots));
    }

    private static void Prepare(JsonSerializerOptions options, Type[] roots)
    {
        var seen = new HashSet<Type>();
        var pending = new Stack<Type>(roots);
        while (pending.TryPop(out var type))
        {
            if (!seen.Add(type)) continue;
            try
            {
                var info = options.GetTypeInfo(type);
                foreach (var property in info.Properties) pending.Push(property.PropertyType);
                if (info.ElementType is { } element) pending.Push(element);
                if (info.KeyType is { } key) pending.Push(key);
                RoundTrip(info);
            }
            catch (Exception e) when (e is NotSupportedException or InvalidOperationException or ArgumentException)
            {
            }
        }
    }

    /// <summary>Writes a new instance of an object type and reads it back; a failure here is its real use's to report.</summary>
    private static void RoundTrip(JsonTypeInfo info)
    {
        if (info.Kind != JsonTypeInfoKind.Object || info.CreateObject is not { } create) return;
        try
        {
            JsonSerializer.Deserialize(JsonSerializer.SerializeToUtf8Bytes(create(), info), info);
        }
        catch (Exception)
        {
        }
    }
}
