/*
 * Extends the framework's UI module with the game's screens and one shared grey material. The
 * constructor keeps the camera transitions node across scenes if it is found. Initialize then
 * registers one instance of each panel and builds the material that ChangeGray in GTools puts on
 * pictures.
 */
namespace Bonkyard.Game;

/// <summary>Registers the game's panels.</summary>
public sealed class GUIModule : TUIModule
{
    public GUIModule() => Scenes.Find("CameraTransitions")?.KeepAcrossScenes();

    /// <summary>Draws an image without colour. None before <see cref="Initialize"/>.</summary>
    public Material? gray_material { get; private set; }

    public override void Initialize()
    {
        base.Initialize();
        // Registration follows the array, so moving an entry there changes the order of closing.
        foreach (var panel in Panels())
            AddLogic(panel);
        // ChangeGray hands this one instance to each picture it greys and null to undo it, so
        // don't adjust it for a single picture.
        gray_material = new Material { Shader = Shader.Find(Shader.GreyWidgets) };
        gray_material.EnableKeyword(Shader.GreyKeyword);
    }

    /// <summary>In the order in which they are closed when all are.</summary>
    private static TPanel[] Panels() =>
    [
        new GFirstLoadingPanel(),
        new GOtherLoadingPanel(),
        new GWaitingPanel(),
        new GNtfPanel(),
        new GGuidePanel(),
        new GMainPanel(),
        new GSetPanel(),
        new GPausePanel(),
        new GGamingPanel(),
        new GSelectCharacterPanel(),
        new GEndPanel(),
        new GBalancePanel(),
        new GLotteryDrawPanel(),
        new GRatePanel(),
        new GAppraisePanel(),
        new GThanksPanel(),
        new GPopupFirstPanel(),
        new GPopupSecondPanel(),
        new GShowSomeThingPanel(),
        new GMatchingPanel(),
        new GDailyChallengePanel(),
        new GShopPanel(),
        new GConfirmArchivePanel(),
        new GFBConnectedPanel(),
        new GDPRPanel(),
        new GDailyRewardPanel(),
        new GRevivePanel(),
        new GCoinEffectPanel(),
        new GDiamondEffectPanel(),
        new GMapPanel(),
        new GGetCPoolPanel(),
        new GShootGamePanel(),
        new GShootEndPanel(),
        new GShootRevivePanel(),
    ];
}
