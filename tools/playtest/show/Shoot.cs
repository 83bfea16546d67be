namespace Bonkyard.Playtest;

/// <summary>The pictures that are taken of one stage, each with a name to tell it from the others.</summary>
/// <param name="host">Runs the stage's world.</param>
/// <param name="photographer">Takes the pictures.</param>
/// <param name="stage">What is shown.</param>
/// <param name="after">Seconds that the world runs before the first picture.</param>
internal sealed class Shoot(HeadlessHost host, Photographer photographer, Stage stage, float after)
{
    private const int StripFrames = 12;
    private const int StripColumns = 6;
    private const float StripScale = 0.45f;
    private const float TurnaroundScale = 0.9f;

    // Long enough for every card to have popped in.
    private const float PanelSeconds = 1.5f;

    private static readonly float[] Turnaround = [180, 145, 90];

    // A single view is cut to the models' own bounds, as wide as this for each unit of height, and its caption stands under it.
    private const float SingleAspect = 1.3f, SingleMargin = 0.14f;
    private const float CaptionSize = 52, CaptionHeight = CaptionSize * 1.5f;
    private static readonly Color CaptionPaper = Color.Hex(0xFFF6E3), CaptionInk = Color.Hex(0x2E2552);

    /// <summary>Stands in for all the viewpoints that the stage has.</summary>
    public Viewpoint? OwnViewpoint { get; set; }

    /// <summary>Turns the models so far for a single view, in place of the three.</summary>
    public float? Turn { get; init; }

    /// <summary>Written under a single view, such as the name of the character in it.</summary>
    public string? Caption { get; init; }

    private bool IsFramed => stage.IsStudio && OwnViewpoint is null;

    public IEnumerable<(string Name, Texture Picture)> Stills()
    {
        Settle();
        if (IsFramed && !stage.HasPanels)
            return [("", Turn is { } turn ? Single(turn) : Pictures.Sheet([.. Turnaround.Select(Turned)], Turnaround.Length))];
        var viewpoints = OwnViewpoint is null ? stage.Viewpoints : [OwnViewpoint];
        return viewpoints.Select(viewpoint => (viewpoints.Count == 1 ? "" : viewpoint.Name, Take(viewpoint, 1)));
    }

    /// <summary>The state from its start to its end, in every animator that has it.</summary>
    public IEnumerable<(string Name, Texture Picture)> Strip(string state)
    {
        Settle();
        var animators = Scenes.FindAll<Animator>().FindAll(animator => animator.HasState(state));
        if (animators is [])
        {
            Log.CountMissing($"animation state {state}");
            return [];
        }

        var viewpoint = OwnViewpoint ?? (IsFramed ? Studio.Framing(stage.ModelBounds, margin: 0.55f) : stage.Viewpoints[0]);
        animators.ForEach(animator => animator.Play(state, 0));
        float length = animators.Max(animator => animator.CurrentState.Length) * Clock.FramesPerSecond;
        int start = Time.FrameCount;
        var frames = new List<Texture>();
        for (int i = 0; i < StripFrames; i++)
        {
            host.Run(start + Math.Max(Maths.RoundToInt(length * i / (StripFrames - 1)), 1) - Time.FrameCount);
            frames.Add(Take(viewpoint, StripScale));
        }

        return [(state, Pictures.Sheet(frames, StripColumns))];
    }

    private void Settle()
    {
        host.Run();
        host.RunSeconds(after > 0 ? after : stage.HasPanels ? PanelSeconds : 0);
    }

    private Texture Turned(float degrees)
    {
        stage.TurnModels(0);
        var box = stage.ModelBounds;
        stage.TurnModels(degrees);
        // The same size in every view, so that they can be compared.
        var size = box.Size with { X = MathF.Max(box.Size.X, box.Size.Z) };
        return Take(Studio.Framing(Bounds.Around(stage.ModelBounds.Center, size), margin: 0.18f), TurnaroundScale);
    }

    /// <summary>The models as they are turned, framed close, with the caption under them.</summary>
    private Texture Single(float degrees)
    {
        stage.TurnModels(degrees);
        float band = Screen.Width / (SingleAspect * Screen.Height), below = Caption is null ? 0 : CaptionHeight / Screen.Height;
        if (Caption is not null)
            stage.Overlay([CaptionStrip(Caption, bottom: (1 - band - below) / 2 * Screen.Height)]);
        return Take(Studio.Framing(stage.ModelBounds, SingleMargin, band, below), TurnaroundScale, band + below);
    }

    private static RectNode CaptionStrip(string caption, float bottom)
    {
        var size = new Vector2(Screen.Width, CaptionHeight);
        var label = new RectNode("caption") { Size = size };
        label.Add(new Text { Value = caption, FontSize = CaptionSize, Color = CaptionInk });
        var strip = new RectNode("strip")
        {
            Size = size,
            AnchorMin = Vector2.Zero with { X = 0.5f },
            AnchorMax = Vector2.Zero with { X = 0.5f },
            AnchoredPosition = new Vector2(0, bottom + CaptionHeight / 2),
        };
        strip.Add(new Image { Color = CaptionPaper, RaycastTarget = false });
        strip.With(label);
        return strip;
    }

    private Texture Take(Viewpoint viewpoint, float scale, float band = Studio.Band)
    {
        viewpoint.Apply(stage.Camera);
        if (IsFramed)
            stage.Camera.Near = Vector3.Distance(viewpoint.Position, stage.ModelBounds.Center) / 10;
        var picture = photographer.Take(host.World, scale);
        return IsFramed && !stage.HasPanels ? picture.Middle((int)(picture.Height * band)) : picture;
    }
}
