using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using Brixo.Desktop;
using Brixo.Headless;
using Size = System.Drawing.Size;

namespace Brixo.Lab;

/// <summary>
/// Times the logic, and with a display the renderer and the real program, on the complete station at rush hour. The
/// machine's load is printed beside the figures, which it sways.
/// </summary>
public sealed class BenchVerb() : Verb("bench", "Measures the speed of the complete station at rush hour.")
{
    // Game seconds.
    private const double WarmUpRound = 60;
    private const double GameDay = 720;

    /// <summary>Odd, so that the median is one of them.</summary>
    private const int Stretches = 5;

    /// <summary>The JIT compiles in tiers over the first seconds: until two rounds cost alike, none is timed.</summary>
    private const double SteadyShare = 0.03;

    private const int FewestWarmUpRounds = 10;
    private const int MostWarmUpRounds = 30;

    /// <summary>The renderer is timed by day and by night, once the dusk has had these game seconds to darken.</summary>
    private const int DayHour = 10;
    private const int DuskHour = 20;
    private const double Dusk = 45;

    private const int WarmUpFrames = 200;
    private const int Frames = 240;
    private const int StepsPerFrame = 2;
    private const double BytesPerMebibyte = 1 << 20;

    /// <summary>Metres. The camera circles the middle of the station once, at about the pace of a drag.</summary>
    private const float TourRadius = 16f;
    private const float TourZoom = 20f;

    private static readonly RushHour.Headcount SmallestCrowd = new(Passengers: 300, Walking: 0);
    private static readonly Size WindowSize = new(720, 1280);

    /// <summary>For the real program: to reach its station, to settle, and then to be watched at idle play.</summary>
    private static readonly TimeSpan LongestStart = TimeSpan.FromMinutes(2);

    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(5);
    private static readonly TimeSpan Watched = TimeSpan.FromSeconds(15);

    protected override bool Run(ParseResult given)
    {
        Figure("cpu_cores", Environment.ProcessorCount);
        Load();
        using (var station = new RushHour(new Vector2(WindowSize.Width, WindowSize.Height)))
        {
            Figure("warm_up_rounds", WarmUp(station, SmallestCrowd));
            var usual = PlayInStretches(station, GameDay, SmallestCrowd);
            Figure("passengers", usual.Crowd.Passengers);
            Figure("walking", usual.Crowd.Walking);
            Figure("steps_per_second", Math.Round(1 / usual.SecondsPerStep));
            Figure("bytes_per_step", Math.Round(usual.BytesPerStep));

            MeasureRenderer(station);

            var fourfold = new RushHour.Headcount(4 * usual.Crowd.Passengers, 4 * usual.Crowd.Walking);
            WarmUp(station, fourfold);
            var crowded = PlayInStretches(station, GameDay / 4, fourfold);
            Figure("crowd_4x_passengers", crowded.Crowd.Passengers);
            Figure("crowd_4x_walking", crowded.Crowd.Walking);
            Figure("crowd_4x_cost", crowded.SecondsPerStep / usual.SecondsPerStep);
        }

        MeasureProgram();
        Load();
        return true;
    }

    /// <summary>A busy machine sways single stretches of play, so the median stretch's cost a step is given.</summary>
    private static RushHour.Cost PlayInStretches(RushHour station, double seconds, RushHour.Headcount crowd)
    {
        var stretches = Enumerable.Range(0, Stretches).Select(_ => station.Play(seconds / Stretches, crowd)).ToList();
        return new RushHour.Cost(
            new RushHour.Headcount(
                (int)stretches.Average(stretch => stretch.Crowd.Passengers),
                (int)stretches.Average(stretch => stretch.Crowd.Walking)
            ),
            stretches.Select(stretch => stretch.SecondsPerStep).Order().ElementAt(Stretches / 2),
            stretches.Average(stretch => stretch.BytesPerStep)
        );
    }

    /// <returns>The rounds that it took.</returns>
    private static int WarmUp(RushHour station, RushHour.Headcount crowd)
    {
        var last = double.MaxValue;
        for (var round = 1; round <= MostWarmUpRounds; round++)
        {
            var cost = station.Play(WarmUpRound, crowd).SecondsPerStep;
            if (round >= FewestWarmUpRounds && Math.Abs(cost - last) <= SteadyShare * last)
                return round;
            last = cost;
        }

        Console.Error.WriteLine("The cost of a step did not settle; the machine is probably busy.");
        return MostWarmUpRounds;
    }

    /// <summary>The processes waiting for a core, averaged over the last minute, as the system counts them.</summary>
    private static void Load()
    {
        const string path = "/proc/loadavg";
        if (File.Exists(path))
            Figure("load_average", double.Parse(File.ReadAllText(path).Split(' ')[0], CultureInfo.InvariantCulture));
    }

    private static void MeasureRenderer(RushHour station)
    {
        try
        {
            using var window = new GameWindow(WindowSize);
            SkipTo(DayHour);
            Figure("draw_calls", Tour(station, window, "frame_ms"));
            Figure("supersampling", window.Supersampling);

            SkipTo(DuskHour);
            station.Game.Step((int)(Dusk * Time.StepsPerSecond));
            Tour(station, window, "frame_ms_night");
        }
        catch (LaunchException failure)
        {
            Console.Error.WriteLine($"The renderer was not measured. {failure.Message}");
        }
    }

    private static void SkipTo(int hour)
    {
        while (ScheduleManager.GameTimeHour != hour)
            ScheduleManager.NextHour();
    }

    /// <returns>The most draw calls that a frame took.</returns>
    private static int Tour(RushHour station, GameWindow window, string figure)
    {
        var rig = Stage.Find<CameraController>()!;
        rig.Camera.Size = TourZoom;
        var (clock, drawCalls) = (new Stopwatch(), 0);
        for (var frame = -WarmUpFrames; frame < Frames; frame++)
        {
            if (frame == 0)
                clock.Start();

            var (sin, cos) = MathF.SinCos(MathF.Tau * frame / Frames);
            rig.SetPosition(new Vector3(rig.AreaOffset.X + TourRadius * cos, 0f, rig.AreaOffset.Y + TourRadius * sin));
            station.Game.Step(StepsPerFrame);
            window.Show(station.Game.Runtime);
            drawCalls = Math.Max(drawCalls, window.DrawCalls);
        }

        Figure(figure, clock.Elapsed.TotalMilliseconds / Frames);
        return drawCalls;
    }

    private static double CoresBusy(GameProcess program)
    {
        var (before, watch) = (program.ProcessorTime, Stopwatch.StartNew());
        Thread.Sleep(Watched);
        return (program.ProcessorTime - before) / watch.Elapsed;
    }

    /// <summary>The real program on the complete station, left alone in its window as a player who watches it.</summary>
    private static void MeasureProgram()
    {
        if (Environment.GetEnvironmentVariable("DISPLAY") is null)
        {
            Console.Error.WriteLine("The program was not measured, because there is no display.");
            return;
        }

        var folder = Directory.CreateTempSubdirectory("brixo-bench-").FullName;
        try
        {
            using (
                var save = HeadlessGame.StartHome(
                    SaveKind.Complete,
                    Saves.SpendEventOffers,
                    new HeadlessOptions { DataFolder = folder }
                )
            )
                save.Quit();

            using var program = new GameProcess(folder, new Vector2(WindowSize.Width, WindowSize.Height));
            var started = Stopwatch.StartNew();
            if (!program.WaitUntil(() => GameRecords.LogIn(folder).Contains("First picture of 'Game'"), LongestStart))
                throw new HeadlessGameException("The program's station did not start.");
            Figure("launch_to_station_s", started.Elapsed.TotalSeconds);

            Thread.Sleep(Settling);
            Figure("cpu_cores_unfocused", CoresBusy(program));
            program.Focus();
            Thread.Sleep(Settling);
            Figure("cpu_cores_visible", CoresBusy(program));
            var (resident, peak) = program.ResidentBytes;
            Figure("rss_mib", resident / BytesPerMebibyte);
            Figure("rss_peak_mib", peak / BytesPerMebibyte);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
