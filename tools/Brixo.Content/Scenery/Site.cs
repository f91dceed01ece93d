using Brixo.Content.Shapes;
using Brixo.Content.Stations;
using Brixo.Content.Stations.Plans;
using static Brixo.Content.Shapes.Palette;

namespace Brixo.Content;

/// <summary>The static model under construction, in square chunks so that the renderer can skip what is off screen.</summary>
internal sealed class Site(StationView view, int seed)
{
    private const float ChunkSize = 24;

    /// <summary>Scenery within this distance of the pan area is seen close up.</summary>
    private const float CloseRange = 34;

    private readonly SortedDictionary<(int Column, int Row), Model> chunks = [];
    private readonly List<Vector2> lanterns = [];
    private int turn;

    public Random Random { get; } = new(seed);

    /// <summary>The street lamps that are near enough to cast light at night.</summary>
    public IReadOnlyList<Vector2> Lanterns => lanterns;

    /// <summary>How far from the pan area the town must reach.</summary>
    public float Range => view.Range;

    public bool CanSee(Area area) => view.CanSee(area);

    public bool IsClose(Vector2 point) => view.PanArea.Grown(CloseRange).Contains(point);

    public bool IsClose(Area area) => view.PanArea.Grown(CloseRange).Overlaps(area);

    /// <summary>A number that rises by 1 or 2 each time: as an index into colours, it keeps neighbours from matching.</summary>
    public int NextInTurn() => turn += Random.Next(1, 3);

    public Model ChunkAt(Vector2 point)
    {
        var key = ((int)MathF.Floor(point.X / ChunkSize), (int)MathF.Floor(point.Y / ChunkSize));
        return chunks.TryGetValue(key, out var chunk) ? chunk : chunks[key] = new Model();
    }

    public void Put(Pose pose, Action<Model> draw, double scale = 1)
    {
        if (!view.CanSee(Area.Around(pose.At, 0, 0)))
            return;

        var chunk = ChunkAt(pose.At);
        using (chunk.At(pose, scale))
            draw(chunk);
    }

    public void PutLantern(Vector2 at)
    {
        Put(new(at), Lantern.Post);
        if (IsClose(at))
            lanterns.Add(at);
    }

    public void PutTree(Vector2 at)
    {
        var close = IsClose(at);
        var leaves = Random.Pick(Foliage, Foliage, Foliage, Foliage, Blossom, Autumn, Pine, Pine);
        Put(
            new(at, Random.Between(0, 360)),
            leaves == Pine ? m => Greenery.Fir(m, close) : m => Greenery.Tree(m, leaves, close),
            Random.Between(.9f, 1.3f)
        );
        if (close)
            Put(new(at + new Vector2(1, -.9f)), m => Greenery.Bush(m, NextInTurn()));
    }

    public void Fill(Area area, Color color, double y = 0)
    {
        foreach (var (_, _, piece) in area.Cells(ChunkSize))
            ChunkAt(piece.Centre).Flat(piece, color, y);
    }

    public void Tile(Area area, float size, Color even, Color odd)
    {
        foreach (var (column, row, tile) in area.Cells(size))
            ChunkAt(tile.Centre).Flat(tile, (column + row) % 2 == 0 ? even : odd);
    }

    public Model ToModel()
    {
        var model = new Model();
        foreach (var ((column, row), chunk) in chunks)
            model.Child($"Chunk_{column}_{row}").Add(chunk);
        return model;
    }
}
