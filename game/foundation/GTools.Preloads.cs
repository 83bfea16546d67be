/*
 * Fills the framework's pools from sheet keys before play needs the assets. The calls nest: a
 * character asks for its two skills, a skill for its prop, and a prop for its motion sound, the
 * icon atlas and its template. A key without a row ends its own branch and leaves the others
 * running.
 */
namespace Bonkyard.Game;

// Called from a loader's batch, these make the batch wait for what they ask for.
public static partial class GTools
{
    public static void PreloadAudio(int key)
    {
        if (T.SheetData<AudioSheetData>().GetRowData(key) is { } row)
            T.Pool<TAudioPool>().PreLoadAsset(row.path);
    }

    public static void PreloadEffect(int key)
    {
        if (T.SheetData<EffectSheetData>().GetRowData(key) is { } row)
            T.Pool<TEffectPool>().PreInstances(row.resPath, 1);
    }

    public static void PreloadProp(int key)
    {
        if (T.SheetData<PropSheetData>().GetRowData(key) is not { } row)
            return;
        PreloadAudio(row.motionSound);
        T.Pool<TAtlasPool>().LoadUIAtlas(GDefine.atlas_some_icon);
        T.Pool<TTemplatePool>().PreInstances(row.templatePath, 1);
    }

    public static void PreloadSkill(int key)
    {
        if (T.SheetData<SkillSheetData>().GetRowData(key) is { } row)
            PreloadProp(row.prop);
    }

    public static void PreloadCharacter(int key)
    {
        if (T.SheetData<CharacterSheetData>().GetRowData(key) is not { } row)
            return;
        PreloadSkill(row.normalSkill);
        PreloadSkill(row.furySkill);
        // Duplicates are kept, so a sound that stands in two of these lists is asked for twice.
        List<int> voice = [.. row.dieSounds, .. row.hitSounds, .. row.angrySounds, .. row.danceSounds, .. row.fearSounds];
        voice.ForEach(PreloadAudio);
        T.Pool<TTemplatePool>().PreInstances(row.templatePath, 1);
    }
}
