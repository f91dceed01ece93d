using System.Reflection;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Brixo.Lab.Checks;

/// <summary>The content that the game's source names in constant texts, found by asking the compiler where each goes.</summary>
internal sealed class SourceReferences : IContentCheck
{
    /// <summary>What the SDK adds to every file.</summary>
    private const string ImplicitUsings = """
        global using System;
        global using System.Collections.Generic;
        global using System.IO;
        global using System.Linq;
        """;

    private static readonly Lazy<SemanticModel[]> Compiled = new(Compile);

    private static readonly Lazy<Reference[]> Scanned = new(() =>
        [.. Game.AsParallel().AsOrdered().SelectMany(ReferencesIn)]
    );

    public static IReadOnlyList<Reference> All => Scanned.Value;

    /// <summary>The game's files, each with what the compiler knows of it; paths are below the game's folder.</summary>
    public static IReadOnlyList<SemanticModel> Game => Compiled.Value;

    /// <summary>The game's folder in the source.</summary>
    public static string GameFolder { get; } =
        typeof(SourceReferences)
            .Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
            .Single(data => data.Key == "GameSource")
            .Value!;

    public static IEnumerable<string> Problems() => All.SelectMany(reference => reference.Problems());

    /// <summary>The C# files below a folder, leaving out what the build makes, as paths relative to it, in order.</summary>
    public static IEnumerable<string> FilesBelow(string folder) =>
        Directory
            .EnumerateFiles(folder, "*.cs", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(folder, file).Replace('\\', '/'))
            .Where(file => file.Split('/')[0] is not ("bin" or "obj"))
            .Order(StringComparer.Ordinal);

    private static SemanticModel[] Compile()
    {
        var trees = FilesBelow(GameFolder)
            .Select(file => CSharpSyntaxTree.ParseText(File.ReadAllText(Path.Combine(GameFolder, file)), path: file))
            .ToList();
        var libraries = ((string)AppContext.GetData("TRUSTED_PLATFORM_ASSEMBLIES")!)
            .Split(Path.PathSeparator)
            .Where(path => Path.GetFileName(path).Split('.') is ["System", ..] or ["Brixo", "Engine", _])
            .Select(path => MetadataReference.CreateFromFile(path));
        // The engine's namespaces reach the game through a linked file.
        var engineNamespaces = File.ReadAllText(Path.Combine(GameFolder, "../Brixo.Engine/Namespaces.cs"));
        var game = CSharpCompilation.Create(
            "Game",
            [.. trees, CSharpSyntaxTree.ParseText(ImplicitUsings), CSharpSyntaxTree.ParseText(engineNamespaces)],
            libraries
        );
        return [.. trees.Select(tree => game.GetSemanticModel(tree))];
    }

    private static IEnumerable<Reference> ReferencesIn(SemanticModel code)
    {
        foreach (var value in code.SyntaxTree.GetRoot().DescendantNodes().OfType<ExpressionSyntax>())
        {
            if (!MayBeConstantText(value) || code.GetConstantValue(value).Value is not string text)
                continue;

            var place =
                $"src/Brixo.Game/{code.SyntaxTree.FilePath}:{value.GetLocation().GetLineSpan().StartLinePosition.Line + 1}";
            if (Reference.Of(place, text, TakerOf(value, code)) is { } reference)
                yield return reference;
            foreach (var sprite in TermCheck.InlineSprites(place, text))
                yield return sprite;
        }
    }

    /// <summary>A literal, or a constant that is handed on whole.</summary>
    private static bool MayBeConstantText(ExpressionSyntax value) =>
        value.IsKind(SyntaxKind.StringLiteralExpression)
        || value is IdentifierNameSyntax or MemberAccessExpressionSyntax
            && (value.Parent is ArgumentSyntax || (value.Parent as AssignmentExpressionSyntax)?.Right == value);

    /// <summary>The name of what a value ends up in, through any choices and collections on the way.</summary>
    private static string TakerOf(SyntaxNode value, SemanticModel code) =>
        value.Parent switch
        {
            ArgumentSyntax { Parent: TupleExpressionSyntax tuple } item => TupleItemOf(tuple, item, code),
            ArgumentSyntax argument => ParameterOf(argument, code),
            AssignmentExpressionSyntax { Left: MemberAccessExpressionSyntax member } => member.Name.ToString(),
            AssignmentExpressionSyntax { Left: MemberBindingExpressionSyntax member } => member.Name.ToString(),
            AssignmentExpressionSyntax { Left: IdentifierNameSyntax name } => name.ToString(),
            EqualsValueClauseSyntax or ArrowExpressionClauseSyntax => code.GetDeclaredSymbol(value.Parent.Parent!)?.Name
                ?? "",
            SwitchExpressionArmSyntax arm => TakerOf(arm.Parent!, code),
            ConditionalExpressionSyntax
            or ParenthesizedExpressionSyntax
            or ExpressionElementSyntax
            or CollectionExpressionSyntax => TakerOf(value.Parent, code),
            BinaryExpressionSyntax choice when choice.IsKind(SyntaxKind.CoalesceExpression) => TakerOf(choice, code),
            _ => "",
        };

    private static string TupleItemOf(TupleExpressionSyntax tuple, ArgumentSyntax item, SemanticModel code) =>
        code.GetTypeInfo(tuple).ConvertedType is INamedTypeSymbol { IsTupleType: true } type
            ? type.TupleElements[tuple.Arguments.IndexOf(item)].Name
            : "";

    private static string ParameterOf(ArgumentSyntax argument, SemanticModel code)
    {
        if (argument.NameColon is { } named)
            return named.Name.ToString();
        if (
            argument.Parent is not ArgumentListSyntax { Parent: { } call } list
            || code.GetSymbolInfo(call).Symbol is not IMethodSymbol method
        )
            return "";

        // Markup.Sprite(name) says it by its own name, and asking whether a term exists is no use of it.
        return method switch
        {
            { Name: nameof(Markup.Sprite) } => method.Name,
            { Name: nameof(Translations.Has) } => "",
            _ => method.Parameters[Math.Min(list.Arguments.IndexOf(argument), method.Parameters.Length - 1)].Name,
        };
    }
}
