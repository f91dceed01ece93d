using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using Brixo.Desktop;
using Brixo.Headless;
using Size = System.Drawing.Size;

namespace Brixo.Lab.Verbs;

/// <summary>
/// Times the logic, and with a display the renderer and the real program, on the complete station at rush hour, with
/// the runtime's settings that the game ships with, which the lab is built with. The machine's load is printed beside
/// each figure, which it sways.
/// </summary>
public sealed class BenchVerb : Verb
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

    /// <summary>For the real program: to reach its station.</summary>
    private static readonly TimeSpan LongestStart = TimeSpan.FromMinutes(2);

    /// <summary>A desktop's usual window, where the renderer is timed in a phone's.</summary>
    private static readonly Size ProgramSize = new(1600, 900);

    private readonly SizeOption programSize = new("The real program's window; 1600x900 if not given.");

    public BenchVerb()
        : base("bench", "Measures the speed of the complete station at rush hour.") => Add(programSize);

    protected override bool Run(ParseResult given)
    {
        Figure("cpu_cores", Environment.ProcessorCount);
        Figure("load_average", Load());
        using (var station = new RushHour(new Vector2(WindowSize.Width, WindowSize.Height)))
        {
            Measured("warm_up_rounds", WarmUp(station, SmallestCrowd));
            var usual = PlayInStretches(station, GameDay, SmallestCrowd);
            Figure("passengers", usual.Crowd.Passengers);
            Figure("walking", usual.Crowd.Walking);
            Measured("steps_per_second", Math.Round(1 / usual.SecondsPerStep));
            Measured("bytes_per_step", Math.Round(usual.BytesPerStep));

            MeasureRenderer(station);

            var fourfold = new RushHour.Headcount(4 * usual.Crowd.Passengers, 4 * usual.Crowd.Walking);
            WarmUp(station, fourfold);
            var crowded = PlayInStretches(station, GameDay / 4, fourfold);
            Figure("crowd_4x_passengers", crowded.Crowd.Passengers);
            Figure("crowd_4x_walking", crowded.Crowd.Walking);
            Measured("crowd_4x_cost", crowded.SecondsPerStep / usual.SecondsPerStep);
        }

        MeasureProgram(given.GetValue(programSize) ?? ProgramSize);
        Figure("load_average", Load());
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
    /// <returns>NaN where the system does not say.</returns>
    private static double Load()
    {
        const string path = "/proc/loadavg";
        return File.Exists(path)
            ? double.Parse(File.ReadAllText(path).Split(' ')[0], CultureInfo.InvariantCulture)
            : double.NaN;
    }

    /// <summary>A figure that the machine's load sways, with the load as it is now.</summary>
    private static void Measured(string name, double value) =>
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name} {value:0.##} load {Load():0.#}"));

    private static void MeasureRenderer(RushHour station)
    {
        try
        {
            using var window = new GameWindow(WindowSize);
            SkipTo(DayHour);
            Figure("draw_calls", Tour(station, window, "frame_ms"));
            Measured("supersampling", window.Supersampling);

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
        var rig = station.Game.CameraRig;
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

        Measured(figure, clock.Elapsed.TotalMilliseconds / Frames);
        return drawCalls;
    }

    /// <summary>
    /// The real program on the complete station with no screen open, left alone in its window as a player who watches
    /// it, and then behind another window.
    /// </summary>
    private static void MeasureProgram(Size size)
    {
        if (Environment.GetEnvironmentVariable("DISPLAY") is null)
        {
            Console.Error.WriteLine("The program was not measured, because there is no display.");
            return;
        }

        var folder = Directory.CreateTempSubdirectory("brixo-bench-").FullName;
        try
        {
            WriteSave(folder);
            using var program = new GameProcess(folder, new Vector2(size.Width, size.Height), holdsInterruptions: true);
            var watch = new WindowWatch(program, folder);
            var started = Stopwatch.StartNew();
            if (!program.WaitUntil(() => GameRecords.LogIn(folder).Contains("First picture of 'Game'"), LongestStart))
                throw new HeadlessGameException("The program's station did not start.");
            Measured("launch_to_station_s", started.Elapsed.TotalSeconds);

            program.Focus();
            var (visible, drawn) = watch.Stretch();
            Measured("cpu_cores_visible", visible);
            Measured("frames_per_second_visible", drawn);

            program.Unfocus();
            var (unfocused, drawnUnfocused) = watch.Stretch();
            Measured("cpu_cores_unfocused", unfocused);
            Measured("frames_per_second_unfocused", drawnUnfocused);

            var resident = watch.AwaitMemoryMoment();
            Measured("rss_mib", resident / BytesPerMebibyte);

            // The system raises its high-water mark only now and then, so it may lag behind a later reading.
            Measured("rss_peak_mib", Math.Max(resident, program.ResidentBytes.Peak) / BytesPerMebibyte);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>A complete station, dated now, whose player has already had today's greetings.</summary>
    private static void WriteSave(string folder)
    {
        var options = new HeadlessOptions { DataFolder = folder, StartTime = DateTime.UtcNow };
        using var save = HeadlessGame.StartHome(SaveKind.Complete, Greet, options);
        save.Quit();
    }

    /// <summary>Today's bonus is claimed and the events' offers have had their runs: nothing waits to greet.</summary>
    internal static void Greet()
    {
        Saves.SpendEventOffers();
        var bonus = PlayerSave.Current.DailyBonus;
        bonus.LastClaim = GameTime.Now;
        bonus.ClearRegistrationSession();
    }
}
