/*
 * Checks what the station shows against what its data says: figures, build markers, models and
 * placeholders, the highlight of a selection, and the light of day and night. The tests write to
 * PlayerData first and then raise the matching event or call the controller, since the view
 * changes on that call. Where an animation is involved they run the game on and compare the state
 * it settles in.
 */
namespace Brixo.Tests;

public sealed class StationLookTests
{
    private const ZoneElement Chairs = ZoneElement.WaitingChairs;

    private static StationController Station => StationController.Current!;

    [Fact]
    public void Posing_the_figures_for_each_frame_changes_nothing_that_play_reads()
    {
        // Two games from the same save take the same steps, and only one prepares frames, so any
        // difference in the passengers' places must come from the posing.
        using var drawn = HeadlessGame.StartHome(SaveKind.Complete);
        using var undrawn = HeadlessGame.StartHome(SaveKind.Complete);
        for (var frame = 0; frame < 20 * Time.StepsPerSecond; frame++)
        {
            drawn.Step();
            drawn.Runtime.PrepareFrame();
            undrawn.Step();
        }

        Assert.Equal(Places(undrawn), Places(drawn));
        // Guards against an empty success: the drawn game must really have posed someone, and the
        // undrawn one nobody.
        Assert.Equal((false, true), (IsAnyPosed(undrawn), IsAnyPosed(drawn)));
    }

    [Fact]
    public void A_timed_build_counts_down_finishes_once_and_uncovers_the_room()
    {
        using var game = HeadlessGame.StartHome();
        const ZoneElement root = ZoneElement.Cafeteria;
        var marker = Stage.FindAll<ProgressController>().Single(marker => marker.ZoneElement == root).Marker;
        var counter = Station.GetElementModel(ZoneElement.CafeteriaCashier, 0, 1)!;
        var shell = Station.GetStationElement(root)!.Models[0].Placeholder!;
        var finished = 0;
        // Counts the finish of this room alone, because the test also raises the event for the
        // required zone.
        GameEvents.Instance.OnZoneElementBuildingFinish.Add((element, _) => finished += element == root ? 1 : 0);
        Assert.False(marker.IsPlusLit);

        var (required, level) = EconomyData.GetRequiredZone(StationZone.Cafeteria, root, 0);
        // Meeting the requirement lights the plus; the level has to be in the data before the
        // event makes the marker look.
        PlayerData.Upgrade.SetLevel(required, 0, level);
        GameEvents.Instance.ZoneElementBuildingFinish(required, 0);
        Assert.True(marker.IsPlusLit);

        PlayerData.Upgrade.IncreaseLevel(root, 0);
        PlayerData.Upgrade.Build(root, 5);
        GameEvents.Instance.ZoneElementBuildingBegin(root, 0);
        game.Run(2);
        // News of the required zone in the middle of the build must not light the plus again:
        // while the marker counts, IsPlusLit is null and neither true nor false.
        GameEvents.Instance.ZoneElementBuildingFinish(required, 0);
        Assert.Equal((true, null, false, true), (marker.IsCounting, marker.IsPlusLit, counter.Active, shell.Active));

        // 2 + 6 seconds go past the build's 5, leaving time for a second, wrong finish to show up
        // in the count.
        game.Run(6);
        Assert.Equal((1, false, true, false), (finished, marker.IsCounting, counter.Active, shell.Active));
    }

    [Fact]
    public void An_element_that_the_station_lacks_has_no_model_and_switches_no_other()
    {
        using var game = HeadlessGame.StartHome();
        var shown = Station.Owner.FindAll<MeshRenderer>();

        // The save can hold a level for an element that this station does not have; the update
        // must then leave the visible meshes as they were.
        PlayerData.Upgrade.SetLevel(ZoneElement.Novels, 0, 4);
        Station.UpdateElementModel(ZoneElement.Novels, 0);

        Assert.Null(Station.GetElementModel(ZoneElement.Novels, 0, 1));
        Assert.Equal(shown, Station.Owner.FindAll<MeshRenderer>());
    }

    [Theory]
    [InlineData(true, 1.0)]
    [InlineData(true, 0.05)]
    [InlineData(false, 1.0)]
    [InlineData(false, 0.05)]
    public void A_preview_ends_with_the_models_own_scale_and_materials(bool isBought, double secondsShown)
    {
        using var game = HeadlessGame.StartHome();
        var highlight = Stage.Find<SelectionHighlight>()!;
        var model = Station.GetElementModel(Chairs, 2, 1)!;
        var placeholder = Station.GetStationElement(Chairs)!.Models[1].Placeholder!;
        // The scale is set to 1.5 so that a preview which ends by resetting it to 1 would be
        // caught.
        var (scale, materials) = (model.LocalScale = new Vector3(1.5f), model.Get<MeshRenderer>()!.Materials);

        // Away and straight back again, while it is still shrinking.
        highlight.OnSelected(Chairs, 2);
        highlight.OnDeselected(Chairs, 2);
        highlight.OnSelected(Chairs, 2);
        // At 0.05 seconds the deselection cuts into the preview soon after it began, at 1 second
        // much later; both must end alike.
        game.Run(secondsShown);
        Assert.Equal((true, false), (model.Active, placeholder.Active));
        Assert.NotEqual(materials, model.Get<MeshRenderer>()!.Materials);

        if (isBought)
        {
            // A purchase goes through the data, then the event, then the highlight, all while the
            // element is still selected. After that the model has to stay, whereas an unbought one
            // gives way to its placeholder.
            PlayerData.Upgrade.IncreaseLevel(Chairs, 2);
            GameEvents.Instance.ZoneElementUpgraded(Chairs, 2);
            highlight.OnUpgrade(Chairs, 2);
        }

        highlight.OnDeselected(Chairs, 2);
        game.Run(1);
        Assert.Equal(
            (isBought, !isBought, scale, materials),
            (model.Active, placeholder.Active, model.LocalScale, model.Get<MeshRenderer>()!.Materials)
        );
    }

    [Fact]
    public void A_built_element_blinks_while_it_is_selected()
    {
        using var game = HeadlessGame.StartHome();
        var highlight = Stage.Find<SelectionHighlight>()!;
        highlight.OnSelected(Chairs, 1);
        // Selecting twice must not stack a second overlay, which Assert.Single would reject.
        highlight.OnSelected(Chairs, 1);
        highlight.OnSelectedZone(StationZone.StationHall);
        game.Step();
        Assert.NotNull(Assert.Single(Stage.FindAll<BlinkOverlay>()).Owner.Child("BlinkOverlay"));
        Assert.NotNull(Stage.FindNamed("Element Pad"));
        Assert.Equal(new Vector2(23f, 20f), Stage.Find<ZoneSelector>()!.Size);

        highlight.OnDeselected(Chairs, 1);
        highlight.OnDeselectedZone(StationZone.StationHall);
        game.Step();
        // The chain is null only if all three names are gone from the stage.
        Assert.Null(
            Stage.FindNamed("BlinkOverlay") ?? Stage.FindNamed("Zone Selector") ?? Stage.FindNamed("Element Pad")
        );
    }

    [Fact]
    public void The_light_follows_the_clock_from_a_night_entered_to_the_next()
    {
        using var game = HeadlessGame.StartHome();
        game.Step();
        var night = Stage.Find<NightController>()!;
        var lamp = Stage.Active.Add("Lamp", new NightLightController(night)).Owner;
        Assert.Equal((22, 1f), (ScheduleManager.GameTimeHour, Lighting.Night));

        Time.Scale = Time.MaxScale;
        (int Hour, int Minute, float Darkness, bool Lanterns)[] day =
        [
            (6, 0, 0.5f, true),
            (6, 30, 0.25f, false),
            (12, 0, 0f, false),
            (20, 0, 0.5f, false),
            (21, 30, 1f, true),
        ];
        foreach (var (hour, minute, darkness, lanterns) in day)
        {
            game.RunUntil(
                () => (ScheduleManager.GameTimeHour, ScheduleManager.GameTimeMinute) == (hour, minute),
                within: 60
            );
            Assert.Equal(darkness, Lighting.Night, 0.02f);
            Assert.Equal((lanterns, lanterns), (night.IsLightsOn(), lamp.Active));
        }
    }

    /// <summary>
    /// Enter makes this game the current one. Without it the static Stage would search whichever
    /// game was entered last, and the two could not be compared.
    /// </summary>
    private static string Places(HeadlessGame game)
    {
        game.Runtime.Enter();
        return string.Join(' ', Stage.FindAll<Passenger>().Select(passenger => passenger.Owner.Position));
    }

    private static bool IsAnyPosed(HeadlessGame game)
    {
        game.Runtime.Enter();
        // A body turned from its rest rotation is the sign that a frame has posed it.
        return Stage
            .FindAll<Passenger>()
            .Any(passenger => passenger.BodyMesh.Owner.LocalRotation != Quaternion.Identity);
    }
}
