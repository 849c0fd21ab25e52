using System.Collections.Generic;
using System.Linq;
using System.Text;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp.Syntax;
using Microsoft.CodeAnalysis.Text;

namespace Orvane.Generators;

/// <summary>
/// Generates a row reader for each table class of the project keyed by row (a class deriving from the framework's keyed
/// table base) whose record layout generated code can read as the run-time reader does; other tables read as before.
/// </summary>
[Generator(LanguageNames.CSharp)]
public sealed class TableRowsGenerator : IIncrementalGenerator
{
    private const string KeyedTable = "Orvane.Tabulon.BlueprintReader.GenericBlueprintReaderByRow<TKey, TRecord>";

    public void Initialize(IncrementalGeneratorInitializationContext context)
    {
        var tables = context.SyntaxProvider
            .CreateSyntaxProvider(
                static (node, _) => node is ClassDeclarationSyntax { BaseList: not null },
                static (syntax, _) => Source(syntax.SemanticModel.GetDeclaredSymbol(syntax.Node) as INamedTypeSymbol))
            .Where(static source => source is not null)
            .Select(static (source, _) => source!.Value);
        context.RegisterSourceOutput(tables.Collect(), static (output, sources) =>
        {
            foreach (var (hint, text) in sources.Distinct())
                output.AddSource(hint, SourceText.From(text, Encoding.UTF8));
        });
    }

    /// <summary>The hint name and code of the table's row reader; none when the class is no table it can serve.</summary>
    private static (string Hint, string Text)? Source(INamedTypeSymbol? table)
    {
        if (table is not { IsAbstract: false, IsGenericType: false } || !Symbols.IsReachable(table) || KeyedBase(table) is not { } keyed)
            return null;
        var nodes = new List<RecordNode>();
        if (RecordNode.Build(keyed.TypeArguments[1], table, keyed.TypeArguments[0], withCollections: true, nodes) is null) return null;
        var className = string.Concat(table.ToDisplayString().Select(c => char.IsLetterOrDigit(c) ? c : '_')) + "Rows";
        return (className + ".g.cs", new TableRowsWriter(Symbols.Name(table), className, nodes).Write());
    }

    private static INamedTypeSymbol? KeyedBase(INamedTypeSymbol table)
    {
        for (var type = table.BaseType; type is not null; type = type.BaseType)
            if (type.IsGenericType && type.OriginalDefinition.ToDisplayString() == KeyedTable) return type;
        return null;
    }
}
