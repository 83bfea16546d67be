/*
 * Prints what input reaches a world through a real window. Run spawns a single Echo in the world
 * and hands window and world to the game loop; Echo then polls the surface and Input at each
 * update, and prints focus, pause and quit notices as they come.
 */
using System.CommandLine;
using Bonkyard.Desktop;

namespace Bonkyard.Playtest;

/// <summary>Shows what the game would get from a real window, for tests and for trying out a desktop.</summary>
public sealed class PointerVerb()
    : Verb("pointer", "Opens the game's window on an empty world and prints its input until it is closed.")
{
    protected override void Run(ParseResult arguments, Report report)
    {
        using var signals = new QuitSignals();
        using var window = GlWindow.Open();
        using var host = report.StartWorld();
        new Node("Echo").With(new Echo(window, report)).Spawn();
        new GameLoop(window, host.World).Run(signals);
    }

    private sealed class Echo(GlWindow window, Report report) : Component, IUpdate, IApplicationNotices
    {
        /// <summary>
        /// The surface last printed, so that only a change of it prints a new line.
        /// </summary>
        private Surface _surface;

        public void OnUpdate()
        {
            if (_surface != window.Surface)
            {
                _surface = window.Surface;
                report.Print("screen", $"{_surface.Width}x{_surface.Height}");
            }

            if (Input.WasPressed || Input.WasReleased)
                report.Print(Input.WasPressed ? "press" : "release",
                    $"{Maths.RoundToInt(Input.Position.X)},{Maths.RoundToInt(Input.Position.Y)}");
            if (Input.Wheel != 0)
                report.Print("wheel", Input.Wheel);
            // Runes keep a surrogate pair together, and escaping makes blanks visible: a space
            // prints as %20.
            foreach (var letter in Input.TypedText.EnumerateRunes())
                report.Print("typed", Uri.EscapeDataString($"{letter}"));
        }

        public void OnFocusChanged(bool focused) => report.Print("focus", focused);

        public void OnPauseChanged(bool paused) => report.Print("paused", paused);

        public void OnQuit() => report.Print("notice", "quit");
    }
}
