/*
 * Wraps a framebuffer together with the area that drawing is held to. The public constructor makes
 * textures and attaches them, while OfWindow makes a target with no textures that stands for the
 * window. Begin must come before Clear and before drawing, since it binds the framebuffer and sets
 * viewport and scissor. CopyTo and Read bind framebuffers of their own and do not restore the
 * earlier binding, so Begin is needed again after them.
 */
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Brixo.Desktop.Rendering.Gpu;

/// <summary>Something to draw on: textures of its own, or the window. Pixels count from its bottom left.</summary>
internal sealed class RenderTarget : IDisposable
{
    private readonly GL gl;

    /// <summary>
    /// A null format leaves that texture out: a shadow map, for one, can do with depth alone. The
    /// new framebuffer stays bound afterwards.
    /// </summary>
    public RenderTarget(Device device, Size size, InternalFormat? color, InternalFormat? depth = null)
        : this(device.Gl, size)
    {
        Framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        if (color is { } colorFormat)
            ColorTexture = Attach(device, FramebufferAttachment.ColorAttachment0, colorFormat, PixelFormat.Rgba);
        else
            gl.DrawBuffer(DrawBufferMode.None);
        // Without a colour texture both the draw and the read buffer must be none, or the
        // framebuffer counts as incomplete.
        gl.ReadBuffer(color is null ? ReadBufferMode.None : ReadBufferMode.ColorAttachment0);

        DepthTexture = depth switch
        {
            null => 0,
            InternalFormat.Depth24Stencil8 => Attach(
                device,
                FramebufferAttachment.DepthStencilAttachment,
                depth.Value,
                PixelFormat.DepthStencil
            ),
            _ => Attach(device, FramebufferAttachment.DepthAttachment, depth.Value, PixelFormat.DepthComponent),
        };
    }

    /// <summary>
    /// Runs before the public constructor's body, whose Attach calls need both values. Used alone,
    /// it leaves the framebuffer and both textures at 0.
    /// </summary>
    private RenderTarget(GL gl, Size size) => (this.gl, Size) = (gl, size);

    public Size Size { get; }

    public Rectangle Whole => new(default, Size);

    public uint Framebuffer { get; }

    public uint ColorTexture { get; }

    /// <summary>Sampled as a comparison.</summary>
    public uint DepthTexture { get; }

    /// <summary>
    /// Framebuffer 0 is the context's default one, the window's.
    /// </summary>
    public static RenderTarget OfWindow(Device device, Size size) => new(device.Gl, size);

    /// <summary>From now on, drawing fills <paramref name="area"/> and touches nothing else.</summary>
    public void Begin(Rectangle area)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        // The viewport maps clip space onto the area, but only the scissor keeps clears and
        // oversized shapes inside it.
        gl.Viewport(area);
        Clip(area);
    }

    public void Clip(Rectangle area) => gl.Scissor(area.X, area.Y, (uint)area.Width, (uint)area.Height);

    /// <summary>Clears the begun area, as far as the device's state lets it be written.</summary>
    public void Clear(Color color)
    {
        // Scissor, colour mask and depth mask all apply, so call Device.Set with Depth.Write and
        // all channels first to clear everything.
        gl.ClearColor(color.R, color.G, color.B, color.A);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    /// <summary>Copies colour and depth.</summary>
    public void CopyTo(RenderTarget target, Rectangle area, int toX, int toY)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, target.Framebuffer);

        // Unclipped, a software renderer makes this a plain copy of memory.
        gl.Disable(EnableCap.ScissorTest);
        // Both rectangles have the same size, so nothing is scaled: x from 10 to 30 copied to toX
        // 5 lands on 5 to 25. OpenGL allows only Nearest when depth is among the copied buffers.
        gl.BlitFramebuffer(
            area.Left,
            area.Top,
            area.Right,
            area.Bottom,
            toX,
            toY,
            toX + area.Width,
            toY + area.Height,
            ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit,
            BlitFramebufferFilter.Nearest
        );
        // Begin and Clip count on the test being on.
        gl.Enable(EnableCap.ScissorTest);
    }

    public unsafe SKImage Read(SKAlphaType alpha)
    {
        // Four bytes a pixel, so each row is a multiple of four bytes long and fits OpenGL's
        // default packing without padding.
        var info = new SKImageInfo(Size.Width, Size.Height, SKColorType.Rgba8888, alpha);
        using var upsideDown = new SKBitmap(info);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Framebuffer);
        gl.ReadPixels(
            0,
            0,
            (uint)Size.Width,
            (uint)Size.Height,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            (void*)upsideDown.GetPixels()
        );

        using var upright = new SKBitmap(info);
        var from = upsideDown.GetPixelSpan();
        var to = upright.GetPixelSpan();
        // OpenGL gives the bottom row first, a bitmap starts at the top. Of three rows, row 0 is
        // copied to the last, row 1 to the middle and row 2 to the first.
        for (var row = 0; row < Size.Height; row++)
            from.Slice(row * info.RowBytes, info.RowBytes).CopyTo(to[^((row + 1) * info.RowBytes)..]);

        // So that the image shares the pixels instead of copying them.
        upright.SetImmutable();
        return SKImage.FromBitmap(upright);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(Framebuffer);
        // OpenGL ignores the name 0, so a missing texture needs no check, and disposing the
        // window's target deletes nothing.
        gl.DeleteTextures([ColorTexture, DepthTexture]);
    }

    /// <summary>
    /// Expects this target's framebuffer to be bound, and replaces whatever texture was in the
    /// Source slot.
    /// </summary>
    private unsafe uint Attach(
        Device device,
        FramebufferAttachment attachment,
        InternalFormat format,
        PixelFormat layout
    )
    {
        var texture = gl.GenTexture();
        device.Bind(TextureSlot.Source, texture);
        // Though no pixels are passed, OpenGL checks that layout and type agree, and depth with
        // stencil needs a packed type.
        var type = layout == PixelFormat.DepthStencil ? PixelType.UnsignedInt248 : PixelType.UnsignedByte;
        gl.TexImage2D(TextureTarget.Texture2D, 0, format, (uint)Size.Width, (uint)Size.Height, 0, layout, type, null);
        // The default filter expects mipmaps. Only level 0 exists here, so the texture would be
        // incomplete and could not be sampled.
        Parameter(TextureParameterName.TextureMinFilter, GLEnum.Linear);
        Parameter(TextureParameterName.TextureMagFilter, GLEnum.Linear);
        Parameter(TextureParameterName.TextureWrapS, GLEnum.ClampToEdge);
        Parameter(TextureParameterName.TextureWrapT, GLEnum.ClampToEdge);
        // Sampling then gives the outcome of comparing a reference with the stored depth, not the
        // depth itself.
        if (layout == PixelFormat.DepthComponent)
            Parameter(TextureParameterName.TextureCompareMode, GLEnum.CompareRefToTexture);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, attachment, TextureTarget.Texture2D, texture, 0);
        // Keeps the texture from staying bound as a source while it is being drawn on.
        device.Bind(TextureSlot.Source, 0);
        return texture;
    }

    private void Parameter(TextureParameterName name, GLEnum value) =>
        gl.TexParameter(TextureTarget.Texture2D, name, (int)value);
}
