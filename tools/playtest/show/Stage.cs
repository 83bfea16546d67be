using Bonkyard.Game;

namespace Bonkyard.Playtest;

/// <summary>Sets built things up in the current world: models in an arena or in a bare studio, and panels over them.</summary>
public sealed class Stage
{
    private const int WidgetLayer = 5;
    private const float ModelGap = 0.1f;

    // Models look along +Z, away from the camera; this turns them to its right-hand side.
    private const float ThreeQuarterTurn = 148;

    // Nothing that a character holds or stands beside is as wide as this.
    private const float NarrowestArena = 25;

    private readonly List<Viewpoint> _viewpoints = [];
    private readonly List<Node> _models = [];

    private Stage(IReadOnlyList<EngineObject> exhibits)
    {
        foreach (var scene in exhibits.OfType<SceneAsset>())
            Scenes.Load(scene);
        HasArena = exhibits.Any(exhibit => exhibit is SceneAsset);
        var templates = exhibits.OfType<Node>().ToLookup(template => template is RectNode);
        foreach (var node in templates[false].Select(template => template.Instantiate()))
        {
            if (node.GetBelow<Atmosphere>() != null || node.GetBelow<Camera>() != null || BoundsOf(node).Size.X > NarrowestArena)
                HasArena = true;
            else
                _models.Add(node);
        }

        Camera = TakeOverCameras();
        // Side by side, however they are turned: a character with its props beside it, or a row of characters.
        float[] widths = [.. _models.Select(model => BoundsOf(model).Size).Select(size => MathF.Max(size.X, size.Z) + ModelGap)];
        float left = -widths.Sum() / 2;
        foreach (var (index, model) in _models.Index())
        {
            var bounds = BoundsOf(model);
            // A prop is centred on its origin; in the game it lies on the ground, and so it does here.
            model.Position = new Vector3(left + widths[index] / 2, MathF.Max(-bounds.Min.Y, 0), 0);
            left += widths[index];
        }

        TurnModels(ThreeQuarterTurn);

        var flat = exhibits.Where(exhibit => exhibit is not SceneAsset and (RectNode or not Node)).ToList();
        HasPanels = flat.Count > 0;
        if (HasPanels)
            Overlay(flat);

        if (IsStudio)
            Studio.LayFloor();
    }

    public Camera Camera { get; }

    public bool HasArena { get; }

    /// <summary>Models with no arena around them.</summary>
    public bool IsStudio => !HasArena && _models.Count > 0;

    public bool HasPanels { get; }

    /// <summary>Those of the arena's own cameras.</summary>
    public IReadOnlyList<Viewpoint> Viewpoints => _viewpoints;

    public Bounds ModelBounds => _models.Select(BoundsOf).Aggregate((a, b) => a.Including(b));

    /// <summary>Of built packages, by the ends of their names. Those that are missing are counted and left out.</summary>
    public static Stage Of(params IEnumerable<string> packages) =>
        new([.. packages.Select(BuiltPackages.Resolve).Select(Packages.LoadShipped<EngineObject>).OfType<EngineObject>()]);

    /// <summary>Lays panels or pictures over what the camera sees.</summary>
    public void Overlay(IEnumerable<EngineObject> widgets)
    {
        WidgetEasel.Mount(widgets, WidgetLayer);
        Camera.CullingMask = Camera.CullingMask.Without(WidgetLayer);
    }

    /// <param name="degrees">180 faces the camera, and 90 its right.</param>
    public void TurnModels(float degrees)
    {
        // A prop shows its best side the other way, to the thrower's camera.
        foreach (var model in _models)
            model.Rotation = Rotations.Euler(0, model.Get<PropRayInfo>() is null ? degrees : degrees - 180, 0);
    }

    private static Bounds BoundsOf(Node node) => node.GetAllBelow<MeshRenderer>().Select(renderer => renderer.Bounds)
        .DefaultIfEmpty(Bounds.Around(node.Position, new Vector3(2))).Aggregate((a, b) => a.Including(b));

    /// <summary>Notes where the cameras of the world stand, and puts one that nothing steers in their place.</summary>
    private Camera TakeOverCameras()
    {
        var own = new Camera { Depth = float.MinValue };
        var ofCanvases = Scenes.FindAll<Canvas>().Select(canvas => canvas.Camera).ToList();
        foreach (var camera in Scenes.FindAll<Camera>().Except(ofCanvases).OfType<Camera>().Where(camera => camera.Target is null))
        {
            _viewpoints.Add(new Viewpoint(camera.Name, camera.Node.Position, camera.Node.Rotation, camera.FieldOfView));
            (own.Clearing, own.Background, own.CullingMask) = (camera.Clearing, camera.Background, camera.CullingMask);
            camera.Enabled = false;
        }

        foreach (var shot in Scenes.FindAll<VirtualCamera>().Where(shot => shot.Follow is null))
            _viewpoints.Add(new Viewpoint(shot.Name, shot.Node.Position, shot.Node.Rotation, shot.FieldOfView));
        if (_viewpoints is [])
            _viewpoints.AddRange(Viewpoint.OfAnyArena.Take(HasArena && ofCanvases is [] ? Range.All : ..1));
        new Node("Stage camera").With(own).Spawn();
        _viewpoints[0].Apply(own);
        return own;
    }
}
