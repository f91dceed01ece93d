namespace Brixo.Content.Shapes;

/// <summary>
/// A mesh under construction, in the game's space: metres, y up, +z the front, left-handed. The shapes themselves are
/// in <see cref="Solids"/>, <see cref="Flats"/> and <see cref="Lettering"/>.
/// </summary>
public sealed class Model
{
    // No camera looks from lower than 24 degrees, so faces that point further down than this are never seen.
    private const float HiddenBelow = -.92f;

    private readonly SortedDictionary<Surface, List<Vertex>> surfaces = new(Surface.Order);
    private readonly List<Node> children = [];
    private Frame frame = new(Matrix4x4.Identity, Matrix4x4.Identity, Vector2.Zero, null);
    private bool isChild;

    /// <summary>For each material and language, three vertices a triangle.</summary>
    public IReadOnlyDictionary<Surface, List<Vertex>> Surfaces => surfaces;

    public IReadOnlyList<Node> Children => children;

    public int TriangleCount => surfaces.Values.Sum(s => s.Count / 3) + children.Sum(c => c.Model.TriangleCount);

    /// <summary>The corners of the box around the root mesh.</summary>
    public (Vector3 Min, Vector3 Max) Bounds
    {
        get
        {
            var points = surfaces.Values.SelectMany(s => s).Select(v => v.Position).ToList();
            return (points.Aggregate(Vector3.Min), points.Aggregate(Vector3.Max));
        }
    }

    /// <summary>
    /// Moves what is drawn until the scope is disposed. Angles are in degrees: yaw turns +z toward +x, pitch tips the
    /// top toward +z, roll tips it toward -x.
    /// </summary>
    public Scope At(Xyz position, double yaw = 0, double pitch = 0, double roll = 0, double scale = 1) =>
        Transformed(
            Matrix4x4.CreateScale((float)scale)
                * Matrix4x4.CreateFromYawPitchRoll(Radians(yaw), Radians(pitch), Radians(roll))
                * Matrix4x4.CreateTranslation(position.Vector)
        );

    public Scope Scaled(Xyz factors) => Transformed(Matrix4x4.CreateScale(factors.Vector));

    /// <summary>What is drawn in the scope swings as one limb: ±1 for the legs, ±2 for the arms.</summary>
    public Scope Limb(int limb, double pivotHeight) => Enter(frame with { Limb = new(limb, (float)pivotHeight) });

    /// <summary>What is drawn in the scope shows only while the game speaks that language.</summary>
    public Scope InLanguage(string? language) => Enter(frame with { Language = language });

    /// <summary>Runs a loop's body as written and again mirrored in x. Yields +1, then -1.</summary>
    public IEnumerable<int> Mirrored()
    {
        yield return 1;
        using (Scaled((-1, 1, 1)))
            yield return -1;
    }

    /// <summary>Runs a loop's body at places <paramref name="step"/> apart along x, centred on the origin.</summary>
    public IEnumerable<int> Row(int count, double step) => Row(count, (step, 0, 0));

    public IEnumerable<int> Row(int count, Xyz step)
    {
        for (var i = 0; i < count; i++)
        {
            using (At(step.Vector * (i - (count - 1) / 2f)))
                yield return i;
        }
    }

    /// <summary>Runs a loop's body at even turns about the y axis, with +z pointing outward.</summary>
    public IEnumerable<int> Ring(int count, double radius = 0, double firstYaw = 0)
    {
        for (var i = 0; i < count; i++)
        {
            using (At(default, firstYaw + i * 360.0 / count))
            using (At((0, 0, radius)))
                yield return i;
        }
    }

    /// <summary>Adds a named node, which may stay empty. It takes its place from the current scope, not its turn.</summary>
    public Model Child(string name, Xyz position = default)
    {
        var child = new Model { isChild = true };
        children.Add(new Node(name, ToModelSpace(position), child));
        return child;
    }

    /// <summary>Draws a copy of another model's root mesh in the current scope.</summary>
    /// <param name="paint">Fixes the colour of what the game would otherwise tint.</param>
    public void Add(Model part, Color? paint = null)
    {
        foreach (var (own, surface) in part.surfaces)
        {
            var (material, vertices) =
                own.Material == Material.Paint && paint is { } color
                    ? (Material.Base, surface.ConvertAll(vertex => vertex with { Uv = new(color.Uv.X, vertex.Uv.Y) }))
                    : (own.Material, surface);
            using var _ = InLanguage(own.Language ?? frame.Language);
            for (var i = 0; i < vertices.Count; i += 3)
                Triangle(material, vertices[i], vertices[i + 1], vertices[i + 2]);
        }
    }

    public Vector3 ToModelSpace(Xyz point) => Vector3.Transform(point.Vector, frame.Points);

    /// <summary>Corners may come in either order: the triangle faces the way its normals point.</summary>
    public void Triangle(Material material, Vertex a, Vertex b, Vertex c)
    {
        (a, b, c) = (Place(a), Place(b), Place(c));
        var facing = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
        if (facing.LengthSquared() < 1e-12f)
            return;
        if (Vector3.Dot(facing, a.Normal + b.Normal + c.Normal) < 0)
            (b, c, facing) = (c, b, -facing);

        // Wheels and limbs turn at run time, and then show their undersides.
        var staysPut = !isChild && a.Limb == Vector2.Zero;
        if (staysPut && Vector3.Normalize(facing).Y < HiddenBelow)
            return;

        var key = new Surface(material, frame.Language);
        if (!surfaces.TryGetValue(key, out var surface))
            surfaces[key] = surface = [];
        surface.AddRange(a, b, c);
    }

    public void Quad(Material material, Vertex a, Vertex b, Vertex c, Vertex d)
    {
        Triangle(material, a, b, c);
        Triangle(material, a, c, d);
    }

    private static float Radians(double degrees) => (float)double.DegreesToRadians(degrees);

    private Vertex Place(Vertex vertex) =>
        new(
            Vector3.Transform(vertex.Position, frame.Points),
            Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, frame.Normals)),
            vertex.Uv,
            frame.Limb
        );

    private Scope Transformed(Matrix4x4 local)
    {
        var points = local * frame.Points;
        Matrix4x4.Invert(points, out var inverse);
        return Enter(frame with { Points = points, Normals = Matrix4x4.Transpose(inverse) });
    }

    private Scope Enter(Frame inner)
    {
        var outer = frame;
        frame = inner;
        return new Scope(() => frame = outer);
    }

    public sealed record Node(string Name, Vector3 Position, Model Model);

    public readonly struct Scope(Action leave) : IDisposable
    {
        public void Dispose() => leave();
    }

    private readonly record struct Frame(Matrix4x4 Points, Matrix4x4 Normals, Vector2 Limb, string? Language);
}

/// <summary>
/// Triangles of one material, shown in one language or, with none, in all. Those of every language sort last, so
/// that the slots of the plain materials do not depend on whether a model bears lettering.
/// </summary>
public readonly record struct Surface(Material Material, string? Language)
{
    public static IComparer<Surface> Order { get; } =
        Comparer<Surface>.Create(
            (a, b) =>
                (a.Language is null).CompareTo(b.Language is null) is var plainFirst and not 0 ? -plainFirst
                : a.Material != b.Material ? a.Material.CompareTo(b.Material)
                : string.CompareOrdinal(a.Language, b.Language)
        );

    /// <summary>The material's name in a model file, such as "lamp" or "lamp.ja".</summary>
    public string Name =>
        Language is null
            ? Material.ToString().ToLowerInvariant()
            : $"{Material.ToString().ToLowerInvariant()}.{Language}";
}
