/*
 * Picks the colours, sign title and floor tile size of a room from its dressing and zone.
 * Of(RoomPlan) chooses between two tables, and both end in a default arm, so a zone without an arm
 * of its own still gets a style. StationBuilding lays floors from Floor, FloorShade and Tile,
 * while RoomLevels takes the title, accent and sign width. That width has a floor of 2.5 m and
 * otherwise follows the title: a Widest of 10 gives 10 * .75 * .56 + .7 = 4.9 m.
 */
using Brixo.Content.Shapes;
using Brixo.Content.Stations;
using Brixo.Content.Stations.Plans;
using static Brixo.Content.Shapes.Palette;

namespace Brixo.Content;

/// <summary>A zone's own colours and the word on its sign.</summary>
/// <param name="Tile">The side of a floor tile in metres.</param>
internal sealed record RoomStyle(SignText Title, Color Accent, Color Floor, Color FloorShade, float Tile = 1)
{
    /// <summary>
    /// Worked out from Accent at each read, so a changed accent in either table, or a copy made
    /// using "with", carries over to the walls without a second edit.
    /// </summary>
    public Color Wallpaper => Accent.Light(.68);

    // In metres: the capitals of a room's sign, 1.05 m tall.
    private const double LetterHeight = .56;

    // The longest title may shrink to this share of its height, so that a short one is not lost on a wide board.
    private const double LongestShrink = .75;

    /// <summary>In metres.</summary>
    public double SignWidth => Math.Max(2.5, Lettering.Widest(Title) * LongestShrink * LetterHeight + .7);

    /// <summary>
    /// Dressing picks the table and the zone picks the row, so Zones.Supermarket is "sign_sweets"
    /// on Orange at the night market and "sign_market" on Green under any other dressing. The
    /// overload that takes a bare zone knows nothing of dressing; code that holds a RoomPlan should
    /// come through here.
    /// </summary>
    public static RoomStyle Of(RoomPlan room) =>
        room.Dressing == Dressing.NightMarket ? NightMarketOf(room.Zone) : Of(room.Zone);

    /// <summary>Lanterns, plum and pumpkin in place of the home station's daylight colours.</summary>
    private static RoomStyle NightMarketOf(string zone) =>
        zone switch
        {
            Zones.Tickets => new(SignText.Term("sign_tickets"), Orange, Lilac.Light(.5), Lilac.Light(.25), 1.2f),
            Zones.Security => new(SignText.Term("sign_security"), Plum, Steel.Light(.5), Steel.Light(.2), 1.2f),
            Zones.Hall => new(SignText.Term("sign_hall"), Violet, Peach.Light(.45), Lilac.Light(.35), 1.2f),
            Zones.Generators => new(SignText.Term("sign_power"), Lime, Steel.Dark(.1), Steel.Dark(.2)),
            Zones.Supermarket => new(SignText.Term("sign_sweets"), Orange, Peach.Light(.6), Peach.Light(.35)),
            Zones.Restroom => new(SignText.Term("sign_wc"), Violet, White, Lilac.Light(.55), .75f),
            Zones.Cafeteria => new(SignText.Term("sign_punch"), Lime, Wood.Light(.1), Wood.Dark(.08)),
            Zones.Smoking => new(SignText.Term("sign_smoking"), Wine, Steel.Light(.35), Steel.Dark(.05)),
            Zones.Lounge => new(SignText.Term("sign_lounge"), Wine, Lilac.Light(.3), Plum.Light(.45)),
            Zones.Games => new(SignText.Term("sign_games"), Orange, Lilac.Light(.6), Lilac.Light(.3)),
            Zones.Books => new(SignText.Term("sign_books"), Plum, Sand.Dark(.05), Wood.Light(.3)),
            Zones.Boarding => new(SignText.Term("sign_buses"), Orange, Paving.Dark(.05), Paving.Dark(.15), 1.5f),
            _ => new(SignText.Term("sign_market"), Orange, Paving.Light(.2), Paving.Dark(.12), 1.5f),
        };

    /// <summary>
    /// A zone missing here falls to the last arm without an error, so a new zone needs an arm in
    /// this table and in NightMarketOf to have its own look. Arms that leave out the last argument
    /// get tiles of 1 m.
    /// </summary>
    public static RoomStyle Of(string zone) =>
        zone switch
        {
            Zones.Tickets => new(SignText.Term("sign_tickets"), Sky, Butter.Light(.6), Butter.Dark(.02), 1.2f),
            Zones.Security => new(SignText.Term("sign_security"), Blue, Glass.Light(.85), Glass.Light(.45), 1.2f),
            Zones.Hall => new(SignText.Term("sign_hall"), Teal, Cream, Butter.Light(.3), 1.2f),
            Zones.Generators => new(SignText.Term("sign_power"), Orange, Steel, Steel.Dark(.1)),
            Zones.Supermarket => new(SignText.Term("sign_market"), Green, Green.Light(.84), Green.Light(.64)),
            Zones.Restroom => new(SignText.Term("sign_wc"), Teal, White, Mint.Light(.5), .75f),
            Zones.Cafeteria => new(SignText.Term("sign_cafe"), Coral, Wood.Light(.35), Wood.Light(.15)),
            Zones.Smoking => new(SignText.Term("sign_smoking"), Brick, Steel.Light(.55), Steel.Light(.15)),
            Zones.Lounge => new(SignText.Term("sign_lounge"), Plum, Lilac.Light(.55), Lilac.Light(.15)),
            Zones.Games => new(SignText.Term("sign_games"), Violet, Pink.Light(.7), Lilac.Light(.2)),
            Zones.Books => new(SignText.Term("sign_books"), Wine, Sand, Wood.Light(.45)),
            Zones.Boarding => new(SignText.Term("sign_buses"), Sun, Paving.Light(.2), Paving.Dark(.06), 1.5f),
            _ => new("BRIXO", Coral, Paving.Light(.35), Paving.Dark(.07), 1.5f),
        };
}
