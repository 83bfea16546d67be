using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Texture = Bonkyard.Platform.Texture;

namespace Bonkyard.Desktop;

public sealed class TextureCache(GL gl) : AssetCache<Texture, GpuTexture>
{
    // What the textures that are asked for ahead may take of a frame, counting their full size only: software GL sends
    // about a megabyte a millisecond.
    private const long AheadBytesPerFrame = 4 << 20;

    private readonly bool _canAllot = gl.IsExtensionPresent("GL_ARB_texture_storage");

    private readonly Texture _white = Texture.Filled(1, 1, Color.White);

    // Pictures being unpacked on other cores for their first upload, and whether they were asked for since the last picture.
    private readonly Dictionary<Texture, (Task<MipChain> Pixels, bool Asked)> _unpacking = [];

    // Those sent ahead in this frame of the game, which count as held only from the next.
    private readonly HashSet<Texture> _sentAhead = [];
    private long _aheadBytes;

    /// <summary>Starts to unpack a texture that is about to be shown for the first time, so that the several textures that a
    /// picture first shows, as those of a new panel, are unpacked at once while it is being drawn.</summary>
    public void Prepare(Texture? texture)
    {
        if (texture is null || !AwaitsFirstUpload(texture))
            return;
        _unpacking[texture] = (_unpacking.TryGetValue(texture, out var unpacking) ? unpacking.Pixels : Unpack(texture), true);
    }

    /// <summary>Begins a frame of the game, and with it a new share for <see cref="IsOnCardOrSend"/>.</summary>
    public void BeginAheadShare()
    {
        _aheadBytes = 0;
        _sentAhead.Clear();
    }

    /// <summary>For a texture that is to be shown soon: true if it is on the card, and was not sent in this frame. Otherwise
    /// it is unpacked, and sent once it is unpacked and the frame's share allows.</summary>
    public bool IsOnCardOrSend(Texture texture)
    {
        if (_sentAhead.Contains(texture))
            return false;
        if (!AwaitsFirstUpload(texture))
            return true;
        Prepare(texture);
        var pixels = _unpacking[texture].Pixels;
        // One texture a frame at least, however large.
        if (!pixels.IsCompleted || (_aheadBytes > 0 && _aheadBytes + texture.ByteCount > AheadBytesPerFrame))
            return false;
        // Damaged pixels are for the picture that shows them to report.
        if (!pixels.IsCompletedSuccessfully)
            return true;
        _aheadBytes += texture.ByteCount;
        _sentAhead.Add(texture);
        Bind(texture);
        return false;
    }

    // What a camera draws into lives on the card from the start.
    private bool AwaitsFirstUpload(Texture texture) => texture is not RenderTexture && this[texture].AwaitsFirstUpload(texture);

    /// <summary>Binds a texture, or plain white for none, to the first unit. Pixels that have changed are taken again.</summary>
    /// <exception cref="InvalidDataException">The texture's packed pixels are damaged.</exception>
    public void Bind(Texture? texture)
    {
        texture ??= _white;
        var copy = this[texture];
        copy.Bind();
        if (texture is RenderTexture || copy.Revision == texture.Revision)
            return;
        var prepared = _unpacking.Remove(texture, out var unpacking) ? unpacking.Pixels.GetAwaiter().GetResult() : null;
        copy.Upload(texture, prepared);
    }

    /// <summary>Called after each picture. What was unpacked and not asked for again is given back.</summary>
    public override void Sweep()
    {
        foreach (var texture in _unpacking.Keys)
        {
            ref var unpacking = ref CollectionsMarshal.GetValueRefOrNullRef(_unpacking, texture);
            if (unpacking.Asked)
            {
                unpacking.Asked = false;
                continue;
            }

            unpacking.Pixels.ContinueWith(static done => done.Result.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
            _unpacking.Remove(texture);
        }

        base.Sweep();
    }

    /// <summary>Where a camera draws that texture, with <paramref name="detail"/> pixels for each of its units.</summary>
    public Surface SurfaceOf(RenderTexture texture, float detail) =>
        this[texture].AsSurface(Math.Max(Maths.CeilToInt(texture.Width * detail), 1),
            Math.Max(Maths.CeilToInt(texture.Height * detail), 1));

    // Apart, for a lambda that captures a parameter makes its closure on each call of the method.
    private static Task<MipChain> Unpack(Texture texture) => Task.Run(() => MipChain.Of(texture, smallerCopies: true));

    protected override GpuTexture Create(Texture texture)
    {
        var copy = new GpuTexture(gl, texture.Repeats, _canAllot);
        // Until a camera has drawn into it, a render texture shows nothing.
        if (texture is RenderTexture)
            copy.AsSurface(1, 1);
        return copy;
    }
}
