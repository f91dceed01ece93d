using System.Diagnostics;
using Brixo.Desktop;

namespace Brixo.Tests;

public sealed class LaunchTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("brixo-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData("--fast", "--fast")]
    [InlineData("--size", "--size")]
    [InlineData("--size big", "big")]
    [InlineData("--size 540x", "540x")]
    [InlineData("--size 0x960", "0x960")]
    [InlineData("--size 99999x960", "99999x960")]
    [InlineData("--data-dir ", "--data-dir")]
    [InlineData("--seed seven", "seven")]
    [InlineData("--seed 99999999999", "too large")]
    public void A_bad_command_line_is_one_line_that_names_the_fault(string arguments, string named)
    {
        var errors = new StringWriter();

        var exitCode = CommandLine.Run(arguments.Split(' '), _ => 0, errors);

        Assert.NotEqual(0, exitCode);
        Assert.Contains(named, Assert.Single(errors.ToString().Trim().Split('\n')));
    }

    [Fact]
    public void Options_reach_the_game()
    {
        LaunchOptions? given = null;

        CommandLine.Run(
            ["--data-dir", folder, "--size", "540x960", "--seed", "-7"],
            options =>
            {
                given = options;
                return 0;
            },
            TextWriter.Null
        );

        Assert.Equal(new LaunchOptions(folder, new(540, 960), -7), given);
    }

    [Fact]
    public void A_second_copy_and_an_unusable_data_folder_are_turned_away_before_any_window_opens()
    {
        using var first = HeadlessGame.Start(new HeadlessOptions { DataFolder = folder });
        var file = Path.Combine(folder, "file");
        File.WriteAllText(file, "");

        foreach (var (dataFolder, expected) in new[] { (folder, "already running"), (file, "cannot be opened") })
        {
            var (errors, dialogs) = (new StringWriter(), new HeardDialogs());
            Assert.NotEqual(0, DesktopGame.Run(new LaunchOptions(dataFolder, null, 1), errors, dialogs));
            var sentence = Assert.Single(errors.ToString().Trim().Split('\n'));
            Assert.Contains(expected, sentence);
            Assert.Equal([sentence], dialogs.Told);
        }
    }

    [Fact]
    public async Task A_signal_that_no_game_loop_takes_up_still_ends_the_process()
    {
        var ended = new TaskCompletionSource<int>();
        using var stop = new StopRequest(code => ended.TrySetResult(code));

        await Process.Start("kill", ["-TERM", $"{Environment.ProcessId}"]).WaitForExitAsync();

        Assert.Same(ended.Task, await Task.WhenAny(ended.Task, Task.Delay(TimeSpan.FromSeconds(10))));
        Assert.True(stop.IsMade);
        Assert.Equal(128 + 15, await ended.Task);
    }

    [Fact]
    public void A_refusal_names_no_type_of_the_runtime_and_its_box_wraps_long_paths()
    {
        var deep = Path.Combine(folder, string.Join('/', Enumerable.Repeat("a-rather-long-folder-name", 6)));
        File.WriteAllText(Path.Combine(folder, "a-rather-long-folder-name"), "");
        var dialogs = new HeardDialogs();

        DesktopGame.Run(new LaunchOptions(deep, null, 1), TextWriter.Null, dialogs);

        var told = Assert.Single(dialogs.Told);
        Assert.DoesNotContain("Exception", told);
        Assert.DoesNotContain("System.", told);
        Assert.All(Lines.Wrap(told).Split('\n'), line => Assert.InRange(line.Length, 1, Lines.Width));
        Assert.Equal(told.Replace(" ", ""), Lines.Wrap(told).Replace("\n", "").Replace(" ", ""));
    }

    [Fact]
    public void The_window_is_remembered_and_a_broken_memory_is_ignored()
    {
        var file = Path.Combine(folder, "window.json");
        var placement = new WindowPlacement(600, 900, -20, 40, IsMaximised: true, IsFullScreen: true);

        placement.Save(file);
        Assert.Equal(placement, WindowPlacement.Load(file));

        File.WriteAllText(file, "{\"Width\": \"wide");
        Assert.Equal(new WindowPlacement(), WindowPlacement.Load(file));
    }

    [Fact]
    public void Steps_keep_pace_with_uneven_frames_but_do_not_race_after_a_hitch()
    {
        var pacer = new StepPacer();

        var steps = Enumerable.Range(1, 143).Sum(frame => pacer.TakeSteps(TimeSpan.FromMilliseconds(7 * frame)));

        Assert.Equal(Time.StepsPerSecond, steps);
        Assert.Equal(StepPacer.MostStepsAtOnce, pacer.TakeSteps(TimeSpan.FromSeconds(9)));
        Assert.Equal(0, pacer.TakeSteps(TimeSpan.FromSeconds(9)));
    }

    private sealed class HeardDialogs : IPlayerDialogs
    {
        public List<string> Told { get; } = [];

        public void Tell(string sentence) => Told.Add(sentence);

        public bool Ask(string question, string yes, string no) => throw new InvalidOperationException(question);
    }
}
