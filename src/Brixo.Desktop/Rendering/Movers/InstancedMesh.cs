/*
 * Keeps one mesh's triangles in GPU buffers and draws all its copies with a single instanced call.
 * The constructor uploads indices and vertices once; Add only collects a copy's placement, tint
 * and pose, and Draw uploads that list before drawing. Clear has to run before the next frame's
 * copies are added, or the old ones would be drawn again.
 */
using Silk.NET.OpenGL;

namespace Brixo.Desktop.Rendering.Movers;

/// <summary>Baked triangles, and the copies of them that this frame shows.</summary>
internal sealed unsafe class InstancedMesh : IDisposable
{
    private readonly Device device;
    private readonly uint array;
    private readonly uint[] buffers = new uint[3];
    private readonly uint indexCount;
    private readonly List<Instance> instances = [];

    public InstancedMesh(Device device, Geometry geometry)
    {
        this.device = device;
        indexCount = (uint)geometry.Indices.Length;
        var gl = device.Gl;
        gl.GenBuffers(buffers.AsSpan());
        // Bound before the index buffer, because the vertex array records which index buffer is
        // bound while it is current.
        gl.BindVertexArray(array = gl.GenVertexArray());
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, buffers[0]);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, geometry.Indices, BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffers[1]);
        gl.BufferData(BufferTargetARB.ArrayBuffer, geometry.Vertices, BufferUsageARB.StaticDraw);
        Vertex.Describe(gl);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffers[2]);
        InstanceInputs.Describe<Instance>(gl, firstLocation: 4);
    }

    /// <summary>The frames in a row in which it had no copies.</summary>
    public int IdleFrames { get; private set; }

    public bool IsEmpty => instances.Count == 0;

    public void Add(MeshRenderer renderer, Color tint)
    {
        // Matrix4x4 holds the translation in its fourth row. Transposed, it lies in W of the first
        // three rows, and the fourth, 0 0 0 1 for an affine placement, need not be sent.
        var place = Matrix4x4.Transpose(renderer.Owner.WorldMatrix);
        var pose = new Vector4(renderer.LimbSwing, renderer.IsSeated ? 1f : 0f, 0f, 0f);
        instances.Add(new Instance(place.X, place.Y, place.Z, tint, pose));
    }

    public void Clear()
    {
        // Counted before the list is emptied, or every mesh would seem idle: one with copies
        // returns to 0, one without goes from 3 to 4.
        IdleFrames = IsEmpty ? IdleFrames + 1 : 0;
        instances.Clear();
    }

    public void Draw()
    {
        device.Gl.BindVertexArray(array);
        InstanceInputs.Upload(device.Gl, buffers[2], instances);
        device.Gl.DrawElementsInstanced(
            PrimitiveType.Triangles,
            indexCount,
            DrawElementsType.UnsignedInt,
            null,
            (uint)instances.Count
        );
        device.DrawCalls++;
    }

    public void Dispose()
    {
        device.Gl.DeleteVertexArray(array);
        device.Gl.DeleteBuffers(buffers);
    }

    private readonly record struct Instance(Vector4 PlaceX, Vector4 PlaceY, Vector4 PlaceZ, Color Tint, Vector4 Pose);
}
