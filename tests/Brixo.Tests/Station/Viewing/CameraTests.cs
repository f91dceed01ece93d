/*
 * Drives the camera rig through drags, wheel turns and game events, and checks by projection where
 * points of the ground land on the screen. Start opens the home station at a given window size;
 * Rig and Targets look up the live controllers on each use. Moves asked for by events take time,
 * so the tests run the game for 0.55 seconds before they measure.
 */
namespace Brixo.Tests;

public sealed class CameraTests
{
    private static CameraController Rig => Stage.Find<CameraController>()!;

    private static CameraTargetController Targets => Stage.Find<CameraTargetController>()!;

    [Theory]
    [InlineData(720, 1280)]
    [InlineData(2560, 1080)]
    public void The_ground_stays_under_the_pointer_through_drags_and_wheel_turns(int width, int height)
    {
        using var game = Start(width, height);
        Rig.SetPosition(new Vector3(Rig.AreaOffset.X, 0f, Rig.AreaOffset.Y));
        var (from, to) = (Screen.Size * 0.45f, Screen.Size * 0.6f);
        // The point of ground under the pointer at the start; the drag and the zoom must both keep
        // it under the pointer's new place.
        var held = Rig.Camera.ScreenRay(from).OnGround()!.Value;

        game.Drag(from, to, steps: 2);
        Assert.InRange(Vector2.Distance(to, Rig.Camera.WorldToScreen(held)), 0f, 2f);

        // Thirty notches are enough to reach the near limit, and the zoom must close in on the
        // pointer and not on the screen's centre, within 6 pixels.
        game.TurnWheel(to, 30f);
        game.Run(0.5);
        Assert.Equal(Rig.ZoomLimit.X, Rig.CurrentZoom);
        Assert.InRange(Vector2.Distance(to, Rig.Camera.WorldToScreen(held)), 0f, 6f);

        // Far more dragging than the area has room for, to push the rig against its edge.
        for (var i = 0; i < 40; i++)
            game.Drag(from, to, steps: 1);
        var away = Vector2.Abs(new Vector2(Rig.Owner.Position.X, Rig.Owner.Position.Z) - Rig.AreaOffset);
        // AreaSize is measured from the middle to the edge. The larger overshoot must be 0: with
        // sizes 40 and 30 and the rig at 40 and 12 from the middle, max(0, -18) = 0, so one axis
        // is at its limit and the other within.
        Assert.Equal(0f, Math.Max(away.X - Rig.AreaSize.X, away.Y - Rig.AreaSize.Y), 0.01f);
    }

    [Fact]
    public void A_drag_from_a_button_or_on_a_locked_rig_moves_nothing()
    {
        using var game = Start(1080, 1920);
        var button = Stage.Active.Add(new Canvas("Test")).AddChild(new Button("Button") { Size = new Vector2(100f) });
        var (start, far) = (Rig.Owner.Position, Screen.Size * 0.3f);

        game.Drag(button.ScreenCenter, far);
        Rig.SetLock(true);
        game.Drag(far, button.ScreenCenter);
        Assert.Equal(start, Rig.Owner.Position);

        Rig.SetLock(false);
        // The same drag that the lock has just swallowed now moves the rig, which shows that the
        // lock alone held it.
        game.Drag(far, button.ScreenCenter);
        Assert.NotEqual(start, Rig.Owner.Position);
    }

    [Theory]
    [InlineData(720, 1280, 1000)]
    [InlineData(720, 1600, 1000)]
    [InlineData(1920, 1080, 1000)]
    [InlineData(1920, 1080, 1050)]
    public void Every_element_is_shown_above_the_sheet_and_closing_it_zooms_back(int width, int height, int sheetHeight)
    {
        using var game = Start(width, height);
        var sheet = Stage.Active.Add(new Canvas("Test")).Mount(new PlainSheet(sheetHeight));
        var (targets, zoom) = (Targets, Rig.CurrentZoom);
        // The controller must know the sheet before an element is selected, for it has to keep the
        // element clear of it.
        targets.UpgradePopup = sheet;
        sheet.Open();

        foreach (var instance in EconomyData.AllInstances.Where(instance => !GameData.IsZone(instance.Element)))
        {
            GameEvents.Instance.OnZoneElementSelected.Raise(instance.Element, instance.Index);
            game.Run(0.55);
            var model = StationController.Current!.GetElementModel(instance.Element, instance.Index, 1)!;
            // The middle of the model's bounds is dropped to the ground, so a tall model is judged
            // by where it stands.
            var seen = Rig.Camera.WorldToScreen(model.Get<MeshRenderer>()!.Bounds.Center with { Y = 0f });
            // The middle three fifths of the width, from a little above the sheet up to 92% of the
            // height. At 720 by 1280 that is x from 144 to 576 and a top of 1177.6.
            var free = new ScreenRect(
                new(0.2f * width, sheet.Panel!.ScreenRect.Max.Y + 0.05f * height),
                new(0.8f * width, 0.92f * height)
            );
            Assert.True(free.Contains(seen), $"{instance.Element} {instance.Index} is at {seen}.");
        }

        targets.ReturnCamera();
        game.Run(0.55);
        Assert.Equal(zoom, Rig.CurrentZoom);
    }

    [Fact]
    public void Every_zone_can_be_centred_and_a_missing_point_leaves_the_camera_alone()
    {
        using var game = Start(720, 1280);
        foreach (var zone in EconomyData.Zones.Keys)
        {
            GameEvents.Instance.StationZoneCenter(zone);
            game.Run(0.55);
            Assert.True(Targets.TryGetZonePoint(EconomyData.FindZoneElement(zone), out var point));
            Assert.InRange(Vector2.Distance(Rig.Camera.WorldToScreen(point), Screen.Size / 2f), 0f, 250f);
        }

        var place = Rig.Owner.Position;
        // Neither of these has a point to go to, so the rig must keep exactly the place that the
        // last zone gave it.
        GameEvents.Instance.ZoneElementCenter(ZoneElement.TicketMachine, 9);
        GameEvents.Instance.ZoneElementCenter(ZoneElement.Novels, 0);
        game.Run(0.55);
        Assert.Equal(place, Rig.Owner.Position);
    }

    private static HeadlessGame Start(int width, int height) =>
        HeadlessGame.StartHome(options: new HeadlessOptions { ScreenSize = new Vector2(width, height) });

    private sealed class PlainSheet(float height) : Popup
    {
        protected override Widget Layout() => new Sheet("Sheet") { PanelHeight = height };
    }
}
