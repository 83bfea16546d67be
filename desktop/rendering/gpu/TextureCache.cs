using Silk.NET.OpenGL;
using Texture = Bonkyard.Platform.Texture;

namespace Bonkyard.Desktop;

public sealed class TextureCache(GL gl) : AssetCache<Texture, GpuTexture>
{
    private readonly Texture _white = Texture.Filled(1, 1, Color.White);
    private readonly List<(Texture Texture, GpuTexture Copy)> _wanted = [];

    /// <summary>Binds a texture, or plain white for none, to the first unit. Pixels that have changed are taken again.</summary>
    public void Bind(Texture? texture)
    {
        texture ??= _white;
        var copy = this[texture];
        copy.Bind();
        if (texture is not RenderTexture && copy.Revision != texture.Revision)
            copy.Upload(texture);
    }

    /// <summary>Notes a texture that is about to be drawn, to be taken by <see cref="UploadWanted"/> if it has changed.</summary>
    public void Want(Texture texture)
    {
        var copy = this[texture];
        if (texture is RenderTexture || copy.Revision == texture.Revision)
            return;
        foreach (var (wanted, _) in _wanted)
        {
            if (wanted == texture)
                return;
        }

        _wanted.Add((texture, copy));
    }

    /// <summary>
    /// Takes all the wanted textures at once, unpacking them side by side: a panel's first opening shows several sheets,
    /// and each took 3 to 6 ms to unpack, one after another. A texture that can't be unpacked here is left for its
    /// <see cref="Bind"/>, which names the fault.
    /// </summary>
    public void UploadWanted()
    {
        if (_wanted.Count > 1)
        {
            var unpacked = new UnpackedPixels?[_wanted.Count];
            Parallel.For(0, _wanted.Count, i =>
            {
                try
                {
                    unpacked[i] = UnpackedPixels.Of(_wanted[i].Texture);
                }
                catch (InvalidDataException)
                {
                }
            });
            for (int i = 0; i < _wanted.Count; i++)
            {
                using var pixels = unpacked[i];
                if (pixels != null)
                    _wanted[i].Copy.Upload(_wanted[i].Texture, pixels);
            }
        }

        _wanted.Clear();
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
