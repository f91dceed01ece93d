/*
 * Each renderer is baked once through the shared geometry into stretches of two arenas, and its
 * triangles are cut into runs with boxes of their own. Add and Remove change only the arenas and
 * the pieces, and mark the run list stale; the next draw rebuilds it and points the vertex array
 * at the current buffers. A draw tests each run against the projection, gathers those that show
 * into three parallel lists and submits them together.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Brixo.Desktop.Rendering.Stills;

/// <summary>
/// The opaque triangles of all that stands still, baked in world space into one pair of buffers. They are culled in
/// short runs, and whatever a view holds is drawn in one call, or a few.
/// </summary>
internal sealed unsafe class StillBatch(Device device, Geometry geometry)
{
    /// <summary>
    /// A multiple of three, so no triangle is split between runs: 1,200 indices become runs of 576,
    /// 576 and 48.
    /// </summary>
    private const int IndicesPerRun = 3 * 192;

    private readonly GL gl = device.Gl;
    private readonly uint array = device.Gl.GenVertexArray();
    private readonly Arena<Vertex> vertices = new(device.Gl);
    private readonly Arena<int> indices = new(device.Gl);
    private readonly Dictionary<MeshRenderer, Piece> pieces = [];
    private readonly List<Run> runs = [];
    private readonly List<uint> counts = [];
    private readonly List<nint> offsets = [];
    private readonly List<int> firstVertices = [];
    private bool runsAreStale;

    /// <returns>The space that it takes.</returns>
    public Bounds Add(MeshRenderer renderer)
    {
        // The result stays in the shared geometry, so it must be copied and measured before
        // anything else is baked there.
        geometry.Bake(renderer, Slots.OpaqueOf(renderer), Slots.None, renderer.Owner.WorldMatrix);
        var piece = new Piece(vertices.Add(geometry.Vertices), indices.Add(geometry.Indices), renderer.Bounds, []);
        for (var first = 0; first < geometry.Indices.Length; first += IndicesPerRun)
        {
            var corners = geometry.Indices.Slice(first, Math.Min(IndicesPerRun, geometry.Indices.Length - first));
            piece.Runs.Add(
                new Run(
                    piece.Vertices.Start,
                    piece.Indices.Start + first,
                    corners.Length,
                    BoundsOf(corners),
                    renderer.CastsShadows
                )
            );
        }

        pieces.Add(renderer, piece);
        runsAreStale = true;
        return piece.Bounds;
    }

    /// <returns>The space that it took.</returns>
    public Bounds Remove(MeshRenderer renderer)
    {
        pieces.Remove(renderer, out var piece);
        vertices.Free(piece.Vertices);
        indices.Free(piece.Indices);
        runsAreStale = true;
        return piece.Bounds;
    }

    public void Draw(in Matrix4x4 projection) => Draw(projection, castersOnly: false);

    public void DrawCasters(in Matrix4x4 projection) => Draw(projection, castersOnly: true);

    private Bounds BoundsOf(ReadOnlySpan<int> corners)
    {
        var baked = geometry.Vertices;
        // Starting from a real corner keeps the world's origin out of the box. There must be at
        // least one corner, which the loop in Add ensures.
        var bounds = Bounds.Of([baked[corners[0]].Position]);
        foreach (var corner in corners)
            bounds = bounds.Including(baked[corner].Position);
        return bounds;
    }

    private void Draw(in Matrix4x4 projection, bool castersOnly)
    {
        if (runsAreStale)
            Refresh();

        foreach (ref readonly var run in CollectionsMarshal.AsSpan(runs))
        {
            // The flag was copied when the renderer was added, so a later change counts only after
            // it is removed and added again.
            if ((castersOnly && !run.CastsShadows) || !Lens.Shows(projection, run.Bounds))
                continue;

            // Checked before adding: with a limit of 100, 250 visible runs go out as 100, 100 and
            // 50, and only the first two calls are waited for.
            if (counts.Count == device.Quality.RunsPerCall)
            {
                DrawGathered();
                gl.Finish();
            }

            counts.Add((uint)run.Count);
            // OpenGL takes this offset in bytes, not in indices.
            offsets.Add(run.FirstIndex * sizeof(int));
            // Indices count from their own piece's first vertex, so they stay valid wherever the
            // arena places it.
            firstVertices.Add(run.FirstVertex);
        }

        if (counts.Count > 0)
            DrawGathered();
    }

    private void DrawGathered()
    {
        gl.BindVertexArray(array);
        fixed (uint* count = CollectionsMarshal.AsSpan(counts))
        fixed (nint* offset = CollectionsMarshal.AsSpan(offsets))
        fixed (int* first = CollectionsMarshal.AsSpan(firstVertices))
            gl.MultiDrawElementsBaseVertex(
                PrimitiveType.Triangles,
                count,
                DrawElementsType.UnsignedInt,
                (void**)offset,
                (uint)counts.Count,
                first
            );
        device.DrawCalls++;
        counts.Clear();
        offsets.Clear();
        firstVertices.Clear();
    }

    private void Refresh()
    {
        // Tallest first: the floors that lie under everything are then mostly hidden before they are shaded.
        runs.Clear();
        runs.AddRange(pieces.Values.SelectMany(piece => piece.Runs).OrderByDescending(run => run.Bounds.Max.Y));

        // The arenas get new buffers as they grow.
        gl.BindVertexArray(array);
        // The vertex array bound above records the index buffer, so it must be bound first.
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices.Buffer);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices.Buffer);
        Vertex.Describe(gl);
        runsAreStale = false;
    }

    private readonly record struct Piece(Stretch Vertices, Stretch Indices, Bounds Bounds, List<Run> Runs);

    private readonly record struct Run(int FirstVertex, int FirstIndex, int Count, Bounds Bounds, bool CastsShadows);
}
