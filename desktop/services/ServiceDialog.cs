using Bonkyard.Game;
using Tessaro;

namespace Bonkyard.Desktop;

/// <summary>
/// A card that an outside service puts in front of the game. It is constructed in the game's world, where it must fetch its
/// texts, and then lives in a world of its own: the game's <see cref="World.Cover"/>.
/// </summary>
public abstract class ServiceDialog(string template) : Component
{
    private const int WidgetLayer = 5;
    private const float ClosingSeconds = 0.16f;

    private readonly World _game = World.Current;

    public bool HasOpened => !IsClosing && Get<Animator>()!.CurrentState.NormalizedTime >= 1;

    public bool IsClosing { get; private set; }

    /// <returns>False when another dialog is up, or this one's template does not load.</returns>
    public bool TryOpen() => _game.TryCover(() =>
    {
        if (Packages.LoadShipped<Node>($"assets/tpanels/{template}.template")?.Clone() is not { } panel)
            return false;
        var camera = new Camera { Clearing = Clearing.Depth, Orthographic = true, CullingMask = LayerMask.Of(WidgetLayer) };
        var animator = new Animator { Controller = Packages.LoadBuiltIn<AnimatorController>("UIAnimation/default/panel_ctl") };
        new Node("camera").With(camera).Spawn();
        new RectNode("canvas") { Layer = WidgetLayer }
            .With(new Canvas { Camera = camera }, new Raycaster())
            .With(panel.With(new CanvasGroup(), animator, this))
            .Spawn();
        animator.Play("opening");
        animator.Update(0);
        return true;
    });

    /// <summary>Only the first call counts.</summary>
    /// <param name="answer">Runs in the game's world, once the card has gone.</param>
    protected void Close(Action answer)
    {
        if (IsClosing)
            return;
        IsClosing = true;
        _game.Post(static () => Shortcuts.Play(Sounds.Click));
        Get<Animator>()!.Play("closing");
        Tweens.After(ClosingSeconds, () =>
        {
            World.Current.Dismiss();
            _game.Post(answer);
        });
    }

    protected static string TextOf(int key, params object[] arguments) => TTools.GetLanguageText(key, arguments);
}
