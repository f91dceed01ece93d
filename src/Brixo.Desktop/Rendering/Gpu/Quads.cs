using Silk.NET.OpenGL;

namespace Brixo.Desktop.Rendering.Gpu;

/// <summary>Squares that a shader shapes from one <typeparamref name="T"/> each, read as a row of four-float inputs.</summary>
internal sealed class Quads<T>
    where T : unmanaged
{
    private readonly Device device;
    private readonly List<T> waiting = [];
    private readonly uint array;
    private readonly uint buffer;

    public Quads(Device device)
    {
        this.device = device;
        var gl = device.Gl;
        gl.BindVertexArray(array = gl.GenVertexArray());
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer = gl.GenBuffer());
        InstanceInputs.Describe<T>(gl, firstLocation: 0);
    }

    public void Add(T quad) => waiting.Add(quad);

    /// <summary>Draws what was added, with the program in use, and forgets it.</summary>
    public void Flush()
    {
        if (waiting.Count == 0)
            return;

        device.Gl.BindVertexArray(array);
        InstanceInputs.Upload(device.Gl, buffer, waiting);
        device.Gl.DrawArraysInstanced(PrimitiveType.TriangleStrip, 0, 4, (uint)waiting.Count);
        device.DrawCalls++;
        waiting.Clear();
    }
}
