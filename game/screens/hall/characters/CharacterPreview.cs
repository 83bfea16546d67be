namespace Bonkyard.Game;

/// <summary>
/// A live character on a screen: a camera of its own, far from everything else, films it into a picture. Put it on the screen's
/// drive list, which animates the character and destroys both.
/// </summary>
public sealed class CharacterPreview : TLogic
{
    private const float Far = 20;

    private readonly PreviewPose _pose;
    private readonly RenderTexture _renderTexture;

    /// <param name="cameraName">Names the camera's node.</param>
    /// <param name="frame">A square; the feet stand <see cref="PreviewPose.FeetInFrame"/> of the way up.</param>
    /// <param name="pose">By default <see cref="PreviewPose.Usual"/>.</param>
    /// <param name="pixels">The side of the picture.</param>
    public CharacterPreview(string cameraName, RawImage frame, PreviewPose? pose = null, int pixels = 512)
    {
        _pose = pose ?? PreviewPose.Usual;
        frame.Texture = _renderTexture = RenderTexture.Borrow(pixels, pixels);
        Camera = new Camera
        {
            Target = _renderTexture,
            CullingMask = LayerMask.Of(TDefine.Layer_UI),
            Clearing = Clearing.Color,
            Far = Far,
            // From so near, perspective would blow the muzzle up.
            Orthographic = true,
            OrthographicSize = _pose.Scale * PreviewPose.FrameSpan / 2,
        };
        var mount = new Node(cameraName) { Layer = TDefine.Layer_UI, Position = GTools.GetModelRenderPosition() }.With(Camera);
        mount.SetActive(false);
        mount.Spawn().KeepAcrossScenes();
    }

    public Camera Camera { get; }

    /// <summary>The one that <see cref="Show"/> made.</summary>
    public GUICharacter? Character { get; private set; }

    /// <summary>Films a new model of that character, in place of the last.</summary>
    public GUICharacter Show(int key)
    {
        Hide();
        Character = Stand(new GUICharacter(key));
        AddToDirveList(Character);
        Camera.Node.SetActive(true);
        return Character;
    }

    /// <summary>Destroys the character that it showed, and stops filming.</summary>
    public void Hide()
    {
        if (Character != null)
            RemoveFromDirveList(Character, destroy: true);
        Character = null;
        Camera.Node.SetActive(false);
    }

    /// <summary>Puts a character that somebody else drives before the camera. The camera films while its node is active.</summary>
    public GUICharacter Stand(GUICharacter character) => _pose.Stand(character, Camera.Node);

    public override void DoDestroy()
    {
        if (isDestroyed)
            return;
        // First the character, whose nodes go back to their pools and must not die with the camera.
        base.DoDestroy();
        Character = null;
        Camera.Node.IfAlive()?.Destroy();
        _renderTexture.GiveBack();
    }
}
