namespace Bonkyard.Game;

public static partial class GTools
{
    private const float ModelRenderSpacing = 50;

    private static readonly PerRun<int> _modelRendererCount = new(() => 1);

    /// <summary>A place that nothing has had before, far from the arena, for a menu's model and the camera that films it.</summary>
    public static Vector3 GetModelRenderPosition() => Vector3.Right * ModelRenderSpacing * ++_modelRendererCount.Value;

    public static void ChangeGray(RectNode? node, bool isGray, bool includeChildren)
    {
        if (!node.IsAlive())
            return;
        var graphics = includeChildren ? node.GetAllBelow<Graphic>(includeInactive: true) : node.Components.OfType<Graphic>();
        foreach (var picture in graphics.Where(graphic => graphic is Image or RawImage))
            picture.Material = isGray ? T.UIModule<GUIModule>()?.gray_material : null;
    }
}
