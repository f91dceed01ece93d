/*
 * Packs a model's corner into 24 bytes and tells OpenGL how to read them back. Of scales each
 * value to fit a byte and Pack joins four of them into one uint. Describe declares the same layout
 * as inputs 0 to 3, so the order of fields, the scales and the offsets have to change together.
 */
using Silk.NET.OpenGL;

namespace Brixo.Desktop.Rendering.Gpu;

/// <summary>A model's corner as the shaders read it. After the position come three sets of four bytes.</summary>
internal readonly record struct Vertex(Vector3 Position, uint Normal, uint Color, uint Traits)
{
    /// <summary>
    /// The limb's second value travels as a signed byte of centimetres: 0.5 becomes 50, and 1.27 is
    /// the most that fits.
    /// </summary>
    private const float CentimetresPerMetre = 100f;

    public static Vertex Of(Vector3 position, Vector3 normal, Color color, Glow glow, bool isTinted, Vector2 limb) =>
        new(
            position,
            Pack(new Vector4(normal, 0f) * sbyte.MaxValue),
            Pack(
                Vector4.Clamp(new Vector4(color.R, color.G, color.B, color.A), Vector4.Zero, Vector4.One)
                    * byte.MaxValue
            ),
            Pack(new Vector4((int)glow, isTinted ? 1f : 0f, limb.X, limb.Y * CentimetresPerMetre))
        );

    /// <summary>For the vertex array and buffer that are bound.</summary>
    public static unsafe void Describe(GL gl)
    {
        // The position takes 12 bytes and each packed uint 4, in the order of the record's
        // parameters.
        Input(0, 3, VertexAttribPointerType.Float, normalized: false, offset: 0);
        Input(1, 4, VertexAttribPointerType.Byte, normalized: true, offset: 12);
        Input(2, 4, VertexAttribPointerType.UnsignedByte, normalized: true, offset: 16);
        Input(3, 4, VertexAttribPointerType.Byte, normalized: false, offset: 20);

        void Input(uint location, int count, VertexAttribPointerType type, bool normalized, int offset)
        {
            gl.EnableVertexAttribArray(location);
            gl.VertexAttribPointer(location, count, type, normalized, (uint)sizeof(Vertex), (void*)offset);
        }
    }

    /// <summary>
    /// X goes to the lowest byte, which comes first in memory on a little-endian machine. A
    /// negative value keeps its two's complement byte, so -127 becomes 0x81. Nothing is clamped
    /// here: 130 would be read back as -126 by a signed input.
    /// </summary>
    private static uint Pack(Vector4 values)
    {
        var whole = Vector4.Round(values);
        return Byte(whole.X) | Byte(whole.Y) << 8 | Byte(whole.Z) << 16 | Byte(whole.W) << 24;

        static uint Byte(float value) => (uint)(int)value & 0xFF;
    }
}
