using Silk.NET.OpenGL;

namespace Bonkyard.Desktop;

/// <summary>Draws what one camera sees of the world, all but its widgets.</summary>
internal sealed class ScenePass(Gpu gpu)
{
    private readonly DrawList _list = new();
    private readonly MeshPainter _meshes = new(gpu);
    private SceneLayer? _screenLayer;
    private SceneLayer? _textureLayer;
    private int _picture, _textureLayerPicture;

    public Smoothing Smoothing { get; set; } = Smoothing.Samples;

    public MeshCache Meshes => _meshes.Meshes;

    // These wait for their first use: a start that shows only widgets should not pay for them.
    private QuadPainter Quads => field ??= new QuadPainter(gpu);

    private ShadowMap Shadows => field ??= new ShadowMap(gpu);

    private ShaderProgram Sky => field ??= new ShaderProgram(gpu, "sky.glsl");

    public void WarmUp() => _meshes.WarmUp();

    /// <summary>Called after each picture. A camera that draws into a texture, as in the hall, leaves no layer behind it for long.</summary>
    public void Sweep()
    {
        _picture++;
        ReleaseIdle(MeshCache.IdlePictures);
    }

    /// <summary>Keeps only the layers that the last picture used.</summary>
    public void DropUnseen() => ReleaseIdle(1);

    /// <summary>Leaves the view's surface bound, with no depth test and no culling.</summary>
    public void Draw(World world, in View view)
    {
        _list.Gather(world, view);
        PrepareTextures(_list.Solid);
        PrepareTextures(_list.SeeThrough);
        if (_list.IsEmpty)
            DrawEmpty(view);
        else
            DrawLayered(view);
        _list.Clear();
    }

    // Only meshes, which are surely drawn: an effect that is waiting emits no quads, and its texture would be unpacked for nothing.
    private void PrepareTextures(List<Sighting> sightings)
    {
        foreach (var sighting in sightings)
        {
            if (sighting.Renderer is MeshRenderer mesh)
                gpu.Textures.Prepare(mesh.Material?.Texture);
        }
    }

    private void DrawEmpty(in View view)
    {
        view.Surface.Bind(gpu.Gl);
        if (view.Camera.Clearing == Clearing.Color)
            view.Surface.Clear(gpu, view.Camera.Background);
        else if (view.Camera.Clearing == Clearing.Sky)
            DrawSky(view);
    }

    private void DrawLayered(in View view)
    {
        var (gl, clearing) = (gpu.Gl, view.Camera.Clearing);
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.Enable(EnableCap.CullFace);
        gpu.Blend(Blending.Opaque);
        _meshes.Begin(view, _list.Casters.Count == 0 ? null : Shadows.Draw(_list, view, _meshes));

        if (view.Camera.Target != null)
            _textureLayerPicture = _picture;
        var layer = view.Camera.Target is null ? Layer(ref _screenLayer) : Layer(ref _textureLayer);
        layer.Bind(view.Surface);
        if (clearing != Clearing.Nothing)
            gl.Clear(ClearBufferMask.DepthBufferBit);
        if (clearing != Clearing.Sky)
            gpu.Clear(clearing == Clearing.Color ? view.Camera.Background : Color.Clear);
        DrawSolids();

        gl.DepthMask(false);
        if (clearing == Clearing.Sky)
            DrawSky(view);
        DrawSeeThrough(view);
        gl.DepthMask(true);

        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        layer.LayOn(view.Surface, clearing is Clearing.Sky or Clearing.Color ? Blending.Opaque : Blending.Alpha);
    }

    private void ReleaseIdle(int mostIdlePictures)
    {
        if (_picture - _textureLayerPicture > mostIdlePictures)
            _textureLayer?.Release();
    }

    private SceneLayer Layer(ref SceneLayer? layer)
    {
        if (layer?.Smoothing == Smoothing)
            return layer;
        layer?.Dispose();
        return layer = new SceneLayer(gpu, Smoothing);
    }

    private void DrawSolids()
    {
        foreach (var sighting in _list.Solid)
        {
            var mesh = (MeshRenderer)sighting.Renderer;
            _meshes.DrawSurface(mesh);
            if (mesh.Material!.Outline > 0)
                _meshes.DrawOutline(mesh);
        }
    }

    private void DrawSeeThrough(in View view)
    {
        // Faces and marks on the ground lie right on the surface that they are painted on.
        gpu.Gl.Enable(EnableCap.PolygonOffsetFill);
        gpu.Gl.PolygonOffset(-1, -2);
        gpu.Gl.Enable(EnableCap.CullFace);
        foreach (var sighting in _list.SeeThrough)
        {
            if (sighting.Renderer is QuadRenderer quads)
            {
                Quads.Draw(quads, view);
                continue;
            }

            Quads.Flush();
            gpu.Blend(sighting.Renderer.Material!.Blending);
            _meshes.DrawSurface((MeshRenderer)sighting.Renderer);
        }

        Quads.Flush();
        gpu.Gl.Disable(EnableCap.PolygonOffsetFill);
    }

    /// <summary>At the greatest depth, so that it fills only what the solids have left.</summary>
    private void DrawSky(in View view)
    {
        var camera = view.Camera;
        var spread = camera.HalfExtentAt(1) / (camera.Orthographic ? camera.OrthographicSize * 2 : 1);
        Sky.Use();
        Sky.Set("rise", new Vector3(camera.Node.Right.Y * spread.X, camera.Node.Up.Y * spread.Y, view.Forward.Y));
        Sky.Set("horizon", view.Atmosphere.Horizon);
        Sky.Set("zenith", view.Atmosphere.Zenith);
        gpu.Blend(Blending.Opaque);
        gpu.Gl.Disable(EnableCap.CullFace);
        gpu.Cover();
    }
}
