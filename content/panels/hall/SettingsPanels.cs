/*
 * Builds the settings card, the dialogs for choosing and confirming a cloud save, a second message
 * popup and the waiting screen. All of them lay a backdrop first and their content over it. Most
 * content comes from the kit; the helpers below add a button that can be recoloured and a column
 * that describes one save. Texts and numbers such as "1250" are previews, and the node names are
 * what tells the parts apart.
 */
using Bonkyard.Game;
using Tessaro;
using static Bonkyard.Content.Kit;
using static Bonkyard.Content.Palette;

namespace Bonkyard.Content;

/// <summary>The settings, and the dialogs of the cloud save.</summary>
public sealed class SettingsPanels : IRecipeBook
{
    /// <summary>
    /// The cloud picture appears in three of the panels, each time at another size.
    /// </summary>
    private const string Cloud = "settings/cloud", Computer = "settings/computer";

    /// <summary>
    /// The ways out differ: fb_connected_panel has only its continue button, and wating_panel has
    /// no button, so it stays until code takes it away. The message popup borrows its card from
    /// PopupFirstPanel, so a change there shows here as well. In the waiting screen the ball turns
    /// by a full -360 in each loop, which hides the restart.
    /// </summary>
    public IEnumerable<Recipe> Recipes() =>
    [
        Panel<SetView>("set_panel", () =>
        [
            Backdrop(),
            Card(width: 580,
                Ribbon("title", "SETTINGS", Lilac),
                Switch("music", "Music", Icon.Note).Renaming("music_lab", "music"),
                Switch("sound", "Sound", Icon.Speaker).Renaming("sound_lab", "sound"),
                Row(Picture("cloud", Cloud, 130), Paragraph("des", "Sign in to keep a spare copy of your progress.", TextStyle.Body.Left).Plain()),
                PaintableButton("fb", "Sign in"),
                CloseButton()),
        ]),
        Panel<ConfirmArchiveView>("confirm_archive_panel", () =>
        [
            Backdrop(),
            Card(width: 620,
                Ribbon("title", "WHICH SAVE?", Sky),
                Row(Save("local", Computer, "This computer", Button("upload", "Keep this", Sky, height: 96)),
                    Save("cloud", Cloud, "Your account", Button("download", "Use this", Leaf, height: 96))),
                CloseButton()),
        ]),
        Panel<FBConnectedView>("fb_connected_panel", () =>
        [
            Backdrop(),
            Card(width: 520,
                Ribbon("title", "ALL SAFE!", Sky),
                Box("safe", 300, 230, Glow("glow", Sky, 300), Picture("cloud", Cloud, 270), Picture("tick", Icon.Tick, 96).At(96, -58)),
                Button("continue", "Continue", Leaf).Renaming("continue", "left")),
        ]),
        Panel<PopupSecondView>("popup_second_panel", () => [Backdrop(), PopupFirstPanel.MessageCard()]),
        Panel<TUIView>("wating_panel", () =>
        [
            Backdrop(),
            // A ball that bounces on a cream disc in a glow of sun, the toy that the game is made of.
            Box("tile", 260, 260,
                Glow("glow", Sun with { A = 0.8f }, 460),
                Rays("rays", Sun with { A = 0.45f }, 460),
                Picture("disc", "common/kit/disc", 200).Tinted(Cream),
                Picture("ring", "common/kit/ring", 210),
                Picture("ball", Icon.Ball, 150).Holding(Clips.Playing("roll", Clips.Loop(1).Spin("", (0, 0), (1, -360, Ease.InOutBack))))),
        ]),
    ];

    // Its colour is the code's to choose, so the gloss and the outline lie apart from the body.
    private static RectNode PaintableButton(string name, string preview) =>
        Sliced(name, "settings/slab_body", Grow, 108).Tinted(Sky).Solid().Holding(
            new Button(),
            Sliced("shell", "settings/slab_shell", 0, 0).Cover(0),
            Label(name, preview, TextStyle.Caption with { Size = 42 }).Cover(new Padding(22, 22, 22, 4)));

    /// <summary>
    /// The name is the prefix of the column's nodes: "local" gives local_picture, local_title,
    /// local_gold and local_char. The choice button keeps its own name and must match the save
    /// above it: upload belongs to this computer's column and download to the account's. Swapped, a
    /// player would keep the save they meant to replace.
    /// </summary>
    private static RectNode Save(string name, string picture, string title, RectNode choice) => Column(
        Picture($"{name}_picture", picture, 170),
        Label($"{name}_title", title, TextStyle.Heading with { Size = 30 }),
        SandRow(Picture("coin", Icon.Coin, 60), Label($"{name}_gold", "1250", TextStyle.Heading)),
        SandRow(Picture("head", Icon.Pip, 68), Label($"{name}_char", "3/12", TextStyle.Heading)),
        choice).Wide(264);
}
