/*
 * Lists shots of the screens around the game itself: loading, a storage notice, settings, credits
 * and help. Some replace Start, because the loading page has to be caught from the very beginning
 * and the desktop settings need options with a window. The others take the usual start and then
 * open a popup or queue a notice.
 */
using Brixo.Engine.Storage;
using Brixo.Headless;
using Brixo.UI.Pages;
using Brixo.UI.Popups;

namespace Brixo.Lab.Gallery.Shots;

public sealed class ShellShots : IShotList
{
    public IEnumerable<Shot> Shots =>
        [
            new("loading", SaveKind.New, game => game.Run(1)) { Start = HeadlessGame.Start },
            new("loading-failed", SaveKind.New, game => game.View<Loading>().ShowFailure())
            {
                Start = HeadlessGame.Start,
            },
            new("notice", SaveKind.HalfBuilt, _ => Engine.Storage.Store.Notices.Enqueue(StoreNotice.Restored)),
            Shot.Of<Settings>("settings"),
            Shot.Of<Settings>("settings-desktop") with
            {
                Start = options =>
                    HeadlessGame.StartHome(
                        SaveKind.HalfBuilt,
                        Saves.SpendEventOffers,
                        options with
                        {
                            HasWindow = true,
                        }
                    ),
            },
            Shot.Of<Credits>("settings-credits"),
            Shot.Of<Help>("settings-help"),
            new(
                "settings-language",
                SaveKind.HalfBuilt,
                game =>
                {
                    // The popup gets half a second to open before its buttons are tapped. The
                    // music button is pressed first, so the picture shows it switched over as well
                    // as the language choice.
                    game.View<Settings>().Open();
                    game.Run(0.5);
                    game.Tap(UI.Popups.Settings.Names.MusicButton);
                    game.Tap(UI.Popups.Settings.Names.LanguageButton);
                }
            ),
        ];
}
