/*
 * Lists shots of the world map, the popups for moving between locations and the introduction to a
 * new one. Most open a popup on a chosen save through Shot.Of, and the save alone decides what it
 * shows. The rest drive the game themselves, by scrolling the map or by tapping through the
 * guide's speeches.
 */
using Brixo.Headless;
using Brixo.UI.Popups;

namespace Brixo.Lab.Gallery.Shots;

internal sealed class LocationShots : IShotList
{
    public IEnumerable<Shot> Shots =>
        [
            Shot.Of<WorldMapPopup>("worldmap_first", SaveKind.HalfBuilt),
            Shot.Of<WorldMapPopup>("worldmap_open", SaveKind.Complete),
            Shot.Of<WorldMapPopup>("worldmap_second", SaveKind.SecondHalfBuilt),
            new("worldmap_clouds", SaveKind.HalfBuilt, ScrollToTheClouds) { Settle = 1.5 },
            new(
                "worldmap_event_pointer",
                SaveKind.HalfBuilt,
                game => game.View<WorldMapPopup>().OpenWithEventPointer(null)
            ),
            Shot.Of<ChangeLocation>("location_move", SaveKind.Complete),
            Shot.Of<LocationPopup>("location_list_second", SaveKind.SecondHalfBuilt),
            new("location_introduction", SaveKind.Moved, _ => { }) { Settle = 3 },
            new("location_introduction_rooms", SaveKind.Moved, game => Continue(game, times: 2)) { Settle = 3 },
        ];

    private static void ScrollToTheClouds(HeadlessGame game)
    {
        game.View<WorldMapPopup>().Open();
        // The popup gets a fifth of a second to open before its scroll view is looked up and
        // moved.
        game.Run(0.2);
        ((ScrollView)game.Find($"{WorldMapPopup.Names.Popup}/{WorldMapPopup.Names.Scroll}")).VerticalPosition = 1f;
    }

    /// <summary>Taps through the guide's speeches: once to finish the typing, once to go on.</summary>
    private static void Continue(HeadlessGame game, int times)
    {
        // Counts taps and not speeches, so times: 2 gets through one speech.
        for (var i = 0; i < times; i++)
        {
            // Without this pause two taps would follow each other with no play between them.
            game.Run(0.5);
            game.Tap(Introduction.SpeechPath(1));
        }
    }
}
