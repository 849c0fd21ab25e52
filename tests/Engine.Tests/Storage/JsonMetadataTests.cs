/*
 * Tests that JSON type metadata can be built ahead of the first use. The tests hand a list of
 * types to PrepareAsync, with a resolver that records each request, then serialize to see what was
 * left to do. Types that can't be prepared must neither stop the others nor hide their error from
 * the first real use.
 */
using System.Collections.Concurrent;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using Engine.Storage;

namespace Engine.Tests.Storage;

public sealed class JsonMetadataTests
{
    /// <summary>
    /// Refers to itself directly and through a list, so a walk over its types must cope with
    /// cycles. The dictionary leads on to the enum key and to Leaf.
    /// </summary>
    public sealed class Node
    {
        public Node? Next { get; set; }
        public List<Node> Children { get; set; } = [];
        public Dictionary<Key, Leaf> Leaves { get; set; } = [];
    }

    public enum Key { A }

    public sealed class Leaf
    {
        /// <summary>
        /// A field, not a property, so the serializer sees it, and reaches int, only with
        /// IncludeFields set.
        /// </summary>
        public int Value;
    }

    public sealed class Unsupported
    {
        public Action Callback { get; set; } = () => { };
    }

    /// <summary>
    /// Counts constructions and accessor calls in static fields. They are never reset, so another
    /// test using this class would upset the exact numbers expected below.
    /// </summary>
    public sealed class Counted
    {
        public static int Made, Read, Written;
        private int value;

        public Counted() => Made++;

        public int Value
        {
            get
            {
                Read++;
                return value;
            }
            set
            {
                Written++;
                this.value = value;
            }
        }
    }

    public sealed class FailingRead
    {
        public int Value => throw new FormatException("no value yet");
    }

    private sealed class RecordingResolver : IJsonTypeInfoResolver
    {
        private readonly DefaultJsonTypeInfoResolver inner = new();

        /// <summary>
        /// A bag keeps duplicates, so its count exposes a type that is asked for twice, and it
        /// tolerates calls from several threads.
        /// </summary>
        public ConcurrentBag<Type> Asked { get; } = [];

        public JsonTypeInfo? GetTypeInfo(Type type, JsonSerializerOptions options)
        {
            Asked.Add(type);
            return inner.GetTypeInfo(type, options);
        }
    }

    [Fact]
    public async Task Preparing_a_type_builds_once_every_type_it_reaches_cycles_included_and_the_first_use_asks_for_none_again()
    {
        var resolver = new RecordingResolver();
        var options = new JsonSerializerOptions { IncludeFields = true, TypeInfoResolver = resolver };

        await JsonMetadata.PrepareAsync(options, [typeof(Node), typeof(Node)]);
        // Taken before the round trip; an equal count afterwards means that real use found all its
        // metadata ready.
        var prepared = resolver.Asked.Count;
        var node = new Node { Next = new Node(), Children = [new Node()], Leaves = new() { [Key.A] = new Leaf { Value = 3 } } };
        var copy = JsonSerializer.Deserialize<Node>(JsonSerializer.Serialize(node, options), options)!;

        Assert.Equal(
            new[] { typeof(Node), typeof(List<Node>), typeof(Dictionary<Key, Leaf>), typeof(Key), typeof(Leaf), typeof(int) }.ToHashSet(),
            resolver.Asked.ToHashSet());
        Assert.Equal(prepared, resolver.Asked.Count);
        Assert.Equal(3, copy.Leaves[Key.A].Value);
    }

    [Fact]
    public async Task A_type_the_serializer_refuses_is_left_for_its_first_use_and_the_rest_is_still_prepared()
    {
        var resolver = new RecordingResolver();
        var options = new JsonSerializerOptions { IncludeFields = true, TypeInfoResolver = resolver };

        // The refused type stands on both sides of Leaf, so a failure must not end the run, and
        // its repetition must not either.
        await JsonMetadata.PrepareAsync(options, [typeof(Unsupported), typeof(Leaf), typeof(Unsupported)]);

        Assert.Contains(typeof(Leaf), resolver.Asked);
        Assert.ThrowsAny<Exception>(() => JsonSerializer.Serialize(new Unsupported(), options));
    }

    [Fact]
    public async Task Preparing_an_object_type_writes_and_reads_back_a_new_instance_and_a_failing_one_is_left_for_its_first_use()
    {
        var resolver = new RecordingResolver();
        var options = new JsonSerializerOptions { TypeInfoResolver = resolver };

        await JsonMetadata.PrepareAsync(options, [typeof(FailingRead), typeof(Counted)]);

        // Two instances are made: the new one that is written, and the one read back. Writing
        // calls the getter once, and reading back calls the setter once.
        Assert.Equal((2, 1, 1), (Counted.Made, Counted.Read, Counted.Written));
        Assert.Contains(typeof(FailingRead), resolver.Asked);
        // The getter's own exception reaches the caller here, although preparation passed over it.
        Assert.Throws<FormatException>(() => JsonSerializer.Serialize(new FailingRead(), options));
    }
}
