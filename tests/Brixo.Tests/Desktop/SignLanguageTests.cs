/*
 * Checks how a model's materials, some tagged with a language and some with none, are narrowed to
 * the slots drawn for the current one. It compares the languages found on the board's materials
 * with Translations.Languages, then switches Translations.Language and asks Slots afresh each
 * time.
 */
using Brixo.Desktop.Rendering;

namespace Brixo.Tests;

/// <summary>A model bears its lettering in every language, and the renderer draws that of the language spoken.</summary>
public sealed class SignLanguageTests : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.StartState(SaveKind.New);

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_departure_board_shows_one_language_at_a_time_and_a_change_is_seen_as_a_new_look()
    {
        var board = Assets.Load<Model>("Maps/models/StationDisplay_4")!.Instantiate().Find<MeshRenderer>()!;
        var lettered = board.Materials.Select(material => material.Language).OfType<string>().Distinct();
        Assert.Equal(Translations.Languages.Order(), lettered.Order());

        var looks = new HashSet<int>();
        foreach (var language in Translations.Languages)
        {
            Translations.Language = language;
            var drawn = Slots.OpaqueOf(board);
            var shown = board.Materials.Where((_, slot) => drawn.Has(slot)).Select(material => material.Language);

            // Distinct keeps the order of first appearance, so an untagged slot must come before
            // the lettered one.
            Assert.Equal(new string?[] { null, language }, shown.Distinct());
            looks.Add(drawn.LookOf(board, Slots.None));
        }

        // The set drops equal values, so two languages sharing a look would leave it too small.
        Assert.Equal(Translations.Languages.Count, looks.Count);
    }

    [Fact]
    public void A_name_that_reads_the_same_everywhere_is_lettered_once()
    {
        var regent = Assets.Load<Model>("Models/buses/regent")!.Instantiate().Find<MeshRenderer>()!;

        Assert.All(regent.Materials, material => Assert.Null(material.Language));
    }
}
