using Brixo.Content.Shapes;
using Brixo.Content.Stations;
using Brixo.Content.Stations.Plans;

namespace Brixo.Content.Elements;

/// <summary>Writes every element of the catalogue at every level, and the marker of its empty place.</summary>
public static class ElementModels
{
    // How far a sign's corner or a leaf may reach beyond the footprint, in metres.
    private const float Overhang = .06f;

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
                for (var colourway = 0; colourway < (level == 0 ? 1 : kind.Colourways); colourway++)
                    folders.WriteModel(
                        $"Maps/models/{kind.ModelName(level, colourway)}",
                        Build(kind, level, colourway)
                    );
            }
        );

    public static Model Build(ElementKind kind, int level, int colourway = 0)
    {
        var m = new Model();
        if (level == 0)
            EmptyPlace.Draw(m, kind);
        else
            recipes[kind.Name](m, new Level(level, colourway));

        // Station plans leave aisles by the catalogue's sizes, and a model that outgrew its own could close one.
        var (min, max) = m.Bounds;
        var reach = Vector3.Max(-min, max);
        if (reach.X > kind.Width / 2 + Overhang || reach.Z > kind.Depth / 2 + Overhang)
            throw new InvalidOperationException(
                $"{kind.Name} at level {level} leaves its footprint: {min:F2} to {max:F2}."
            );
        return m;
    }
}
