/*
 * Builds the pause screen from a single recipe tied to PauseView: a backdrop, then a card with the
 * music and sound switches, a tall Continue button over a smaller Main menu one, and a close
 * button.
 */
using Bonkyard.Game;
using static Bonkyard.Content.Kit;
using static Bonkyard.Content.Palette;

namespace Bonkyard.Content;

public sealed class PausePanel : IRecipeBook
{
    public IEnumerable<Recipe> Recipes() =>
    [
        Panel<PauseView>("pause_panel", () =>
        [
            Backdrop(),
            Card(width: 560,
                Ribbon("title", "PAUSED"),
                Switch("music", "Music", Icon.Note),
                Switch("sound", "Sound", Icon.Speaker),
                Space(2),
                Button("continue", "Continue", Leaf, Icon.Play, height: 128),
                Button("main_menu", "Main menu", Lilac, Icon.Home, width: 400, height: 100),
                CloseButton()),
        ]),
    ];
}
