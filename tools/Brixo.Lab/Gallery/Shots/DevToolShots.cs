/*
 * Pictures the developer tools: the dev panel, as opened and after one tap on its clear-save
 * button, and the daily task debug window.
 */
using Brixo.DevTools;
using Brixo.Headless;

namespace Brixo.Lab.Gallery.Shots;

public sealed class DevToolShots : IShotList
{
    public IEnumerable<Shot> Shots =>
        [
            new("dev_panel", SaveKind.HalfBuilt, game => Open(game, armed: false)),
            new("dev_panel_armed", SaveKind.HalfBuilt, game => Open(game, armed: true)),
            new(
                "dev_daily_tasks",
                SaveKind.HalfBuilt,
                game =>
                {
                    // This is a toggle, so the picture shows the window only if it was closed
                    // before.
                    DailyTasks.DailyTaskDebugWindow.ToggleInScene();
                    game.Run(0.5);
                }
            ),
        ];

    private static void Open(HeadlessGame game, bool armed)
    {
        DevPanelManager.Unlock();
        // Lets the game advance once after the unlock, before the panel's toggle is tapped.
        game.Step();
        game.Tap(DevPanelLayout.ToggleName);
        if (armed)
            game.Tap(PanelCheats.Names.ClearSaveButton);
        game.Run(0.5);
    }
}
