namespace Bonkyard.Game;

public static partial class GTools
{
    private const float ModelRenderSpacing = 50;

    private static readonly PerRun<int> _modelRendererCount = new(() => 1);

    /// <summary>A place that nothing has had before, far from the arena, for a menu's model and the camera that films it.</summary>
    public static Vector3 GetModelRenderPosition() => Vector3.Right * ModelRenderSpacing * ++_modelRendererCount.Value;

    /// <summary>A save from another version of the game may name what this one's sheets don't have.</summary>
    public static void MendSave()
    {
        Archive.GLevelCount = Math.Max(Archive.GLevelCount, 1);
        if (T.SheetData<CharacterSheetData>().key2RowDataDict.ContainsKey(Archive.preSelCharacter))
            return;
        Log.Warning($"There is no character {Archive.preSelCharacter}, so the first one is selected.");
        Archive.preSelCharacter = GDefine.guide_local_character_key;
    }

    public static void ChangeGray(RectNode? node, bool isGray, bool includeChildren)
    {
        if (!node.IsAlive())
            return;
        var graphics = includeChildren ? node.GetAllBelow<Graphic>(includeInactive: true) : node.Components.OfType<Graphic>();
        foreach (var picture in graphics.Where(graphic => graphic is Image or RawImage))
            picture.Material = isGray ? T.UIModule<GUIModule>()?.gray_material : null;
    }
}
