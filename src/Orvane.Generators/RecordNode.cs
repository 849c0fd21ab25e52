using System.Collections.Generic;
using Microsoft.CodeAnalysis;

namespace Orvane.Generators;

/// <summary>
/// One record layout of a table as the run-time reader sees it: plain members read from the row's cells, nested records
/// read from the same row, and collections that gather sub-records over continuation rows.
/// </summary>
internal sealed class RecordNode
{
    private const string Reader = "Orvane.Tabulon.BlueprintReader.";

    private RecordNode(int index, string recordType, string blueprintType, string? keyType)
    {
        Index = index;
        RecordType = recordType;
        BlueprintType = blueprintType;
        KeyType = keyType;
    }

    public int Index { get; }

    public string RecordType { get; }

    /// <summary>The type the run-time reader names this layout by in its messages.</summary>
    public string BlueprintType { get; }

    /// <summary>The type of the keys the records go by; none for nested records and lists.</summary>
    public string? KeyType { get; }

    public List<PlainMember> Plain { get; } = [];

    public List<(string Member, RecordNode Node)> Nested { get; } = [];

    public List<CollectionMember> Collections { get; } = [];

    /// <summary>
    /// The layout of <paramref name="record"/> read for <paramref name="blueprint"/>, numbered from <paramref name="nodes"/>'s
    /// count; null when generated code cannot read it as the run-time reader does, which then reads the table alone.
    /// </summary>
    public static RecordNode? Build(ITypeSymbol record, ITypeSymbol blueprint, ITypeSymbol? key, bool withCollections, List<RecordNode> nodes) =>
        Build(record, blueprint, key, withCollections, nodes, []);

    /// <param name="enclosing">The records whose nested members lead here; one of them met again holds itself.</param>
    private static RecordNode? Build(
        ITypeSymbol record, ITypeSymbol blueprint, ITypeSymbol? key, bool withCollections, List<RecordNode> nodes, List<string> enclosing)
    {
        if (record is not INamedTypeSymbol { TypeKind: TypeKind.Class, IsAbstract: false, IsGenericType: false } type
            || !Symbols.IsReachable(type) || !Symbols.HasPublicDefaultConstructor(type)
            || Symbols.HasAttribute(type, Reader + "CustomTypeConverterAttribute")
            || enclosing.Contains(Symbols.Name(type)))
            return null;
        var inside = new List<string>(enclosing) { Symbols.Name(type) };
        var node = new RecordNode(nodes.Count, Symbols.Name(type), Symbols.Name(blueprint), key is null ? null : Symbols.Name(key));
        nodes.Add(node);
        foreach (var member in Symbols.Members(type))
        {
            if (member.Type is null) return null;
            if (Symbols.IsCollection(member.Type))
            {
                if (!withCollections || CollectionMember.Of(member, nodes) is not { } collection) return null;
                node.Collections.Add(collection);
            }
            else if (Symbols.HasAttribute(member.Symbol, Reader + "NestedBlueprintAttribute") && member.Type.TypeKind is TypeKind.Class or TypeKind.Struct)
            {
                if (Build(member.Type, member.Type, null, withCollections: false, nodes, inside) is not { } nested) return null;
                node.Nested.Add((member.Name, nested));
            }
            else
            {
                if (!Symbols.IsReachable(member.Type)) return null;
                node.Plain.Add(new PlainMember(member.Name, Symbols.Name(member.Type), member.IsField && SymbolEqualityComparer.Default.Equals(member.Type, key)));
            }
        }
        return node;
    }
}

/// <summary>A plain member; <see cref="HoldsKey"/> when it is a field of the key's type, whose value can stand for the key.</summary>
internal sealed record PlainMember(string Name, string Type, bool HoldsKey);

/// <summary>A member of a generic table collection type, keyed or in row order, with its records' layout.</summary>
internal sealed record CollectionMember(string Name, string Type, RecordNode Node)
{
    public static CollectionMember? Of(Member member, List<RecordNode> nodes)
    {
        if (member.Type is not INamedTypeSymbol { IsGenericType: true } type || !Symbols.IsReachable(type)) return null;
        var definition = type.OriginalDefinition.ToDisplayString();
        var keyed = definition == "Orvane.Tabulon.BlueprintReader.BlueprintByRow<TKey, TRecord>";
        if (!keyed && definition != "Orvane.Tabulon.BlueprintReader.BlueprintByRow<TRecord>") return null;
        var record = type.TypeArguments[keyed ? 1 : 0];
        var node = RecordNode.Build(record, type, keyed ? type.TypeArguments[0] : null, withCollections: false, nodes);
        return node is null ? null : new CollectionMember(member.Name, Symbols.Name(type), node);
    }
}
