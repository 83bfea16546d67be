/*
 * Gives the panel the node tree made from its template, and takes it away again. When pre-loading
 * is complete, TakeTemplate picks an instance and OnTemplateLoadBack fits it into the canvas,
 * prepares its animator and canvas group, and runs DoStart. DropTemplate, called on destruction,
 * disposes of the instance according to where it came from.
 */
namespace Tessaro;

public partial class TPanel
{
    private TUIView? _view;

    // The instance stood in the entry's template, or stands in for a missing one: the pool does not know it.
    private bool _gameObjectFromClient;

    /// <summary>The template's instance. None until the first pre-load is complete, as are the three below.</summary>
    public Node? gameobject { get; private set; }

    public RectNode? rectTransform => gameobject as RectNode;

    public Animator? animator { get; private set; }

    public CanvasGroup? canvasGroup { get; private set; }

    private string templatePath => T.UIModule.GetUIAssetShortPath(templateName, EUIAsset.Panel);

    private Node? placedTemplate => templateName.Length > 0 ? canvas.Node.Find(templateName) : null;

    /// <summary>
    /// Null before the template is taken, after it is dropped, and when its view is of another
    /// class.
    /// </summary>
    public X? GetView<X>() where X : TUIView => _view as X;

    private void TakeTemplate()
    {
        // A node already under the canvas wins over the pool. If neither yields one, an empty node
        // stands in, so the panel still starts and can open, though without a view.
        var pooled = templateName.Length > 0 && placedTemplate is null ? T.Pool<TPanelPool>().GetInstance(templatePath) : null;
        _gameObjectFromClient = pooled is null;
        OnTemplateLoadBack(pooled ?? placedTemplate ?? new Node(templateName));
    }

    private void OnTemplateLoadBack(Node instance)
    {
        gameobject = instance;
        instance.SetParent(canvas.Node, keepWorld: false);
        TTools.SetLayer(instance, canvas.Node.Layer);
        TTools.ResetPose(instance);
        rectTransform?.Stretch();
        instance.SetActive(true);
        _view = instance.GetAbove<TUIView>();

        canvasGroup = instance.GetOrAdd<CanvasGroup>();
        // Inert for now: the panel's states turn these on as they are entered.
        canvasGroup.Interactable = canvasGroup.BlocksRaycasts = false;
        animator = instance.GetOrAdd<Animator>();
        // A controller that the template brings is kept; the default only fills a gap.
        animator.Controller ??= T.UIModule.defaultAnimatorController;
        animator.Enabled = true;

        // Screens go on through slow motion and pauses.
        foreach (var moving in instance.GetAllBelow<Animator>(includeInactive: true))
            moving.Unscaled = true;
        foreach (var particles in instance.GetAllBelow<ParticleSystem>())
            particles.Unscaled = true;
        // Must stay last: a subclass's DoStart may ask for the view, as TBaseLoadingPanel does, or
        // for the animator.
        World.Current.Guard(this, static panel => panel.DoStart());
    }

    /// <summary>
    /// Does no harm on a panel that never took a template. The pool gets back only what it handed
    /// out; clearing the fields then keeps GetView from returning a view that is gone.
    /// </summary>
    private void DropTemplate()
    {
        if (_gameObjectFromClient)
            gameobject?.Destroy();
        else if (gameobject != null)
            T.Pool<TPanelPool>().RetrieveInstance(gameobject, destroy: true);
        (gameobject, _view, animator, canvasGroup) = (null, null, null, null);
    }
}
