/*
 * Preloads the hall's icons, character models and effects, then opens the screen that the player
 * sees first. LoadComplete calls OpenFirstScreen once the base has finished, and subclasses change
 * only that step. An override that doesn't call the base version also leaves out its closing of
 * the other panels.
 */
namespace Bonkyard.Game;

/// <summary>Loads the hall, with a model of every character for its menus.</summary>
public class GHallSceneLoader(string sceneBundlePath) : GSceneLoader(sceneBundlePath)
{
    protected override void LoadOther()
    {
        T.Pool<TAtlasPool>().LoadUIAtlas(GDefine.atlas_some_icon);
        foreach (var character in T.SheetData<CharacterSheetData>().key2RowDataDict.Values)
            T.Pool<TTemplatePool>().PreInstances(character.templatePath, 1);
        // Both ends count: 30001 to 30013 makes 13 effects, and each key between them is asked
        // for.
        for (int effect = Effects.FirstOfHall; effect <= Effects.LastOfHall; effect++)
            GTools.PreloadEffect(effect);
        base.LoadOther();
    }

    protected override void LoadComplete()
    {
        base.LoadComplete();
        OpenFirstScreen();
    }

    protected virtual void OpenFirstScreen()
    {
        // With except set, the list names what stays open, so everything but the main panel
        // closes.
        T.UIModule.ClosePanel([typeof(GMainPanel)], except: true);
        T.UIModule.OpenPanel<GMainPanel>();
    }
}

/// <summary>The way to the hall for choosing a level.</summary>
public sealed class GCHallSceneLoader(string sceneBundlePath, EGameMode gameMode) : GHallSceneLoader(sceneBundlePath)
{
    protected override void OpenFirstScreen() => GTools.OpenMapAlone(gameMode);
}

/// <summary>The way to the hall after the tutorial.</summary>
public class GHandHallSceneLoader(string sceneBundlePath) : GHallSceneLoader(sceneBundlePath)
{
    protected override void OpenFirstScreen() => T.UIModule.OpenPanel<GMainPanel>(direct: false, static _ =>
    {
        if (LoginGifts.IsWaiting)
            T.UIModule.OpenPanel<GDailyRewardPanel>();
    });
}

public sealed class GLaunchHallSceneLoader(string sceneBundlePath) : GHandHallSceneLoader(sceneBundlePath);
