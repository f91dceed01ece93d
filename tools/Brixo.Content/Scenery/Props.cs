/*
 * Turns a plan's named props into shapes by two routes. DrawAll draws every prop into one given
 * model, while Put hands each place to the site separately. Both end in Draw, which maps a kind to
 * its drawing method, except that Put sends lanterns and shops elsewhere first. The index of a
 * place within its prop serves as the instance number that varies colours and shapes.
 */
using Brixo.Content.Shapes;
using Brixo.Content.Stations;
using Brixo.Content.Stations.Plans;
using static Brixo.Content.Shapes.Palette;

namespace Brixo.Content;

/// <summary>Draws the scenery that a plan names.</summary>
internal static class Props
{
    public static void DrawAll(Model m, IEnumerable<PropPlan> props)
    {
        // The index restarts at 0 for each prop, so two props of one kind with a single place each
        // look the same.
        foreach (var prop in props)
        foreach (var (i, at) in prop.At.Index())
        {
            // The scope must close before the next place, or poses would add up.
            using (m.At(new Pose(at, prop.Yaw)))
                Draw(m, prop, i);
        }
    }

    private static void Draw(Model m, PropPlan prop, int instance)
    {
        // A new kind needs an arm here unless Put handles it first. Arms with a lambda pass on the
        // length or the instance: trees 2, 5 and 8 of a prop turn Autumn, and easels take
        // Bright(2), Bright(5), Bright(8). A Shop has no arm, so one that arrives through DrawAll
        // throws.
        Action<Model> draw = prop.Kind switch
        {
            PropKind.Plant => Greenery.Plant,
            PropKind.Palm => Greenery.Palm,
            PropKind.Planter => Greenery.Planter,
            PropKind.FlowerBed => Greenery.FlowerBed,
            PropKind.Hedge => m => Greenery.Hedge(m, prop.Length),
            PropKind.Tree => m => Greenery.Tree(m, instance % 3 == 2 ? Autumn : Foliage),
            PropKind.Blossom => m => Greenery.Tree(m, Blossom),
            PropKind.Pine => m => Greenery.Fir(m),
            PropKind.Bin => Furnishings.Bin,
            PropKind.Bench => Furnishings.Bench,
            PropKind.PosterColumn => Furnishings.PosterColumn,
            PropKind.Compass => Furnishings.Compass,
            PropKind.StreetTree => Greenery.StreetTree,
            PropKind.Rope => m => Furnishings.Rope(m, prop.Length),
            PropKind.Rug => m => Furnishings.Rug(m, 2.8, prop.Length, Coral, Sun),
            PropKind.Luggage => Furnishings.Luggage,
            PropKind.Trolley => Furnishings.Trolley,
            PropKind.Baskets => Furnishings.Baskets,
            PropKind.Barrels => Furnishings.Barrels,
            PropKind.FloorLamp => Furnishings.FloorLamp,
            PropKind.Bunting => m => Furnishings.Bunting(m, prop.Length, height: 3, sag: .35),
            PropKind.Lantern => Lantern.Post,
            PropKind.Fountain => StreetFurniture.Fountain,
            PropKind.Parasol => m => StreetFurniture.Parasol(m, Bright(instance * 5)),
            PropKind.BalloonCart => StreetFurniture.BalloonCart,
            PropKind.Bollard => StreetFurniture.Bollard,
            PropKind.NewsStand => Stalls.NewsStand,
            PropKind.FlowerStall => Stalls.FlowerStall,
            PropKind.IceCreamCart => Stalls.IceCreamCart,
            PropKind.Bicycles => Trimmings.Bicycles,
            PropKind.Signpost => Trimmings.Signpost,
            PropKind.StreetClock => Trimmings.StreetClock,
            PropKind.PhoneBox => Trimmings.PhoneBox,
            PropKind.Pigeons => Trimmings.Pigeons,
            PropKind.Ladder => Trimmings.Ladder,
            PropKind.Easel => m => Trimmings.Easel(m, Bright(instance * 3 + 2)),
            PropKind.FlowerBox => m => Greenery.Trough(m, instance),
            PropKind.Mat => m => Furnishings.Mat(m, prop.Length, Teal),
            PropKind.Subway => StreetFurniture.Subway,
            PropKind.Depot => StreetFurniture.Depot,
            PropKind.Pumpkins => m => NightMarket.Pumpkins(m, instance),
            PropKind.CandyStall => NightMarket.CandyStall,
            PropKind.Cauldron => NightMarket.Cauldron,
            PropKind.Garland => m => NightMarket.Garland(m, prop.Length),
            PropKind.ToffeeStall => NightMarket.ToffeeStall,
            PropKind.HayBales => NightMarket.HayBales,
            PropKind.Scarecrow => NightMarket.Scarecrow,
            PropKind.LanternArch => m => NightMarket.LanternArch(m, prop.Length),
            _ => throw new ArgumentException($"A {prop.Kind} belongs in the plan's props, not in a room's decor."),
        };
        draw(m);
    }

    public static void Put(Site site, PropPlan prop)
    {
        foreach (var (i, at) in prop.At.Index())
        {
            // Lanterns go through the site here, whereas DrawAll draws only their post.
            if (prop.Kind == PropKind.Lantern)
                site.PutLantern(at);
            else if (prop.Kind == PropKind.Shop)
                Houses.Put(site, new(at, prop.Yaw), width: 6.6, depth: 6, storeys: 2, isShop: true);
            else
                site.Put(new(at, prop.Yaw), m => Draw(m, prop, i));
        }
    }
}
