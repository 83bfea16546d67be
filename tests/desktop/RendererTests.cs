/*
 * Renders small scenes and checks the colours of the pictures. Each test spawns nodes into the
 * host's world before a shared camera and atmosphere, and a Photographer turns that world into a
 * picture. AssertSeen does most of the judging: it projects a point of the world through the
 * camera, takes a new picture and compares one pixel. Since each look is a fresh picture, the
 * number and order of looks matter in the tests of shadows and draw calls.
 */
using Bonkyard.Content;
using Bonkyard.Desktop;
using Bonkyard.Playtest;

namespace Bonkyard.Tests;

/// <summary>Small scenes before a camera that looks along +Z at the origin, judged by single pixels of the picture.</summary>
public sealed class RendererTests : IDisposable
{
    /// <summary>
    /// Pictures at a quarter of the size are quicker to draw; screen positions must be multiplied
    /// by it before a pixel is read.
    /// </summary>
    private const float Scale = 0.25f;

    private static readonly Color Paper = Color.Hex(0xFFFFFF), Orange = Color.Hex(0xFF8A3C), Blue = Color.Hex(0x2050E0);

    /// <summary>
    /// Initializers run from top to bottom, so the host exists before the camera and the atmosphere
    /// are spawned.
    /// </summary>
    private readonly HeadlessHost _host = new();
    private readonly Photographer _photographer = new();
    private readonly Camera _camera = AddCamera(new Camera { Clearing = Clearing.Color, Background = Paper });
    /// <summary>
    /// The sun shines along +Z, the way the camera looks, so the sides that face the camera are lit
    /// unless a test turns it.
    /// </summary>
    private readonly Atmosphere _air = new Node().Spawn().Add(new Atmosphere { SunDirection = Vector3.Forward });

    public void Dispose()
    {
        _photographer.Dispose();
        _host.Dispose();
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(-1, 1)]
    [InlineData(1, -1)]
    public void A_surface_shows_its_true_paint_in_the_sun_and_a_cool_one_in_the_shade_also_when_mirrored(float mirror, float sunZ)
    {
        // A scale of -1 turns the winding of the triangles around, which must not make the ball
        // vanish or show its inside.
        Ball(Orange).LocalScale = new Vector3(mirror, 1, 1);
        _air.SunDirection = Vector3.Forward * sunZ;

        // With sunZ at -1 the light comes from behind the ball, and the side that the camera sees
        // is in shade.
        AssertSeen(sunZ > 0 ? Orange : Orange * _air.Shade, Vector3.Zero);
    }

    [Fact]
    public void An_outline_too_thin_for_its_distance_is_still_a_line_of_ink()
    {
        // An unlit white ball on white paper leaves the outline as the only dark thing in the
        // picture.
        Ball(Paper, new Material { Outline = 0.0001f, Shading = Shading.Unlit });

        var picture = _photographer.Take(_host.World);

        // Half of the middle row crosses the outline once. Adding up how dark its pixels are and
        // dividing by the darkness of pure ink gives the width of the line in pixels, even where
        // it is spread thinly over several.
        float inkInPixels =
            Enumerable.Range(0, Screen.Width / 2).Sum(x => 1 - picture.PixelAt(x, Screen.Height / 2).G / 255f) / (1 - _air.Ink.G);
        Assert.InRange(inkInPixels, 1.2f, 2);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1.5f)]
    public void A_fighter_keeps_its_ink_line_where_it_meets_the_ground_also_on_a_roof(float ground)
    {
        var unlit = new Material { Shading = Shading.Unlit };
        // The box is one unit high and its centre is half a unit below ground, so its top is
        // exactly at ground.
        Shapes.RoundedBox(8, 1, 8, 0.01f).Moved(0, ground - 0.5f, 0).Painted(Paper).ToNode("roof", unlit).Spawn();
        // A flat-footed block that stands where its node is, as a fighter does, over the line of sight to the camera.
        var feet = Shapes.RoundedBox(1, 1, 1, 0.05f).Moved(0, 0.5f, 0).Painted(Orange).ToMesh();
        new Node("fighter") { LocalPosition = new Vector3(0, ground, 0) }
            .With(new SkinnedMeshRenderer { Mesh = feet, Material = new Material { Outline = 0.04f, Shading = Shading.Unlit } })
            .Spawn();
        Viewpoint.Looking("", new Vector3(0, ground + 2, -5), new Vector3(0, ground, 0)).Apply(_camera);

        // The block is one unit deep, so the foot of its front side is at z = -0.5.
        var edge = _camera.WorldToScreen(new Vector3(0, ground, -0.5f));
        var picture = _photographer.Take(_host.World);
        // Screen rows count upwards, so three less is just under the edge, where the white roof
        // would show if the ground hid the ink.
        Color below = picture.PixelAt((int)edge.X, (int)edge.Y - 3);
        Assert.True(
            Vector4.Distance(below.ToVector(), _air.Ink.ToVector()) < Vector4.Distance(below.ToVector(), Paper.ToVector()),
            $"Under the front edge: {below}, not ink.");
    }

    [Fact]
    public void Giving_up_smooth_edges_changes_nothing_but_the_edges()
    {
        Ball(Orange, new Material { Shading = Shading.Unlit });
        // Counts the different values of one colour channel. A hard-edged picture has two, the
        // paper's and the ball's, and smoothing adds blends of them along the edge.
        int Tones() => _photographer.Take(_host.World, Scale).Pixels.Chunk(4).Select(pixel => pixel[2]).Distinct().Count();

        Assert.True(Tones() > 2);
        _photographer.Renderer.Smoothing = Smoothing.Filter;
        Assert.True(Tones() > 2);
        AssertSeen(Orange, Vector3.Zero);
        _photographer.Renderer.Smoothing = Smoothing.None;
        Assert.Equal(2, Tones());
        AssertSeen(Orange, Vector3.Zero);
    }

    [Fact]
    public void A_thing_out_of_sight_is_not_drawn_but_still_throws_its_shadow_into_the_picture()
    {
        Shapes.RoundedBox(30, 30, 0.2f, 0.05f).Painted(Orange).ToNode("wall", new Material { CastsShadow = false }).Spawn();
        // Level with the camera and 5 to its right, so out of the picture. The sun moves the
        // shadow one unit left for each unit ahead, so from (5, 0, -5) it falls on the origin. Two
        // units higher the wall is still in the sun.
        Ball(Blue).Position = new Vector3(5, 0, -5);
        _air.SunDirection = new Vector3(-1, 0, 1);

        AssertSeen(Orange * _air.Shade, Vector3.Zero);
        AssertSeen(Orange, new Vector3(0, 2, 0));
        AssertSeen(Orange * _air.Shade, Vector3.Zero);
        // Two pictures, as a software driver draws the shadow map for every other one.
        int DrawCalls() => Enumerable.Range(0, 2).Sum(_ =>
        {
            _photographer.Expose(_host.World, Scale);
            return _photographer.Renderer.DrawCalls;
        });
        int withShadow = DrawCalls();
        // Out of sight and without a shadow, this ball should cost nothing, so the count stays as
        // it was.
        Ball(Blue, new Material { CastsShadow = false }).Position = new Vector3(-20, 0, 0);
        Assert.Equal(withShadow, DrawCalls());
    }

    [Fact]
    public void The_first_picture_after_a_cut_to_another_view_has_its_shadows()
    {
        // The wall is 500 wide and reaches past this second place, and each place has its own ball
        // to throw a shadow on its middle.
        var away = new Vector3(200, 0, 0);
        Shapes.RoundedBox(500, 30, 0.2f, 0.05f).Painted(Orange).ToNode("wall", new Material { CastsShadow = false }).Spawn();
        Ball(Blue).Position = new Vector3(5, 0, -5);
        Ball(Blue).Position = away + new Vector3(5, 0, -5);
        _air.SunDirection = new Vector3(-1, 0, 1);
        var home = _camera.Node.Position;

        AssertSeen(Orange * _air.Shade, Vector3.Zero);
        // AssertSeen takes one picture, so a shadow map left from the other view would show at
        // once as a sunlit wall.
        _camera.Node.Position = home + away;
        AssertSeen(Orange * _air.Shade, away);
        _camera.Node.Position = home;
        AssertSeen(Orange * _air.Shade, Vector3.Zero);
    }

    [Fact]
    public void A_skinned_mesh_is_where_its_bones_are()
    {
        var (root, arm) = (new Node().Spawn(), new Node().Spawn());
        var ball = Shapes.Sphere(0.4f).Painted(Orange).ToMesh("ball");
        var mesh = new Mesh
        {
            Vertices = ball.Vertices,
            Triangles = ball.Triangles,
            Weights = [.. ball.Vertices.Select(_ => new BoneWeight(0, 1, 0.5f))],
            BindPoses = [Matrix4x4.Identity, Matrix4x4.Identity],
        };
        new Node().With(new SkinnedMeshRenderer { Mesh = mesh, Material = new Material(), Bones = [root, arm] }).Spawn();

        // Both bones start at the origin and every vertex hangs on each by half, so raising the
        // arm by 3 lifts the ball by 1.5 and leaves the origin empty.
        arm.Position = new Vector3(0, 3, 0);

        AssertSeen(Orange, new Vector3(0, 1.5f, 0));
        AssertSeen(Paper, Vector3.Zero);
    }

    [Fact]
    public void A_later_camera_draws_only_its_own_layers_and_over_nearer_things_of_an_earlier_one()
    {
        // Clears only the depth, so the earlier picture stays but no longer hides what this camera
        // draws.
        AddCamera(new Camera { Depth = 1, Clearing = Clearing.Depth, CullingMask = LayerMask.Of(7) });
        (_camera.Enabled, _camera.CullingMask) = (false, LayerMask.Of(0));
        // Turned off and on again, the first camera is now the one enabled last, so only Depth can
        // put it first.
        _camera.Enabled = true;
        Ball(Orange).LocalScale = new Vector3(2);
        // At z = 10 it is 15 from the camera, so it covers a radius of about 0.17 at the origin's
        // distance. That hides the middle of the orange ball, which has a radius of 1, but not the
        // point at 0.5.
        var far = Ball(Blue);
        (far.Layer, far.Position) = (7, new Vector3(0, 0, 10));
        // Layer 8 is in neither camera's mask, so only paper may be seen there.
        var unseen = Ball(Blue);
        (unseen.Layer, unseen.Position) = (8, new Vector3(0, 2, 0));

        AssertSeen(Blue, Vector3.Zero);
        AssertSeen(Orange, new Vector3(0.5f, 0, 0));
        AssertSeen(Paper, unseen.Position);
    }

    [Fact]
    public void A_preview_is_seen_the_right_way_up_and_is_clear_around_its_model()
    {
        var preview = new RenderTexture { Width = 200, Height = 200 };
        AddCamera(new Camera { Depth = 9, Clearing = Clearing.Color, Target = preview, CullingMask = LayerMask.Of(7) });
        _camera.CullingMask = LayerMask.Of(0);
        var model = Ball(Blue, new Material { Shading = Shading.Unlit });
        (model.Layer, model.Position) = (7, new Vector3(0, 1.5f, 0));
        // Shows the preview on a square that reaches from -1 to 1. The model is above the middle,
        // so an upside-down preview would put it at -0.52, and paper shows there only if the
        // preview is clear around the model.
        Square(Paper, 0, new Material { Texture = preview });

        AssertSeen(Blue, new Vector3(0, 0.52f, 0));
        AssertSeen(Paper, new Vector3(0, -0.52f, 0));
    }

    [Fact]
    public void A_preview_that_was_long_unseen_shows_its_model_again()
    {
        var preview = new RenderTexture { Width = 200, Height = 200 };
        var camera = AddCamera(new Camera { Depth = 9, Clearing = Clearing.Color, Target = preview, CullingMask = LayerMask.Of(7) });
        _camera.CullingMask = LayerMask.Of(0);
        var model = Ball(Blue, new Material { Shading = Shading.Unlit });
        (model.Layer, model.Position) = (7, new Vector3(0, 1.5f, 0));
        Square(Paper, 0, new Material { Texture = preview });
        // This first look makes the renderer take room for the preview, so that there is something
        // to give back below.
        AssertSeen(Blue, new Vector3(0, 0.52f, 0));

        // Its layer gives back its room while nothing draws into a texture, and takes it again.
        camera.Enabled = false;
        _photographer.Expose(_host.World, Scale);
        _photographer.Renderer.DropUnseenAssets();
        camera.Enabled = true;

        AssertSeen(Blue, new Vector3(0, 0.52f, 0));
        AssertSeen(Paper, new Vector3(0, -0.52f, 0));
    }

    [Fact]
    public void See_through_things_blend_from_far_to_near_and_alike_quads_share_a_draw_call()
    {
        // The nearer square is spawned first, so drawing in the order of spawning would cover it
        // with the orange one.
        Square(Blue with { A = 0.5f }, z: -1);
        Square(Orange, z: 0);

        AssertSeen(Color.Lerp(Orange, Blue, 0.5f), Vector3.Zero);
        int forTwo = _photographer.Renderer.DrawCalls;
        // Fifty more squares with the same lack of a material must fit into the draw calls that
        // two needed.
        for (int i = 0; i < 50; i++)
            Square(Blue, z: i);
        _photographer.Expose(_host.World, Scale);
        Assert.Equal(forTwo, _photographer.Renderer.DrawCalls);
    }

    [Fact]
    public void Drawing_makes_no_garbage_and_lets_go_of_what_is_destroyed()
    {
        // A sky brings its drawing under the check for garbage as well.
        _camera.Clearing = Clearing.Sky;
        var texture = Texture.Filled(2, 2, Blue);
        var ball = Ball(Orange, new Material { Outline = 0.01f, Texture = texture });
        Ball(Blue);
        Square(Blue, z: -1);
        Square(Blue, z: -2);
        // A picture that changes for every frame, as a video's, and an effect that waits, with nothing to draw yet.
        var video = Texture.Filled(2, 2, Orange);
        Ball(Blue, new Material { Texture = video });
        new Node().Spawn().Add(new Waiting { Material = new Material { Texture = Texture.Filled(64, 64, Blue) } });
        _photographer.Expose(_host.World, Scale);
        // The first change makes the graphics card's copy anew, once.
        video.MarkChanged();
        _photographer.Expose(_host.World, Scale);
        int resident = _photographer.Renderer.ResidentAssets;

        // Everything is set up by the pictures before this one, so a single byte allocated on this
        // thread while drawing is a failure.
        long before = GC.GetAllocatedBytesForCurrentThread();
        video.MarkChanged();
        _photographer.Expose(_host.World, Scale);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        // The mesh and the texture are the two assets that the count must lose. The renderer is
        // asked only after another picture, in which it can notice that they are gone.
        ball.Get<MeshRenderer>()!.Mesh!.DestroyNow();
        texture.DestroyNow();
        ball.DestroyNow();
        _photographer.Expose(_host.World, Scale);
        Assert.Equal(resident - 2, _photographer.Renderer.ResidentAssets);
    }

    /// <summary>
    /// Stands 5 units before the origin, the distance that the tests' positions are worked out for.
    /// </summary>
    private static Camera AddCamera(Camera camera) => new Node { LocalPosition = new Vector3(0, 0, -5) }.Spawn().Add(camera);

    private static Node Ball(Color paint, Material? material = null) =>
        Shapes.Sphere(0.5f).Painted(paint).ToNode("ball", material ?? new Material()).Spawn();

    private static void Square(Color paint, float z, Material? material = null) =>
        new Node { LocalPosition = new Vector3(0, 0, z) }.With(new SquareRenderer(paint) { Material = material }).Spawn();

    /// <summary>
    /// Projects with the camera as it stands now, so it also works after a test has moved it. The
    /// small tolerance is on the distance between whole colours and leaves room for rounding to
    /// bytes.
    /// </summary>
    private void AssertSeen(Color expected, Vector3 at)
    {
        var pixel = _camera.WorldToScreen(at) * Scale;
        Color seen = _photographer.Take(_host.World, Scale).PixelAt((int)pixel.X, (int)pixel.Y);
        Assert.True(Vector4.Distance(expected.ToVector(), seen.ToVector()) < 0.02f, $"At {at}: {seen} in place of {expected}.");
    }

    private sealed class Waiting : QuadRenderer
    {
        /// <summary>
        /// A box in plain view, so that the effect is not skipped as out of sight before Emit is
        /// asked and adds nothing.
        /// </summary>
        public override Bounds Bounds => Bounds.Around(Node.Position, Vector3.One);

        public override void Emit(IQuadSink sink, Camera camera)
        {
        }
    }

    private sealed class SquareRenderer(Color paint) : QuadRenderer
    {
        public override Bounds Bounds => Bounds.Around(Node.Position, new Vector3(2, 2, 0));

        /// <summary>
        /// The corners go around the square in turn; any other order would cross its sides.
        /// </summary>
        public override void Emit(IQuadSink sink, Camera camera) => sink.Add(Corner(0, 0), Corner(0, 1), Corner(1, 1), Corner(1, 0));

        /// <summary>
        /// Maps 0 and 1 to -1 and 1, so the square is 2 by 2 around its node, as Bounds says, and
        /// the same u and v place the texture.
        /// </summary>
        private QuadVertex Corner(float u, float v) =>
            new(Node.PointToWorld(new Vector3(u * 2 - 1, v * 2 - 1, 0)), new Vector2(u, v), paint);
    }
}
