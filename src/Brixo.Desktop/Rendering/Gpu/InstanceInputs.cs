using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Brixo.Desktop.Rendering.Gpu;

/// <summary>Per-instance shader inputs, from a struct that is a row of four-float values.</summary>
internal static unsafe class InstanceInputs
{
    /// <summary>For the vertex array and buffer that are bound.</summary>
    public static void Describe<T>(GL gl, uint firstLocation)
        where T : unmanaged
    {
        for (var i = 0u; i < sizeof(T) / sizeof(Vector4); i++)
        {
            gl.EnableVertexAttribArray(firstLocation + i);
            gl.VertexAttribPointer(
                firstLocation + i,
                4,
                VertexAttribPointerType.Float,
                false,
                (uint)sizeof(T),
                (void*)(i * sizeof(Vector4))
            );
            gl.VertexAttribDivisor(firstLocation + i, 1);
        }
    }

    public static void Upload<T>(GL gl, uint buffer, List<T> instances)
        where T : unmanaged
    {
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gl.BufferData<T>(BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(instances), BufferUsageARB.StreamDraw);
    }
}
