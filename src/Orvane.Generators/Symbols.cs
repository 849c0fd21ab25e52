using System.Collections.Generic;
using System.Linq;
using Microsoft.CodeAnalysis;

namespace Orvane.Generators;

/// <summary>A public field or property a table reader writes; no type when its setter is one generated code cannot call.</summary>
internal sealed record Member(string Name, ITypeSymbol? Type, bool IsField, ISymbol Symbol);

/// <summary>What the generator asks of types, in the terms the run-time reader uses.</summary>
internal static class Symbols
{
    private static readonly SymbolDisplayFormat Qualified = SymbolDisplayFormat.FullyQualifiedFormat
        .WithMiscellaneousOptions(SymbolDisplayMiscellaneousOptions.UseSpecialTypes | SymbolDisplayMiscellaneousOptions.EscapeKeywordIdentifiers);

    /// <summary>The type's name as generated code writes it, from the global namespace.</summary>
    public static string Name(ITypeSymbol type) => type.WithNullableAnnotation(NullableAnnotation.NotAnnotated).ToDisplayString(Qualified);

    /// <summary>Whether code elsewhere in the assembly can name the type.</summary>
    public static bool IsReachable(ITypeSymbol type)
    {
        switch (type)
        {
            case IArrayTypeSymbol array:
                return IsReachable(array.ElementType);
            case INamedTypeSymbol named:
                for (ISymbol? symbol = named; symbol is INamedTypeSymbol current; symbol = symbol.ContainingType)
                    if (current.DeclaredAccessibility is not (Accessibility.Public or Accessibility.Internal or Accessibility.ProtectedOrInternal))
                        return false;
                return named.TypeArguments.All(IsReachable);
            default:
                return false;
        }
    }

    public static bool HasPublicDefaultConstructor(INamedTypeSymbol type) =>
        type.InstanceConstructors.Any(constructor => constructor.Parameters.IsEmpty && constructor.DeclaredAccessibility == Accessibility.Public);

    /// <summary>Whether an attribute of class <paramref name="metadataName"/>, or of a class derived from it, is placed on the symbol.</summary>
    public static bool HasAttribute(ISymbol symbol, string metadataName) =>
        symbol.GetAttributes().Any(attribute =>
        {
            for (var type = attribute.AttributeClass; type is not null; type = type.BaseType)
                if (type.ToDisplayString() == metadataName) return true;
            return false;
        });

    /// <summary>Whether members of the type gather sub-records: a table collection with a generic type in its line.</summary>
    public static bool IsCollection(ITypeSymbol type)
    {
        if (!type.AllInterfaces.Any(face => face.ToDisplayString() == "Orvane.Tabulon.BlueprintReader.IBlueprintCollection")) return false;
        for (var current = type as INamedTypeSymbol; current is not null; current = current.BaseType)
            if (current.IsGenericType) return true;
        return false;
    }

    /// <summary>The writable public instance fields, then the public properties with public getters and setters, one per name, most derived first.</summary>
    public static IEnumerable<Member> Members(INamedTypeSymbol type)
    {
        var names = new HashSet<string>();
        var members = new List<Member>();
        foreach (var field in Line(type).SelectMany(current => current.GetMembers().OfType<IFieldSymbol>()))
            if (field is { IsStatic: false, IsConst: false, IsReadOnly: false, DeclaredAccessibility: Accessibility.Public, IsImplicitlyDeclared: false }
                && names.Add(field.Name))
                members.Add(new Member(field.Name, field.IsRequired ? null : field.Type, IsField: true, field));
        foreach (var property in Line(type).SelectMany(current => current.GetMembers().OfType<IPropertySymbol>()))
            if (property is { IsStatic: false, IsIndexer: false, GetMethod.DeclaredAccessibility: Accessibility.Public, SetMethod.DeclaredAccessibility: Accessibility.Public }
                && names.Add(property.Name))
                members.Add(new Member(property.Name, property.IsRequired || property.SetMethod.IsInitOnly ? null : property.Type, IsField: false, property));
        return members;
    }

    private static IEnumerable<INamedTypeSymbol> Line(INamedTypeSymbol type)
    {
        for (var current = type; current is not null && current.SpecialType != SpecialType.System_Object; current = current.BaseType)
            yield return current;
    }
}
