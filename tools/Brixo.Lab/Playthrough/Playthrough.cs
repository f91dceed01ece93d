using System.Diagnostics;
using Brixo.Headless;
using Brixo.Tutorial;
using SkiaSharp;

namespace Brixo.Lab;

/// <summary>
/// A newcomer's first visit to the real game, and their return. It only ever waits for conditions and repeats a click
/// until it has worked, so a slow machine makes it slow but never makes it fail.
/// </summary>
internal sealed class Playthrough : IDisposable
{
    /// <summary>A blank or unlit picture has far fewer; the station about a thousand.</summary>
    private const int FewestStationColours = 200;

    /// <summary>A sheet covers more of the window than this, and all that moves in the station less.</summary>
    private const double SheetShare = 0.2;

    /// <summary>Small, since the processor may have to draw it.</summary>
    private static readonly Vector2 WindowSize = new(450, 800);

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);
    private static readonly TimeSpan BetweenTries = TimeSpan.FromSeconds(0.6);

    private readonly string language;
    private readonly Rehearsal rehearsal;
    private readonly string dataFolder = Directory.CreateTempSubdirectory("brixo-").FullName;
    private GameProcess game;

    /// <summary>Where in the log the running game's lines begin.</summary>
    private int logStart;

    /// <param name="language">The system language that the game starts in, as a code.</param>
    public Playthrough(string language)
    {
        (this.language, rehearsal) = (language, Rehearsal.Play(WindowSize, language));
        game = new GameProcess(dataFolder, WindowSize, language);
    }

    /// <summary>In the order that they must run. One that fails throws a <see cref="HeadlessGameException"/>.</summary>
    public IEnumerable<(string Name, Action Run)> Checks =>
        [
            ("a new game opens on the station", AwaitStation),
            ("it speaks the system's language", () => Require(Log.Contains($"Lang {language}\n"), "It does not.")),
            ("a click on the station opens a sheet", OpenFirstSheet),
            ("the tutorial can be played to its end", () => PlayTo(rehearsal.Steps.Count)),
            ("the game quits cleanly", Quit),
            ("the save holds the progress", CheckProgress),
            ("a restart opens on the station, past the tutorial", Restart),
            ("the game quits cleanly again", Quit),
            ("the progress is kept", CheckProgress),
        ];

    /// <summary>The running game's log.</summary>
    public string Log => GameRecords.LogIn(dataFolder)[logStart..];

    private int? TutorialStep => GameRecords.TutorialStepIn(Log);

    public void Dispose()
    {
        game.Dispose();
        Directory.Delete(dataFolder, recursive: true);
    }

    private static void Require(bool holds, string otherwise)
    {
        if (!holds)
            throw new HeadlessGameException(otherwise);
    }

    /// <summary>Told apart by four bits a channel, so that a gradient counts for few.</summary>
    private static int CountColours(SKColor[] picture) => picture.DistinctBy(pixel => (uint)pixel & 0xF0F0F0).Count();

    private static double ShareChanged(SKColor[] before, SKColor[] after) =>
        before.Zip(after).Average(pixel => Math.Abs(pixel.First.Blue - pixel.Second.Blue) > 24 ? 1 : 0);

    private void AwaitStation()
    {
        Await(() => Log.Contains($"First picture of '{rehearsal.Scene}'"), "the station to load");
        Await(() => CountColours(Photograph()) >= FewestStationColours, "a picture of the station");
    }

    private void OpenFirstSheet()
    {
        var tap = rehearsal.Steps.Index().First(cue => cue.Item.Id == StepId.OpenEntrance).Index;
        PlayTo(tap);
        var before = Photograph();
        PlayTo(tap + 1);
        Await(() => ShareChanged(before, Photograph()) >= SheetShare, "the picture to show the sheet");
    }

    private void PlayTo(int end)
    {
        for (var index = TutorialStep ?? 0; index < end; index = TutorialStep!.Value)
        {
            var (id, aim) = rehearsal.Steps[index];
            Await(
                () => TutorialStep > index,
                aim is null ? $"tutorial step {id} to end" : $"clicks at {aim} to end tutorial step {id}",
                attempt: aim is { } point ? () => game.Click(point) : null
            );
        }
    }

    private void Quit()
    {
        var exitCode = game.Quit(Patience);
        Require(exitCode is not null, "It did not end when asked to.");
        Require(exitCode == 0, $"It ended with code {exitCode}.");

        var errors = Log.Split('\n').Where(line => line.Contains("[ERR]")).ToList();
        Require(errors is [], $"It logged errors:\n{string.Join('\n', errors)}");
    }

    private void CheckProgress()
    {
        var missing = rehearsal.Progress.Except(GameRecords.ProgressIn(dataFolder)).ToList();
        Require(rehearsal.Progress.Contains("brixo_tutorial_complete = 1"), "Not even the twin's save has progress.");
        Require(missing is [], $"The save lacks: {string.Join(", ", missing)}.");
    }

    private void Restart()
    {
        game.Dispose();
        logStart += Log.Length;
        game = new GameProcess(dataFolder, WindowSize, language);
        AwaitStation();
        Require(TutorialStep is null, "The tutorial began again.");
    }

    private SKColor[] Photograph()
    {
        using var picture = game.Photograph();
        return picture.Pixels;
    }

    /// <param name="attempt">Made again and again until the condition holds.</param>
    private void Await(Func<bool> condition, string what, Action? attempt = null)
    {
        var waiting = Stopwatch.StartNew();
        do
        {
            Require(waiting.Elapsed < Patience, $"Waited {Patience.TotalSeconds} s for {what}.");
            attempt?.Invoke();
        } while (!game.WaitUntil(condition, BetweenTries));
    }
}
