using System.CommandLine;
using System.Diagnostics;
using Brixo.Desktop;
using Size = System.Drawing.Size;

namespace Brixo.Lab;

/// <summary>Times the logic, and with a display the renderer, on the complete station at rush hour.</summary>
public sealed class BenchVerb() : Verb("bench", "Measures the speed of the complete station at rush hour.")
{
    // Seconds.
    private const double WarmUp = 120;
    private const double GameDay = 720;

    private const int WarmUpFrames = 20;
    private const int Frames = 240;
    private const int StepsPerFrame = 2;

    /// <summary>Metres. The camera circles the middle of the station once, at about the pace of a drag.</summary>
    private const float TourRadius = 16f;
    private const float TourZoom = 20f;

    private static readonly RushHour.Headcount SmallestCrowd = new(Passengers: 300, Walking: 0);
    private static readonly Size WindowSize = new(720, 1280);

    protected override bool Run(ParseResult given)
    {
        using var station = new RushHour(new Vector2(WindowSize.Width, WindowSize.Height));
        station.Play(WarmUp, SmallestCrowd);
        var usual = station.Play(GameDay, SmallestCrowd);
        Figure("passengers", usual.Crowd.Passengers);
        Figure("walking", usual.Crowd.Walking);
        Figure("steps_per_second", Math.Round(1 / usual.SecondsPerStep));
        Figure("bytes_per_step", Math.Round(usual.BytesPerStep));

        MeasureRenderer(station);

        var fourfold = new RushHour.Headcount(4 * usual.Crowd.Passengers, 4 * usual.Crowd.Walking);
        station.Play(WarmUp, fourfold);
        var crowded = station.Play(GameDay / 4, fourfold);
        Figure("crowd_4x_passengers", crowded.Crowd.Passengers);
        Figure("crowd_4x_walking", crowded.Crowd.Walking);
        Figure("crowd_4x_cost", crowded.SecondsPerStep / usual.SecondsPerStep);
        return true;
    }

    private static void MeasureRenderer(RushHour station)
    {
        try
        {
            using var window = new GameWindow(WindowSize);
            Tour(station, window);
        }
        catch (LaunchException failure)
        {
            Console.Error.WriteLine($"The renderer was not measured. {failure.Message}");
        }
    }

    private static void Tour(RushHour station, GameWindow window)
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

        Figure("frame_ms", clock.Elapsed.TotalMilliseconds / Frames);
        Figure("draw_calls", drawCalls);
    }
}
