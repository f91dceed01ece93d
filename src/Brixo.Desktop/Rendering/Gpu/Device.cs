/*
 * Keeps the state of one OpenGL context that the renderer's code shares: the program in use,
 * depth, culling, blending and bound textures. A pass calls Set for its draw state, Use for a
 * program and Bind for its textures, then draws, either through Cover or with vertex arrays of its
 * own. Programs are compiled on first use and kept by file and defines. The state stays as it was
 * last set, so Reset has to run after other code has drawn through the same context.
 */
using Silk.NET.OpenGL;

namespace Brixo.Desktop.Rendering.Gpu;

/// <summary>The OpenGL context, and the few states that the renderer switches between.</summary>
internal sealed class Device
{
    /// <summary>
    /// Matched as case-sensitive parts of the driver's renderer name. One hit is enough to choose
    /// Quality.Light.
    /// </summary>
    private static readonly string[] SoftwareRenderers =
    [
        "llvmpipe",
        "softpipe",
        "SwiftShader",
        "Software",
        "Basic Render",
    ];

    /// <summary>
    /// The defines count as plain text, so "A,B" and "B,A" give two separate programs.
    /// </summary>
    private readonly Dictionary<(string File, string Defines), ShaderProgram> programs = [];
    private readonly uint noVertices;

    public Device(GL gl)
    {
        Gl = gl;
        Name = gl.GetStringS(StringName.Renderer);
        Quality = Array.Exists(SoftwareRenderers, Name.Contains) ? Quality.Light : Quality.Full;
        // A core profile context draws nothing without a bound vertex array, even when the shader
        // reads no inputs. This one never gets an attribute.
        noVertices = gl.GenVertexArray();
    }

    public GL Gl { get; }

    public string Name { get; }

    public Quality Quality { get; }

    public int DrawCalls { get; set; }

    /// <summary>Compiles on first use.</summary>
    /// <param name="defines">Names for the preprocessor, comma-separated, each with an optional value.</param>
    public ShaderProgram Use(string file, string defines = "")
    {
        if (!programs.TryGetValue((file, defines), out var program))
            programs[(file, defines)] = program = new ShaderProgram(Gl, file, defines);
        Gl.UseProgram(program.Handle);
        return program;
    }

    /// <summary>Undoes what the interface's painter, which shares the context, may have left set.</summary>
    public void Reset()
    {
        Gl.Disable(EnableCap.StencilTest);
        Gl.Disable(EnableCap.Dither);
        // RenderTarget relies on this test being on: a clear ignores the viewport and is held to
        // its area by the scissor alone.
        Gl.Enable(EnableCap.ScissorTest);
        Gl.FrontFace(FrontFaceDirection.CW);
        Gl.DepthFunc(DepthFunction.Lequal);
        Gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        // Zero means that rows are as long as the width being read, which is how RenderTarget.Read
        // lays out its bitmap.
        Gl.PixelStore(PixelStoreParameter.PackRowLength, 0);
        // With a buffer bound here, the null that RenderTarget.Attach passes for its pixels would
        // be read as an offset into that buffer.
        Gl.BindBuffer(BufferTargetARB.PixelUnpackBuffer, 0);
        // A bound sampler object overrides the filter, wrap and comparison settings of the texture
        // itself.
        foreach (var unit in Enum.GetValues<TextureSlot>())
            Gl.BindSampler((uint)unit, 0);
        Set(Depth.Write, Mix.Replace);
    }

    public void Set(Depth depth, Mix mix, Channels channels = Channels.All, bool cullsBacks = false)
    {
        Switch(EnableCap.CullFace, cullsBacks);
        Switch(EnableCap.DepthTest, depth != Depth.Ignore);
        // The mask holds for clears too, so depth is cleared only after Depth.Write was set.
        Gl.DepthMask(depth == Depth.Write);

        var color = channels.HasFlag(Channels.Color);
        Gl.ColorMask(color, color, color, channels.HasFlag(Channels.Alpha));

        Switch(EnableCap.Blend, mix != Mix.Replace);
        // The last case serves Screen: 0.5 drawn onto 0.5 gives 0.5 + 0.5 * (1 - 0.5) = 0.75.
        // Replace lands there too, but blending is then off and the factors have no effect.
        var (source, target) = mix switch
        {
            Mix.Over => (BlendingFactor.SrcAlpha, BlendingFactor.OneMinusSrcAlpha),
            Mix.OverPremultiplied => (BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha),
            Mix.Add => (BlendingFactor.SrcAlpha, BlendingFactor.One),
            Mix.Multiply => (BlendingFactor.DstColor, BlendingFactor.Zero),
            _ => (BlendingFactor.One, BlendingFactor.OneMinusSrcColor),
        };
        // Alpha gathers as coverage whichever mix the colours use: 0.5 over 0.5 gives 0.75.
        Gl.BlendFuncSeparate(source, target, BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    public void Switch(EnableCap feature, bool on)
    {
        if (on)
            Gl.Enable(feature);
        else
            Gl.Disable(feature);
    }

    public void Bind(TextureSlot slot, uint texture)
    {
        Gl.ActiveTexture(TextureUnit.Texture0 + (int)slot);
        Gl.BindTexture(TextureTarget.Texture2D, texture);
    }

    /// <summary>Runs the program in use on every pixel of the target.</summary>
    public void Cover()
    {
        Gl.BindVertexArray(noVertices);
        // Four corners make a strip of two triangles. With no inputs, the vertex shader has only
        // the vertex number, 0 to 3, to place them by. The scissor still limits what is filled.
        Gl.DrawArrays(PrimitiveType.TriangleStrip, 0, 4);
        DrawCalls++;
    }
}
