/*
 * Feeds WidgetNames two small sources held as strings: a screen that gives its widgets names, and
 * a test that taps them. Owners reads the names out of the screen's semantic model, and WrittenOut
 * then searches a syntax tree for literals that repeat one of them. Both searches use the same
 * owners table, so the screen has to be compiled first.
 */
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;

namespace Brixo.Tests;

public sealed class WidgetNamesTests
{
    /// <summary>A screen that names its widgets in each way the game does, and looks one name up.</summary>
    private const string Screen = """
        #nullable enable
        class Widget(string name = "") { public string Name { get; set; } = name; }
        class Button(string name) : Widget(name);
        sealed class Hud
        {
            public const string PagerButton = "Button - Pager";
            readonly Button tasks = new(PagerButton);
            readonly Widget banner = new() { Name = "Part - Pager Strip" };
            Widget Plus(string name) => new Button(name);
            Widget? Find(string name) => null;
            void Build()
        {
            Plus("Button - Pager Plus");
            Find("Button - Pager Find");
        }
        }
        """;

    /// <summary>
    /// Three of the five taps count. The first repeats a name outright, the second hides one behind
    /// a slash, and the last has one in the text after an interpolated constant. The tap through
    /// Hud.PagerButton holds no literal, and "Button - Pager Find" is only looked up by the screen,
    /// so it has no owner.
    /// </summary>
    private const string Test = """
        class HudTests
        {
            void Taps(Game game)
            {
                game.Tap("Button - Pager");
                game.Tap("Popup - Pager Box/Part - Pager Strip");
                game.Tap(Hud.PagerButton);
                game.Tap("Button - Pager Find");
                game.Tap($"{Hud.PagerButton}/Button - Pager Plus");
            }
        }
        """;

    [Fact]
    public void A_name_is_written_out_only_by_the_screen_that_gives_it()
    {
        var screen = CSharpSyntaxTree.ParseText(Screen);
        var compilation = CSharpCompilation.Create(
            "Fixture",
            [screen],
            [MetadataReference.CreateFromFile(typeof(object).Assembly.Location)]
        );
        var owners = WidgetNames.Owners([compilation.GetSemanticModel(screen)]);

        Assert.Equal(
            ["Button - Pager", "Button - Pager Plus", "Part - Pager Strip"],
            owners.Keys.Order(StringComparer.Ordinal)
        );
        Assert.Empty(WidgetNames.WrittenOut("Hud.cs", screen, owners));
        var written = WidgetNames.WrittenOut("HudTests.cs", CSharpSyntaxTree.ParseText(Test), owners);
        Assert.Equal(
            ["Button - Pager", "Part - Pager Strip", "Button - Pager Plus"],
            written.Select(literal => literal.Name)
        );
    }
}
