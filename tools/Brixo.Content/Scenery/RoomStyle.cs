using Brixo.Content.Shapes;
using Brixo.Content.Stations;
using static Brixo.Content.Shapes.Palette;

namespace Brixo.Content.Scenery;

/// <summary>A zone's own colours and the word on its sign.</summary>
/// <param name="Tile">The side of a floor tile in metres.</param>
internal sealed record RoomStyle(string Title, Color Accent, Color Floor, Color FloorShade, float Tile = 1)
{
    public Color Wallpaper => Accent.Light(.68);

    public double SignWidth => Math.Max(2.5, Title.Length * .52 + .7);

    public static RoomStyle Of(RoomPlan room) =>
        room.Dressing == Dressing.NightMarket ? NightMarketOf(room.Zone) : Of(room.Zone);

    /// <summary>Lanterns, plum and pumpkin in place of the home station's daylight colours.</summary>
    private static RoomStyle NightMarketOf(string zone) =>
        zone switch
        {
            Zones.Tickets => new("TICKETS", Orange, Lilac.Light(.5), Lilac.Light(.25), 1.2f),
            Zones.Security => new("SECURITY", Plum, Steel.Light(.5), Steel.Light(.2), 1.2f),
            Zones.Hall => new("HALL", Violet, Peach.Light(.45), Lilac.Light(.35), 1.2f),
            Zones.Generators => new("POWER", Lime, Steel.Dark(.1), Steel.Dark(.2)),
            Zones.Supermarket => new("SWEETS", Orange, Peach.Light(.6), Peach.Light(.35)),
            Zones.Restroom => new("WC", Violet, White, Lilac.Light(.55), .75f),
            Zones.Cafeteria => new("PUNCH", Lime, Wood.Light(.1), Wood.Dark(.08)),
            Zones.Smoking => new("SMOKING", Wine, Steel.Light(.35), Steel.Dark(.05)),
            Zones.Lounge => new("LOUNGE", Wine, Lilac.Light(.3), Plum.Light(.45)),
            Zones.Games => new("GAMES", Orange, Lilac.Light(.6), Lilac.Light(.3)),
            Zones.Books => new("BOOKS", Plum, Sand.Dark(.05), Wood.Light(.3)),
            Zones.Boarding => new("BUSES", Orange, Paving.Dark(.05), Paving.Dark(.15), 1.5f),
            _ => new("MARKET", Orange, Paving.Light(.2), Paving.Dark(.12), 1.5f),
        };

    public static RoomStyle Of(string zone) =>
        zone switch
        {
            Zones.Tickets => new("TICKETS", Sky, Butter.Light(.6), Butter.Dark(.02), 1.2f),
            Zones.Security => new("SECURITY", Blue, Glass.Light(.85), Glass.Light(.45), 1.2f),
            Zones.Hall => new("HALL", Teal, Cream, Butter.Light(.3), 1.2f),
            Zones.Generators => new("POWER", Orange, Steel, Steel.Dark(.1)),
            Zones.Supermarket => new("MARKET", Green, Green.Light(.84), Green.Light(.64)),
            Zones.Restroom => new("WC", Teal, White, Mint.Light(.5), .75f),
            Zones.Cafeteria => new("CAFE", Coral, Wood.Light(.35), Wood.Light(.15)),
            Zones.Smoking => new("SMOKING", Brick, Steel.Light(.55), Steel.Light(.15)),
            Zones.Lounge => new("LOUNGE", Plum, Lilac.Light(.55), Lilac.Light(.15)),
            Zones.Games => new("GAMES", Violet, Pink.Light(.7), Lilac.Light(.2)),
            Zones.Books => new("BOOKS", Wine, Sand, Wood.Light(.45)),
            Zones.Boarding => new("BUSES", Sun, Paving.Light(.2), Paving.Dark(.06), 1.5f),
            _ => new("BRIXO", Coral, Paving.Light(.35), Paving.Dark(.07), 1.5f),
        };
}
