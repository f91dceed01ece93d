/*
 * Starts a headless game on the chosen kind of save, with its data in the given folder and its
 * clock at the present, then quits it. On the way, Run can adjust the save through a callback
 * given to StartHome, and PlayOnEvent can take the running game to an event's station and back.
 * Both have to happen before Quit, which ends the game's work on the folder.
 */
using System.CommandLine;
using Brixo.Headless;

namespace Brixo.Lab.Verbs;

/// <summary>Writes one of the saves that tests start from into a data folder, for the real window to open.</summary>
public sealed class SaveVerb : Verb
{
    /// <summary>Seconds of game time on the event's station, long enough for it to earn and write its profile.</summary>
    private const double EventPlaySeconds = 60;

    private readonly Argument<SaveKind> kind = new("KIND")
    {
        Description = "Which save: New, Complete, Moved and so on.",
    };
    private readonly Argument<string> folder = new("DIR") { Description = "The data folder, made if missing." };
    private readonly Option<bool> rich = new("--rich") { Description = "With plenty of every currency." };
    private readonly Option<bool> greeted = new("--greeted")
    {
        Description = "With today's bonus claimed and the events' offers spent, as the bench's save is.",
    };
    private readonly Option<string?> eventMap = new("--event")
    {
        Description = "Then plays a minute on this event map's station, so that the save holds its profile.",
    };

    public SaveVerb()
        : base("save", "Writes a save of that kind into a data folder, dated now, to start the game from.")
    {
        Add(kind);
        Add(folder);
        Add(rich);
        Add(greeted);
        Add(eventMap);
    }

    protected override bool Run(ParseResult given)
    {
        // CreateDirectory also accepts a folder that exists, and FullName makes a relative path
        // absolute, which the closing message then shows.
        var options = new HeadlessOptions
        {
            DataFolder = Directory.CreateDirectory(given.GetValue(folder)!).FullName,
            StartTime = DateTime.UtcNow,
        };
        var (isRich, isGreeted) = (given.GetValue(rich), given.GetValue(greeted));
        // Stays null when neither option is given; with both, the purse is filled before the
        // greeting.
        Action? adjust =
            isRich || isGreeted
                ? () =>
                {
                    if (isRich)
                        Saves.FillPurse();
                    if (isGreeted)
                        BenchVerb.Greet();
                }
                : null;
        using var game = HeadlessGame.StartHome(given.GetValue(kind), adjust, options);
        if (given.GetValue(eventMap) is { } map)
            PlayOnEvent(game, map);
        game.Quit();
        Console.WriteLine($"{given.GetValue(kind)} save in {options.DataFolder}");
        return true;
    }

    /// <summary>
    /// The one constant serves as limit and as length: at most 60 seconds to reach the event's
    /// station, then 60 more of play. Waiting for home at the end keeps the caller from quitting in
    /// the middle of the journey back.
    /// </summary>
    private static void PlayOnEvent(HeadlessGame game, string map)
    {
        SceneRouter.GoToDynamicMap(map);
        game.RunUntilEventStation(within: EventPlaySeconds);
        game.Run(EventPlaySeconds);
        SceneRouter.GoHome();
        game.RunUntilHome();
    }
}
