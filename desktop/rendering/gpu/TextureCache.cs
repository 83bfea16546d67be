using Silk.NET.OpenGL;
using Texture = Bonkyard.Platform.Texture;

namespace Bonkyard.Desktop;

public sealed class TextureCache(GL gl) : AssetCache<Texture, GpuTexture>
{
    private readonly Texture _white = Texture.Filled(1, 1, Color.White);

    /// <summary>Binds a texture, or plain white for none, to the first unit. Pixels that have changed are taken again.</summary>
    public void Bind(Texture? texture)
    {
        texture ??= _white;
        var copy = this[texture];
        copy.Bind();
        if (texture is not RenderTexture && copy.Revision != texture.Revision)
            copy.Upload(texture);
    }

    /// <summary>Where a camera draws that texture, with <paramref name="detail"/> pixels for each of its units.</summary>
    public Surface SurfaceOf(RenderTexture texture, float detail) =>
        this[texture].AsSurface(Math.Max(Maths.CeilToInt(texture.Width * detail), 1),
            Math.Max(Maths.CeilToInt(texture.Height * detail), 1));

    protected override GpuTexture Create(Texture texture)
    {
        var copy = new GpuTexture(gl, texture.Repeats);
        // Until a camera has drawn into it, a render texture shows nothing.
        if (texture is RenderTexture)
            copy.AsSurface(1, 1);
        return copy;
    }
}
