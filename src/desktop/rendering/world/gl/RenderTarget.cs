/*
 * Owns a framebuffer whose colour goes either to a texture or, when multisampled, to a
 * renderbuffer that shaders cannot sample. Callers Bind it and draw; a multisampled target is then
 * passed through ResolveTo into a textured one, on which MakeMipmaps may follow. Construction,
 * Bind and ResolveTo change the context's framebuffer binding and do not restore it.
 */
using Silk.NET.OpenGL;

namespace DugoutLive.Desktop.Rendering;

/// <summary>Something to draw into other than the window, with premultiplied alpha and its bottom row first.</summary>
internal sealed class RenderTarget : IDisposable
{
    private readonly GL _gl;
    private readonly uint _framebuffer;
    private readonly List<uint> _renderbuffers = [];

    /// <param name="samples">Above 0, it has no texture and must be copied to a target that has.</param>
    public unsafe RenderTarget(GL gl, PixelSize size, bool hasDepth = false, uint samples = 0)
    {
        (_gl, Size) = (gl, size);
        _framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        if (hasDepth)
            AttachBuffer(FramebufferAttachment.DepthStencilAttachment, InternalFormat.Depth24Stencil8, samples);
        if (samples > 0)
        {
            AttachBuffer(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, samples);
            // Texture stays 0 on this path, and deleting texture 0 in Dispose is silently ignored
            // by OpenGL.
            return;
        }

        const TextureTarget Plain = TextureTarget.Texture2D;
        Texture = gl.GenTexture();
        gl.BindTexture(Plain, Texture);
        gl.TexImage2D(Plain, 0, InternalFormat.Rgba8, Width, Height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
        // OpenGL's default minifying filter expects mipmaps, and with only level 0 present the
        // texture would count as incomplete and not sample properly.
        gl.TexParameter(Plain, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(Plain, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(Plain, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, Plain, Texture, 0);
    }

    public PixelSize Size { get; }

    public uint Texture { get; }

    /// <summary>
    /// Counts four bytes for each pixel and leaves out depth, samples and mipmaps: 1920 by 1080
    /// gives 8,294,400. The cast comes first so that the product is not computed in 32 bits.
    /// </summary>
    public long Bytes => (long)Width * Height * sizeof(uint);

    private uint Width => (uint)Size.Width;

    private uint Height => (uint)Size.Height;

    public void Bind()
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        _gl.Viewport(0, 0, Width, Height);
    }

    /// <summary>Averages each pixel's samples into a target of the same size.</summary>
    public void ResolveTo(RenderTarget other)
    {
        var (width, height) = Size;
        other.Bind();
        // Bind sets both the read and the draw framebuffer, so the read side has to be pointed
        // back here afterwards, or the other target would be copied onto itself.
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, _framebuffer);
        _gl.BlitFramebuffer(
            0, 0, width, height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    /// <summary>For a finished picture that may be shown much smaller than it is.</summary>
    public void MakeMipmaps()
    {
        _gl.ReadFrom(unit: 0, Texture);
        _gl.GenerateMipmap(TextureTarget.Texture2D);
        // The smaller levels are used only once this filter is set. They are not updated by later
        // drawing, so a changed picture needs another call.
        _gl.TexParameter(
            TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.LinearMipmapLinear);
    }

    public void Dispose()
    {
        _gl.DeleteFramebuffer(_framebuffer);
        _gl.DeleteTexture(Texture);
        _renderbuffers.ForEach(_gl.DeleteRenderbuffer);
    }

    private void AttachBuffer(FramebufferAttachment attachment, InternalFormat format, uint samples)
    {
        var buffer = _gl.GenRenderbuffer();
        _renderbuffers.Add(buffer);
        _gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        // With 0 samples this makes ordinary storage, which lets a textured target have depth too.
        // Depth and colour get the same count, as a framebuffer needs to be complete.
        _gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, samples, format, Width, Height);
        _gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
    }
}
