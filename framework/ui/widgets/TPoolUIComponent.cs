namespace Tessaro;

/// <summary>
/// A piece whose node comes from the component pool, as its last user left it, and goes back when the piece is destroyed.
/// It has no node unless the template is loaded, so its panel lists it among the components to pre-load.
/// </summary>
public class TPoolUIComponent : TUIComponent
{
    public TPoolUIComponent(string templateName, Node? parent)
        : base(T.Pool<TComponentPool>().GetInstance(T.UIModule.GetUIAssetShortPath(templateName, EUIAsset.Component)))
    {
        this.templateName = templateName;
        if (gameobject is null)
        {
            Log.CountMissing($"component {templateName}");
            return;
        }

        if (parent != null)
            TTools.SetLayer(gameobject, parent.Layer);
        gameobject.SetParent(parent);
        if (recttransform is not { } box)
            return;
        TTools.ResetPose(box);
        box.AnchoredPosition = Vector2.Zero;
        box.SetActive(true);
    }

    public string templateName { get; }

    /// <summary>Whether the node is destroyed rather than kept for the next piece.</summary>
    protected virtual bool destroyInstance => false;

    public override void DoDestroy()
    {
        // By a second call the node may be another piece's.
        if (!isDestroyed)
            T.Pool<TComponentPool>().RetrieveInstance(gameobject, destroyInstance);
        base.DoDestroy();
    }
}

/// <summary>A pooled piece whose template carries a view of that class.</summary>
public abstract class TPoolUIComponent<View>(string templateName, Node? parent) : TPoolUIComponent(templateName, parent)
    where View : TUIView
{
    public View view => GetView<View>() ?? throw TUIView.Absent<View>(templateName);
}
