using Brixo.Content.Shapes;
using Brixo.Content.Stations;
using static Brixo.Content.Shapes.Palette;

namespace Brixo.Content.Elements;

/// <summary>Writes every element of the catalogue at every level, and the marker of its empty place.</summary>
public static class ElementModels
{
    private const double MarkerHeight = .03;
    private const double DashPitch = .55;
    private const double DashWidth = .07;

    private static readonly Dictionary<string, Recipe> recipes = new[]
    {
        Forecourt.Recipes,
        TicketCenter.Recipes,
        Security.Recipes,
        Hall.Recipes,
        Platforms.Recipes,
        Supermarket.Recipes,
        Restroom.Recipes,
        Cafeteria.Recipes,
        SmokingRoom.Recipes,
        Lounge.Recipes,
        Generators.Recipes,
        GameRoom.Recipes,
        Bookstore.Recipes,
    }
        .SelectMany(room => room)
        .ToDictionary();

    public static void Write(ContentFolders folders) =>
        Parallel.ForEach(
            ElementCatalogue.All,
            kind =>
            {
                for (var level = 0; level <= kind.TopLevel; level++)
                    folders.WriteModel($"Maps/models/{kind.Name}_{level}", Build(kind, level));
            }
        );

    public static Model Build(ElementKind kind, int level)
    {
        var m = new Model();
        if (level == 0)
            Marker(m, kind.Width, kind.Depth);
        else
            recipes[kind.Name](m, new Level(level));
        return m;
    }

    /// <summary>A dashed outline round a plus sign, flat enough to walk over.</summary>
    private static void Marker(Model m, double width, double depth)
    {
        var chalk = Road.Light(.35);
        foreach (var side in m.Ring(4))
        {
            var (along, across) = side % 2 == 0 ? (width, depth) : (depth, width);
            var dashes = Math.Max(2, (int)(along / DashPitch));
            foreach (var _ in m.Row(dashes, along / dashes))
                m.Flat((0, MarkerHeight, (across - DashWidth) / 2), along / dashes * .6, DashWidth, chalk);
        }

        var plus = Math.Min(.6, Math.Min(width, depth) / 2);
        m.Flat((0, MarkerHeight, 0), plus, plus / 4, chalk);
        m.Flat((0, MarkerHeight, 0), plus / 4, plus, chalk);
    }
}
