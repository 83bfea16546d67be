using Silk.NET.OpenGL;

namespace Bonkyard.Desktop;

/// <summary>Draws meshes: their surfaces, their outlines, and their shapes for the shadow map.</summary>
internal sealed class MeshPainter(Gpu gpu)
{
    // In pixels of a picture that is as high as the screen, and in real ones.
    private const float ThinnestOutline = 1.5f;

    private readonly ShaderProgram?[] _shaders = new ShaderProgram?[(int)Features.Premultiplied * 2];
    private readonly Matrix4x4[] _bones = new Matrix4x4[SkinnedMeshRenderer.MaxBones];
    private readonly bool[] _knowsView = new bool[(int)Features.Premultiplied * 2];
    private View _view;
    private Matrix4x4? _worldToShadow;

    /// <summary>Each is a switch of <c>mesh.glsl</c>, so that no pixel pays for what it does not use.</summary>
    [Flags]
    private enum Features
    {
        None = 0,
        Skinned = 1,
        Textured = 2,
        Toon = 4,
        Rim = 8,
        Shadowed = 16,
        Outline = 32,
        Caster = 64,
        Cutout = 128,
        Premultiplied = 256,
    }

    public MeshCache Meshes { get; } = new(gpu);

    /// <param name="view">What the next surfaces and outlines are drawn for.</param>
    /// <param name="worldToShadow">Into the shadow map that is bound, if there is one.</param>
    public void Begin(in View view, Matrix4x4? worldToShadow)
    {
        (_view, _worldToShadow) = (view, worldToShadow);
        Array.Clear(_knowsView);
    }

    /// <summary>Compiles what every duel needs, so that its first picture does not have to.</summary>
    public void WarmUp()
    {
        const Features fighter = Features.Toon | Features.Rim, ground = Features.Toon | Features.Shadowed;
        foreach (var features in (ReadOnlySpan<Features>)[fighter, Features.Outline, Features.Caster])
        {
            ShaderFor(features);
            ShaderFor(features | Features.Skinned);
        }

        ShaderFor(ground);
        ShaderFor(ground | fighter);
    }

    public void DrawSurface(MeshRenderer renderer)
    {
        var material = renderer.Material!;
        var features = material.Texture is null ? Features.None : Features.Textured;
        if (material.Blending is Blending.Cutout or Blending.Premultiplied)
            features |= material.Blending == Blending.Cutout ? Features.Cutout : Features.Premultiplied;
        if (material.Shading == Shading.Toon)
        {
            features |= material.Outline > 0 ? Features.Toon | Features.Rim : Features.Toon;
            // Fighters take no shadows: they are to stand out, and their big heads would darken all the rest of them.
            if (_worldToShadow != null && material is { Blending: Blending.Opaque, TakesShadows: true } && !IsSkinned(renderer))
                features |= Features.Shadowed;
        }

        var shader = Use(renderer, features);
        shader.Set("tint", material.Color);
        shader.Set("haze", _view.Atmosphere.Haze with { A = material.Hazy ? _view.Atmosphere.Haze.A : 0 });
        shader.Set("solid", material.Blending == Blending.Opaque ? 1f : 0f);
        if (material.Texture != null)
            gpu.Textures.Bind(material.Texture);
        Draw(renderer, TriangleFace.Back);
    }

    /// <summary>The inside of a slightly larger copy, which shows only around the surface.</summary>
    public void DrawOutline(MeshRenderer renderer)
    {
        var material = renderer.Material!;
        var shader = Use(renderer, Features.Outline);
        shader.Set("tint", _view.Atmosphere.Ink);
        shader.Set("haze", _view.Atmosphere.Haze with { A = material.Hazy ? _view.Atmosphere.Haze.A : 0 });
        shader.Set("outline", material.Outline);
        shader.Set("hasFloor", _view.Camera.Target is null ? 1f : 0);
        shader.Set("ground", GroundUnder(renderer));
        Draw(renderer, TriangleFace.Front);
    }

    /// <summary>
    /// Where it meets the ground: a fighter stands where its node is, also on a roof or a pillar. Anything else is taken to
    /// meet the lawn's height, as still scenery is merged into meshes that span all heights, and a prop is centred on its
    /// origin.
    /// </summary>
    private static float GroundUnder(MeshRenderer renderer) => renderer is SkinnedMeshRenderer ? renderer.Node.Position.Y : 0;

    /// <summary>Only the sides that face the sun, which lets shadows meet what casts them.</summary>
    public void DrawCaster(MeshRenderer renderer, in Matrix4x4 worldToClip)
    {
        Use(renderer, Features.Caster).Set("worldToClip", worldToClip);
        Draw(renderer, TriangleFace.Back);
    }

    private static bool IsSkinned(MeshRenderer renderer) =>
        renderer is SkinnedMeshRenderer { Bones.Count: > 0, Mesh.WeightCount: > 0 };

    private void Draw(MeshRenderer renderer, TriangleFace hidden)
    {
        gpu.Gl.CullFace(hidden);
        Meshes.Of(renderer.Mesh!).Draw();
    }

    private ShaderProgram Use(MeshRenderer renderer, Features features)
    {
        bool skinned = IsSkinned(renderer);
        if (skinned)
            features |= Features.Skinned;
        var shader = ShaderFor(features);
        shader.Use();
        if (!_knowsView[(int)features] && (features & Features.Caster) == 0)
            SetView(shader);
        _knowsView[(int)features] = true;

        var toWorld = skinned ? SetBones(shader, (SkinnedMeshRenderer)renderer) : SetPlace(shader, renderer.Node.ToWorld);
        gpu.Gl.FrontFace(toWorld.GetDeterminant() < 0 ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        return shader;
    }

    private ShaderProgram ShaderFor(Features features) => _shaders[(int)features] ??= Compile(features);

    private ShaderProgram Compile(Features features)
    {
        string switches = features.ToString().ToUpperInvariant() + (gpu.IsSoftware ? ", FRUGAL" : "");
        return new ShaderProgram(gpu, "mesh.glsl", [$"MAX_BONES {SkinnedMeshRenderer.MaxBones}", .. switches.Split(", ")]);
    }

    private Matrix4x4 SetBones(ShaderProgram shader, SkinnedMeshRenderer renderer)
    {
        int count = Math.Min(Math.Min(renderer.Bones.Count, renderer.Mesh!.BindPoses.Length), _bones.Length);
        for (int i = 0; i < count; i++)
            _bones[i] = renderer.BoneToWorld(i);
        shader.Set("bones", _bones.AsSpan(0, count));
        return _bones[0];
    }

    private static Matrix4x4 SetPlace(ShaderProgram shader, in Matrix4x4 toWorld)
    {
        shader.Set("toWorld", toWorld);
        shader.Set("normalToWorld", Matrix4x4.Invert(toWorld, out var inverse) ? Matrix4x4.Transpose(inverse) : toWorld);
        return toWorld;
    }

    private void SetView(ShaderProgram shader)
    {
        var (camera, air) = (_view.Camera, _view.Atmosphere);
        shader.Set("worldToClip", _view.WorldToClip);
        shader.Set("eye", camera.Orthographic ? new Vector4(-_view.Forward, 0) : new Vector4(_view.Eye, 1));
        float hazeDepth = MathF.Max(air.HazeEnd - air.HazeStart, 0.01f);
        shader.Set("hazePlane", new Vector4(_view.Forward, -Vector3.Dot(_view.Eye, _view.Forward) - air.HazeStart) / hazeDepth);
        shader.Set("toSun", -air.SunDirection.Normalized);
        shader.Set("sunlight", air.Sunlight);
        shader.Set("shade", air.Shade);
        shader.Set("rim", air.Rim);
        float pixels = ThinnestOutline * MathF.Max(_view.Surface.Height / camera.ViewSize.Y, 1);
        shader.Set("thinnestOutline", pixels * 2 * camera.HalfExtentAt(1).Y / _view.Surface.Height);
        shader.Set("shadowMap", ShadowMap.TextureUnit);
        shader.Set("worldToShadow", _worldToShadow ?? Matrix4x4.Identity);
    }
}
