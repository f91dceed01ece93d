/*
 * Sends passengers into a small room on open ground and checks that seats are taken, refused and
 * given back. The constructor lays out one entry node and one seat for each test; Furnish wires
 * them to a zone with an exit and returns the door's Controller, at which Yard.Arrive puts a
 * passenger. Each test then runs the game and looks at the seat, the passengers and the head
 * count.
 */
namespace Brixo.Tests;

public sealed class ZoneTests : IDisposable
{
    private readonly Yard yard = new();
    private readonly Slot seat;
    private readonly Sidewalk enter;

    /// <summary>
    /// The yard's field initialiser runs before this body, so the stage that these nodes are added
    /// to already exists.
    /// </summary>
    public ZoneTests() => (seat, enter) = (Yard.At(0, 9, new Slot { Seated = true }), Yard.At(0, 8, new Sidewalk()));

    private HeadlessGame Game => yard.Game;

    public void Dispose() => yard.Dispose();

    [Fact]
    public void A_guest_sits_for_the_stay_while_a_second_finds_no_room()
    {
        var door = Restroom();
        var (first, second) = (Yard.Arrive(door), Yard.Arrive(door));
        // Six seconds are enough to walk in and sit but less than the stay of 10. The second guest
        // finds the only seat taken and is gone by then.
        Game.Run(6);
        Assert.True(first.BodyMesh.IsSeated);
        Assert.Equal(seat.Owner.Position, first.Owner.Position);
        Assert.True(second.IsDestroyed);

        Game.RunUntil(() => first.IsActive);
        Assert.False(first.BodyMesh.IsSeated || seat.IsBusy);
        Game.RunUntil(() => first.IsDestroyed);
    }

    [Fact]
    public void Nobody_uses_what_is_broken()
    {
        // Index 1 is the one that Furnish gives its element, so the room's only toilet is the
        // broken one.
        PlayerData.Upgrade.SetBroken(ZoneElement.Toilet, 1, true);
        Yard.Arrive(Restroom());
        Game.RunUntil(() => Yard.Headcount == 0, within: 3);
    }

    [Theory]
    [InlineData(1)] // On the way to the seat.
    [InlineData(5)] // Sitting.
    public void Rebuilding_a_room_empties_it(int secondsIn)
    {
        Yard.Arrive(Restroom());
        Game.Run(secondsIn);

        GameEvents.Instance.ZoneElementBuildingBegin(ZoneElement.Restroom, 0);
        Game.RunUntil(() => Yard.Headcount == 0, within: 3);
        // Emptying the room must also free the seat, whether its guest was sitting or had only
        // claimed it on the way.
        Assert.False(seat.IsBusy);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(5)]
    public void The_call_to_the_bus_frees_a_hall_seat(int secondsIn)
    {
        var platform = Yard.At(9, 0, new Sidewalk());
        var boarding = Yard.Add(new BoardingZone());
        var hall = new HallZone
        {
            StationZone = StationZone.StationHall,
            BoardingZone = boarding,
            Platforms = [platform],
        };
        var passenger = Yard.Arrive(Furnish(hall, ZoneElement.WaitingChairs));
        Game.Run(secondsIn);
        Assert.True(seat.IsBusy);

        // The seat is checked with no step in between: it must be free as soon as the call
        // returns, before the passenger has walked anywhere.
        GameEvents.Instance.PassengersPrepareForBoarding();
        Assert.False(seat.IsBusy);
        Game.Run(15);
        Assert.Equal([passenger], boarding.Passengers[0]);
        Assert.Equal(platform.Owner.Position, passenger.Owner.Position);
    }

    [Fact]
    public void A_new_station_is_not_paid_for_those_who_boarded_at_the_last()
    {
        // The counts are static and outlive a station, so making a new zone has to clear them.
        BoardingZone.BoardedPassengers[2] = 30;
        Yard.Add(new BoardingZone());
        Assert.Equal([0, 0, 0, 0], BoardingZone.BoardedPassengers);
    }

    private Controller Restroom() =>
        Furnish(new RestroomZone { StationZone = StationZone.Restroom }, ZoneElement.Toilet);

    private Controller Furnish(ZoneControllerExtended zone, ZoneElement furniture)
    {
        // Equal bounds fix the stay at 10 seconds, which the timings in the tests depend on.
        zone.MinOperatingTime = zone.MaxOperatingTime = 10;
        zone.Elements = [new Element("seat", furniture, 1, enter, [seat])];
        zone.Exit = Yard.At(2, 0, new Kill());
        // The zone joins the stage before the controller that sends passengers to it.
        return Yard.Add(new Controller { ZoneController = Yard.Add(zone) });
    }
}
