/*
 * Builds a fixed set of bus models and writes each under Models/buses. Each builder opens a Coach
 * with the cabin's length and height, then chains calls that draw at once into that Coach's single
 * Model; All keeps just the finished Model. Heights are measured from the road, and z from the
 * middle of the whole bus, bonnet included, with the front positive. Trim from BusTrim is handed
 * over as a delegate and drawn in the frame that OnRoof, OnSides, OnNose or OnTail sets up.
 */
using Brixo.Content.Shapes;
using static Brixo.Content.Buses.BusTrim;
using static Brixo.Content.Shapes.Palette;

namespace Brixo.Content.Buses;

/// <summary>One bus for each card, and the city's own.</summary>
public static class BusModels
{
    private static readonly Color chrome = Steel.Light(.45).Graded(.3);

    /// <summary>
    /// Each call builds all the models afresh. A new bus needs an entry here to be written, and its
    /// id becomes the last part of its key.
    /// </summary>
    public static IEnumerable<(string Id, Model Model)> All() =>
        [
            ("minnow", Minnow().Model),
            ("townie", Townie().Model),
            ("scholar", Scholar().Model),
            ("breeze", Breeze().Model),
            ("commuter", Commuter().Model),
            ("coaster", Coaster().Model),
            ("trolley", Trolley().Model),
            ("ranger", Ranger().Model),
            ("decker", Decker().Model),
            ("panorama", Panorama().Model),
            ("volt", Volt().Model),
            ("regent", Regent().Model),
            ("comet", Comet().Model),
            ("halloween", Halloween().Model),
            ("street", Street().Model),
        ];

    public static void Write(ContentFolders folders)
    {
        foreach (var (id, model) in All())
            folders.WriteModel($"Models/buses/{id}", model);
    }

    /// <summary>
    /// With a cabin of 5 and a bonnet of .8, the whole bus runs from z -2.9 to 2.9 and the cabin
    /// ends at 2.1, so the front axle at 1.6 is still under the cabin.
    /// </summary>
    private static Coach Minnow() =>
        new Coach(5, 2.75, rounding: .5, bonnet: .8)
            .Body()
            .Bonnet(1.4)
            .RoofPanel(Cream)
            .Belt(1.1, .14, Cream)
            .Windows(3, tall: .8)
            .Door(.3, top: 2.26)
            .Wheels(.48, White, 1.6, -1.7)
            .Face(Slate, .9)
            .Blind(SignText.Capitals("Minnow"))
            .Hatches(Coach.Livery, .3, -1.3);

    private static Coach Townie() =>
        new Coach(6.6, 2.9, rounding: .35)
            .Body()
            .Top(1.35, Cream)
            .RoofPanel(Coach.Livery)
            .Windows(4)
            .Door(.7)
            .Wheels(.5, Cream, 2.05, -1.9)
            .Face(Steel)
            .Blind(SignText.Capitals("Townie"))
            .Hatches(White, 1.5, 0, -1.5);

    /// <summary>
    /// The cabin ends at z 2.35 and the bonnet at 3.95, which puts the front axle, at 2.85, under
    /// the bonnet. Wings is placed from the nose to sit over that wheel, so move the two together.
    /// </summary>
    private static Coach Scholar() =>
        new Coach(6.3, 2.95, rounding: .42, bonnet: 1.6)
            .Body()
            .Bonnet(1.6)
            .RoofPanel(White)
            .Belt(1.3, .08, Ink)
            .Belt(1.05, .08, Ink)
            .Windows(6, y: 1.62, tall: .74, corner: .06, frame: Steel.Light(.5))
            .Door(1.4)
            .Wheels(.55, Sun, 2.85, -2.3)
            .Face(Ink, 1)
            .Blind(SignText.Term("sign_school"))
            .Hatches(Red, .4, -2.2)
            .OnRoof(WarningLamps)
            .OnSides(StopPaddle)
            .OnNose(Wings);

    /// <summary>
    /// The chrome belt, from 1.16 to 1.26, covers the height of 1.2 at which Top changes the
    /// colour.
    /// </summary>
    private static Coach Breeze() =>
        new Coach(7, 3.05, rounding: .8)
            .Body()
            .Top(1.2, Cream)
            .Belt(1.16, .1, chrome)
            .Windows(5, y: 1.45, tall: .74, corner: .24, frame: White)
            .Door(.6, top: 2.24)
            .Wheels(.52, White, 2, -2)
            .Face(chrome, 1)
            .OnRoof(CanvasRoof)
            .OnNose(Badge);

    /// <summary>
    /// The air conditioner is 1.9 long and covers z -2.65 to -.75, so both hatches stay ahead of
    /// it.
    /// </summary>
    private static Coach Commuter() =>
        new Coach(8, 2.95, rounding: .5)
            .Body()
            .RoofPanel(Cream)
            .Belt(1.04, .2, Cream)
            .Windows(6)
            .Door(1.15)
            .Wheels(.52, White, 2.5, -2.35)
            .Face(Slate)
            .Blind(SignText.Term("sign_city_line"))
            .AirConditioner(-1.7)
            .Hatches(Coach.Livery, .6, 2.1);

    private static Coach Coaster() =>
        new Coach(8, 3, rounding: .58)
            .Body()
            .Top(2.1, White)
            .Windows(5, y: 1.52, tall: .84, corner: .2, frame: Navy)
            .OnSides(Waves)
            .Door(1.1)
            .Wheels(.52, Butter, 2.5, -2.35)
            .Face(White)
            .Blind(SignText.Term("sign_coast"))
            .OnRoof(Surfboards)
            .OnTail(LifeRing);

    /// <summary>
    /// The wood belt runs from 1.32 to 2.57, so that the panes, from 1.5 to 2.42, lie wholly on it.
    /// </summary>
    private static Coach Trolley() =>
        new Coach(7.4, 2.8, rounding: .25)
            .Body()
            .Belt(1.32, 1.25, Wood)
            .Belt(1.26, .1, Gold)
            .OnSides(GiltPanels)
            .Windows(7, y: 1.5, corner: .36, frame: Walnut)
            .Door(.95, top: 2.45)
            .Wheels(.48, Red, 2.3, -2.3)
            .Face(Gold)
            .OnRoof(LanternRoof)
            .OnNose(Cowcatcher);

    /// <summary>
    /// The door takes z .7 to 1.7, and the dark disc behind the front wheel reaches back to about
    /// 1.83 (2.65 less .7 times 1.17), so there is little room to move either. Wheel nodes are
    /// numbered in the order the axles are listed, front first.
    /// </summary>
    private static Coach Ranger() =>
        new Coach(6.6, 3.15, rounding: .28, bonnet: 1.2)
            .Body()
            .Bonnet(1.75)
            .Belt(.62, .4, Slate)
            .RoofPanel(Sand)
            .Windows(4, y: 1.85, tall: .76)
            .OnSides(Mountains)
            .Door(1.2, top: 2.65)
            .Wheels(.7, Orange, 2.65, -1.1, -2.75)
            .Face(Ink, 1.2)
            .OnRoof(RoofRack)
            .OnNose(BullBar)
            .OnTail(SpareWheel);

    /// <summary>
    /// Windows is called once for each deck and draws a windscreen each time. Giving Blind a y
    /// stands it upright, here between the lower screen, which ends at 2.28, and the upper one,
    /// which begins at 2.9.
    /// </summary>
    private static Coach Decker() =>
        new Coach(8, 4.35, rounding: .5)
            .Body()
            .RoofPanel(Cream)
            .Belt(2.48, .26, Cream)
            .Windows(6, y: 1.36, tall: .88)
            .Windows(6, y: 2.98, tall: .84)
            .Door(1.15, top: 2.3)
            .Wheels(.52, Red, 2.5, -2.35)
            .Face(Ink, .92)
            .Blind(SignText.Capitals("Sky Decker"), y: 2.39)
            .Hatches(Coach.Pane, 2.2, .75, -.75, -2.2);

    /// <summary>
    /// There is no RoofPanel, since its top would stand .08 above the roof and hide the floor that
    /// OpenDeck lays at .02.
    /// </summary>
    private static Coach Panorama() =>
        new Coach(8.2, 2.75, rounding: .3)
            .Body()
            .Belt(1, .16, White)
            .Windows(6, y: 1.36, tall: .8)
            .Door(1.2, top: 2.24)
            .Wheels(.52, White, 2.6, -2.4)
            .Face(White, .9)
            .OnRoof(OpenDeck)
            .Blind(SignText.Term("sign_city_tour"), y: 2.5);

    private static Coach Volt() =>
        new Coach(8.4, 3.05, rounding: .62)
            .Body()
            .Belt(1.36, 1.1, Ink)
            .RoofPanel(White)
            .Belt(1.24, .08, Screen.Lamp)
            .Windows(3, y: 1.48, tall: .86, corner: .2)
            .OnSides(Bolt)
            .Door(1.25)
            .Wheels(.52, Lime, 2.6, -2.5)
            .Face(White)
            .Blind(SignText.Capitals("Volt"))
            .OnRoof(SolarRoof);

    private static Coach Regent() =>
        new Coach(8.7, 3.65, rounding: .55)
            .Body()
            .RoofPanel(Ink)
            .Belt(1.84, .1, Gold)
            .Belt(.9, .12, Gold)
            .Windows(5, y: 2.1, corner: .2)
            .OnSides(Swoosh)
            .Door(1.5, top: 2.9)
            .Wheels(.52, Gold, 2.85, -1.75, -3)
            .Face(Gold, 1.2)
            .Blind(SignText.Capitals("Regent"))
            .OnRoof(CrownedRoof);

    private static Coach Comet() =>
        new Coach(8.4, 3.1, rounding: .85)
            .Body(chrome)
            .Top(1.25, Coach.Livery)
            .Belt(1.2, .1, White)
            .OnSides(Fluting)
            .Windows(6, y: 1.55, tall: .66, corner: .3, frame: White)
            .Door(1.2, top: 2.26)
            .Wheels(.52, Red, 2.55, -1.5, -2.7)
            .Face(chrome, 1)
            .OnRoof(DomeAndFins)
            .OnTail(Boosters)
            .OnNose(Badge);

    /// <summary>
    /// Body takes a fixed colour here, so the livery shows on the belt and the roof panel. That
    /// belt, from .84 to 1.28, is the backdrop for Bats, which reaches from .9 to about 1.27.
    /// </summary>
    private static Coach Halloween() =>
        new Coach(7.8, 2.95, rounding: .5)
            .Body(Plum.Dark(.35).Graded())
            .Belt(.84, .44, Coach.Livery)
            .RoofPanel(Coach.Livery)
            .Windows(5, y: 1.5, tall: .86, corner: .36, frame: Orange)
            .OnSides(Bats)
            .Door(1.1)
            .Wheels(.55, Orange, 2.45, -2.3)
            .Face(Ink, 1.05)
            .Blind(SignText.Term("sign_boo"))
            .OnRoof(Pumpkins)
            .OnNose(Fangs);

    /// <summary>It has the station on its left, and so its door.</summary>
    private static Coach Street() =>
        new Coach(8, 2.9, rounding: .38)
            .Body(Green.Dark(.08).Graded(.1))
            .Top(1.3, Cream)
            .RoofPanel(Coach.Livery)
            .Belt(1.12, .14, Sun)
            .Windows(6)
            .Door(1.2, onLeft: true)
            .Wheels(.5, Steel, 2.55, -2.3)
            .Face(Slate, .88)
            .Blind("BRIXO")
            .AirConditioner(1.4)
            .Hatches(Green, -.9, -2.4);
}
