namespace Brixo.Tests;

public sealed class CameraFramingTests
{
    private static CameraController Rig => Stage.Find<CameraController>()!;

    [Theory]
    [InlineData(SaveKind.Complete, false, 720, 1280)]
    [InlineData(SaveKind.Complete, false, 1600, 900)]
    [InlineData(SaveKind.Moved, false, 720, 1280)]
    [InlineData(SaveKind.Moved, false, 1600, 900)]
    [InlineData(SaveKind.TutorialComplete, true, 720, 1280)]
    [InlineData(SaveKind.TutorialComplete, true, 1600, 900)]
    public void The_opening_and_the_widest_view_show_the_station_in_the_middle_and_whole_where_the_town_allows(
        SaveKind kind,
        bool isEvent,
        int width,
        int height
    )
    {
        // Without the second station's welcome, which would take the wheel.
        using var game = HeadlessGame.StartHome(
            kind,
            () => PlayerData.General.isSecondLocationIntroduced = true,
            new HeadlessOptions { ScreenSize = new(width, height) }
        );
        if (isEvent)
        {
            SceneRouter.GoToDynamicMap("halloween");
            game.RunUntil(() => MapLoader.Instance is { IsLoaded: true }, within: 60);
        }
        AssertFramed("at the start");

        // Close up over a corner of the area, then all the way out.
        Rig.Zoom(Rig.ZoomLimit.X, 0f);
        game.Step();
        Rig.SetPosition(new Vector3(Rig.AreaOffset.X + Rig.AreaSize.X, 0f, Rig.AreaOffset.Y - Rig.AreaSize.Y));
        game.TurnWheel(Screen.Size * 0.3f, -60f);
        game.Run(2);
        Assert.Equal(Rig.WidestZoom, Rig.CurrentZoom, 0.01f);
        AssertFramed("zoomed out from a corner");

        // A window of the other shape still shows it whole.
        game.Runtime.ScreenSize = new Vector2(height, width);
        game.Step();
        AssertFramed("in the window turned");
    }

    [Fact]
    public void A_drag_at_the_widest_view_still_moves_it_and_the_next_turn_out_brings_it_back()
    {
        using var game = HeadlessGame.StartHome(options: new HeadlessOptions { ScreenSize = new(720, 1280) });
        var whole = Rig.Owner.Position;
        game.Drag(Screen.Size * 0.3f, Screen.Size * 0.6f, steps: 2);
        Assert.True(Vector3.Distance(whole, Rig.Owner.Position) > 5f);

        game.TurnWheel(Screen.Size / 2f, -1f);
        game.Run(2);
        Assert.Equal(whole, Rig.Owner.Position, new Vector3Tolerance(0.05f));
    }

    private static void AssertFramed(string when)
    {
        var seen = Rig.Frame!.Points.Select(point => Rig.Camera.WorldToScreen(new Vector3(point.X, 0f, point.Y)));
        var (least, most) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var point in seen)
            (least, most) = (Vector2.Min(least, point), Vector2.Max(most, point));

        // Between the counters and the bar, which leave a band a little below the middle; the ground sits lower still.
        var middle = (least + most) / 2f / Screen.Size;
        Assert.InRange(middle.X, 0.47f, 0.53f);
        Assert.InRange(middle.Y, 0.44f, 0.52f);
        var filled = (most - least) / Screen.Size;
        if (Rig.CurrentZoom >= Rig.ZoomLimit.Y - 0.01f)
        {
            // Where the town ends before the view could show it all, the station overfills the window one way.
            Assert.True(filled.X > 1f || filled.Y > 0.75f, $"Too small {when}: {filled} of the window.");
            return;
        }

        var window = new ScreenRect(Vector2.Zero, Screen.Size);
        Assert.True(window.Contains(least) && window.Contains(most), $"Cut off {when}: {least} to {most}.");
        Assert.True(filled.X > 0.9f || filled.Y > 0.7f, $"Too small {when}: {filled} of the window.");
    }

    private sealed class Vector3Tolerance(float metres) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= metres;

        public int GetHashCode(Vector3 point) => 0;
    }
}
