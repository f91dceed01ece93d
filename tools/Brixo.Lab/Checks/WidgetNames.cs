using System.Globalization;
using System.Text.RegularExpressions;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Brixo.Lab.Checks;

/// <summary>
/// A widget's name is written out once, by the screen that gives it; the game elsewhere, the lab and the tests take that
/// screen's constant, so a renamed widget fails the build rather than a lookup. Files that still write a name out are
/// listed with their count in <c>WidgetNames.txt</c>, which may only shrink.
/// </summary>
public sealed partial class WidgetNames : IContentCheck
{
    /// <summary>The bot's names are fixed by the game's rules: it looks the buttons up by these very texts.</summary>
    private static readonly string[] WrittenByRule =
    [
        "src/Brixo.Game/DevTools/AutoPlay/AutoPlayBot.cs",
        "src/Brixo.Game/DevTools/AutoPlay/AutoPlayBot.Lookup.cs",
    ];

    private static readonly (string Folder, string Path)[] OtherSources =
    [
        ("../../tools/Brixo.Lab", "tools/Brixo.Lab/"),
        ("../../tests/Brixo.Tests", "tests/Brixo.Tests/"),
        ("../Brixo.Headless", "src/Brixo.Headless/"),
    ];

    public static IEnumerable<string> Problems()
    {
        var outside = Outside().ToList();
        var found = outside.CountBy(literal => literal.File).ToDictionary();
        var listed = Listed();
        foreach (var (file, count) in found.Where(file => file.Value > listed.GetValueOrDefault(file.Key)))
        {
            var names = outside.Where(literal => literal.File == file).Select(literal => literal.Describe());
            yield return $"{file}: {count} widget names written out, {listed.GetValueOrDefault(file)} listed: "
                + string.Join("; ", names.Distinct());
        }
        foreach (var (file, count) in listed.Where(file => file.Value > found.GetValueOrDefault(file.Key)))
            yield return $"{file}: {found.GetValueOrDefault(file)} widget names written out; lower WidgetNames.txt from {count}";
    }

    /// <summary>Every literal in the game, the lab and the tests that writes out a name that another screen gives.</summary>
    public static IEnumerable<Literal> Outside()
    {
        var owners = Owners(SourceReferences.Game.Where(code => !WrittenByRule.Contains(PathOf(code))));
        var game = SourceReferences.Game.Select(code => (PathOf(code), code.SyntaxTree));
        var others = OtherSources.SelectMany(source =>
            SourceReferences
                .FilesBelow(Path.Combine(SourceReferences.GameFolder, source.Folder))
                .Select(file =>
                    (
                        source.Path + file,
                        CSharpSyntaxTree.ParseText(
                            File.ReadAllText(Path.Combine(SourceReferences.GameFolder, source.Folder, file))
                        )
                    )
                )
        );
        return game.Concat(others)
            .Where(source => !WrittenByRule.Contains(source.Item1))
            .SelectMany(source => WrittenOut(source.Item1, source.Item2, owners));
    }

    /// <summary>The names in a file's literals, and in each step of a path, that only other screens give.</summary>
    public static IEnumerable<Literal> WrittenOut(
        string file,
        SyntaxTree tree,
        IReadOnlyDictionary<string, HashSet<string>> owners
    )
    {
        var screens = ScreensIn(tree.GetRoot());
        foreach (var text in tree.GetRoot().DescendantNodes().Select(TextOf).OfType<string>())
        {
            foreach (var name in text.Split('/'))
            {
                if (owners.TryGetValue(name, out var own) && !own.Overlaps(screens))
                    yield return new Literal(file, name, own);
            }
        }
    }

    /// <summary>A string literal's text, or the written part of an interpolated one.</summary>
    private static string? TextOf(SyntaxNode node) =>
        node switch
        {
            LiteralExpressionSyntax literal when literal.IsKind(SyntaxKind.StringLiteralExpression) => literal
                .Token
                .ValueText,
            InterpolatedStringTextSyntax written => written.TextToken.ValueText,
            _ => null,
        };

    /// <summary>Each name that a screen gives a widget, with the screens (outermost types) that give it.</summary>
    public static Dictionary<string, HashSet<string>> Owners(IEnumerable<SemanticModel> game)
    {
        var owners = new Dictionary<string, HashSet<string>>(StringComparer.Ordinal);
        foreach (var code in game)
        {
            foreach (var value in code.SyntaxTree.GetRoot().DescendantNodes().OfType<ExpressionSyntax>())
            {
                if (
                    value is not (LiteralExpressionSyntax or IdentifierNameSyntax or MemberAccessExpressionSyntax)
                    || !IsNaming(value, code)
                    || code.GetConstantValue(value).Value is not string name
                    || !LooksLikeWidgetName().IsMatch(name)
                )
                    continue;
                if (ScreenOf(value) is not { } screen)
                    continue;
                if (!owners.TryGetValue(name, out var screens))
                    owners[name] = screens = [];
                screens.Add(screen);
            }
        }
        return owners;
    }

    /// <summary>A text handed to a widget as its name: a constructor's or a widget factory's <c>name</c>, or <c>Name =</c>.</summary>
    private static bool IsNaming(ExpressionSyntax value, SemanticModel code) =>
        value.Parent switch
        {
            ArgumentSyntax
            {
                Parent: TupleExpressionSyntax { Parent: AssignmentExpressionSyntax assignment } tuple
            } item when assignment.Left is TupleExpressionSyntax left => IsName(
                left.Arguments[tuple.Arguments.IndexOf(item)].Expression
            ),
            ArgumentSyntax { Parent: ArgumentListSyntax { Parent: { } call } list } argument => IsNameParameter(
                argument,
                list,
                code.GetSymbolInfo(call).Symbol as IMethodSymbol
            ),
            AssignmentExpressionSyntax { Left: var left } assignment when assignment.Right == value => IsName(left),
            // A screen's constant gives the name where it is declared, whoever builds the widget.
            EqualsValueClauseSyntax
            {
                Parent: VariableDeclaratorSyntax { Parent.Parent: FieldDeclarationSyntax field },
            } => field.Modifiers.Any(SyntaxKind.ConstKeyword),
            ConditionalExpressionSyntax or ParenthesizedExpressionSyntax => IsNaming(
                (ExpressionSyntax)value.Parent,
                code
            ),
            _ => false,
        };

    private static bool IsName(ExpressionSyntax target) =>
        target
            is IdentifierNameSyntax { Identifier.Text: "Name" }
                or MemberAccessExpressionSyntax { Name.Identifier.Text: "Name" };

    private static bool IsNameParameter(ArgumentSyntax argument, ArgumentListSyntax list, IMethodSymbol? method)
    {
        if (method is null)
            return false;
        var parameter =
            argument.NameColon is { } named ? named.Name.Identifier.Text
            : list.Arguments.IndexOf(argument) < method.Parameters.Length
                ? method.Parameters[list.Arguments.IndexOf(argument)].Name
            : "";
        // A lookup by name gives what it finds, or nothing; a factory gives the widget that it names.
        return (parameter == "name" || parameter.EndsWith("Name", StringComparison.Ordinal))
            && (
                method.MethodKind == MethodKind.Constructor
                || method.ReturnType.NullableAnnotation != NullableAnnotation.Annotated
                    && !method.Name.StartsWith("Find", StringComparison.Ordinal)
                    && IsWidget(method.ReturnType)
            );
    }

    private static bool IsWidget(ITypeSymbol? type) =>
        type is not null && (type.Name == nameof(Widget) || IsWidget(type.BaseType));

    private static string PathOf(SemanticModel code) => "src/Brixo.Game/" + code.SyntaxTree.FilePath;

    private static string? ScreenOf(SyntaxNode node) =>
        node.Ancestors().OfType<BaseTypeDeclarationSyntax>().LastOrDefault()?.Identifier.Text;

    private static HashSet<string> ScreensIn(SyntaxNode root) =>
        [
            .. root.DescendantNodes(node => node is not BaseTypeDeclarationSyntax)
                .OfType<BaseTypeDeclarationSyntax>()
                .Select(type => type.Identifier.Text),
        ];

    private static Dictionary<string, int> Listed()
    {
        var list = Path.Combine(SourceReferences.GameFolder, "../../tools/Brixo.Lab/Checks/WidgetNames.txt");
        return File.ReadLines(list)
            .Where(line => line.Length > 0 && !line.StartsWith('#'))
            .Select(line => line.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            .ToDictionary(fields => fields[0], fields => int.Parse(fields[1], CultureInfo.InvariantCulture));
    }

    /// <summary>"Button - Tasks": what a widget is, a dash, and which.</summary>
    [GeneratedRegex(@"^[A-Z][A-Za-z]* - \S")]
    private static partial Regex LooksLikeWidgetName();

    public sealed record Literal(string File, string Name, IReadOnlySet<string> Screens)
    {
        public string Describe() => $"'{Name}' (given by {string.Join(", ", Screens.Order(StringComparer.Ordinal))})";
    }
}
