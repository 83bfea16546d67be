/*
 * Takes pictures on two tours, played in two games one after the other, and reports text that
 * overflows and panels that were not seen. Both games use servers over the same temporary folder,
 * so what the first leaves there is at hand for the second. One gallery follows both and gathers
 * the findings.
 */
using System.CommandLine;
using Bonkyard.Desktop;

namespace Bonkyard.Playtest;

public sealed class GalleryVerb : Verb
{
    private const string EuCheckServer = "local://eu";

    private readonly Option<string> _out = new("--out") { Required = true, Description = "The folder for the pictures." };
    private readonly Option<Language> _language = new("--language") { DefaultValueFactory = _ => Language.English };

    public GalleryVerb() : base("gallery", "Plays to every screen and takes its picture.")
    {
        Add(_out);
        Add(_language);
    }

    protected override void Run(ParseResult arguments, Report report)
    {
        var cloud = Directory.CreateTempSubdirectory("bonkyard-");
        using var gallery = new Gallery(Directory.CreateDirectory(arguments.GetRequiredValue(_out)).FullName);

        HeadlessGame Start()
        {
            var game = report.StartGame(seed: 1, configure: settings =>
            {
                // Written while the game is being configured, so that the address is in its data
                // folder from the start; the mount below answers there.
                File.WriteAllText(Path.Combine(settings.DataFolder, "settings.json"), $$"""{ "EuCheckServer": "{{EuCheckServer}}" }""");
                return settings with { Language = arguments.GetValue(_language), Servers = StandIns.Servers(cloud.FullName) };
            });
            Web.Mount(EuCheckServer, _ => new WebReply(200, "1"));
            return gallery.Follow(game);
        }

        report.Attempt(() =>
        {
            // The braces end the first game before the second starts.
            using (var first = Start())
                new Tour(first, gallery).Walk();
            using var second = Start().PastTutorial();
            new Tour(second, gallery).WalkOnAnotherMachine();
        });
        // Both games are disposed within the attempt, so neither uses the folder any more.
        cloud.Delete(recursive: true);

        foreach (string overflow in gallery.Overflows)
            report.Print("overflow", overflow);
        foreach (string panel in gallery.PanelsUnseen)
            report.Print("unseen", panel);
        report.Print("panels_seen", gallery.PanelsSeen);
        report.Print("text_overflows", gallery.Overflows.Count);
    }
}
