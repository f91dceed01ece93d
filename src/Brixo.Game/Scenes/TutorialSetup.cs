/*
 * Gathers the screens that the lessons touch, builds the guide and its steps around them, and adds
 * the voice, manager and logic as one object. The screens are looked up on the stage, so the
 * features that mount them must have run first.
 */
using Brixo.Tutorial;
using Brixo.UI.Popups;

namespace Brixo.Scenes;

/// <summary>Adds the tutorial to a home station whose interface has been built.</summary>
public static class TutorialSetup
{
    public static void Add(Scene scene)
    {
        scene.Add("Tutorial Bot Setup", new TutorialBotSetup());
        // The bot setup above is added regardless; the rest needs an unfinished tutorial and a
        // loaded station that has one.
        if (Manager.IsComplete || StationLoader.Station?.Tutorial is not { } station)
            return;

        var hud = Find<GameplayHUD>();
        var screens = new TutorialScreens(
            Find<Upgrade>(),
            Find<Build>(),
            Find<StorePage>(),
            Find<AssignPopup>(),
            Find<SchedulePopup>(),
            Find<UI.Popups.Missions>()
        );
        Base[] settingsScreens = [Find<Settings>(), Find<Credits>(), Find<Help>(), Find<PurchaseCompleted>()];
        var guide = new GuideCanvas(hud.Settings.Button, settingsScreens, screens.UpgradePopup);
        scene.Add(guide.Canvas);

        var voice = new AudioSource();
        var manager = new Manager([.. StepEntry.ReadAll().Select(guide.CreateStep)], voice)
        {
            // What outlives the scene, such as a notice, is none of the tutorial's business.
            AllowedButtons =
            [
                hud.Settings,
                .. settingsScreens.Select(screen => screen.Owner),
                .. Stage.Persistent.Roots,
            ],
        };
        var logic = new Logic(station, screens)
        {
            ButtonsToDisable = [hud.BestDeal, hud.StarterPack, hud.RightColumn, hud.Ticker, hud.Banner],
        };
        scene.Add(new SceneObject("Tutorial") { Components = [voice, manager, logic] });
    }

    /// <summary>
    /// Finds hidden screens too, and throws on a missing one, so that setup stops here with the
    /// type's name instead of failing later on a null.
    /// </summary>
    private static T Find<T>()
        where T : class =>
        Stage.Find<T>(includeInactive: true)
        ?? throw new InvalidOperationException($"The scene has no {typeof(T).Name}.");
}
