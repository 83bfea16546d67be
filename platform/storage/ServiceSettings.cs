/*
 * Folds JSON files onto an empty record to find the outside services. Read applies the copy in the
 * content folder first and the one in the data folder second, so a later value replaces an earlier
 * one. WithFile passes a file's settings one after another through With, which returns a changed
 * copy or the same record; a file that fails part way adds nothing.
 */
using System.Collections.Immutable;
using System.Text.Json;

namespace Bonkyard.Platform;

/// <summary>Where the outside services are, from "settings.json". What is not set is empty, and nothing is sent there.</summary>
public sealed record ServiceSettings
{
    private const string FileName = "settings.json";
    private const int LargestFile = 1 << 20;

    public string SaveServer { get; init; } = "";

    public string EuCheckServer { get; init; } = "";

    public string StoreHost { get; init; } = "";

    public string SupportMail { get; init; } = "";

    /// <summary>Ad units, application keys and the like, by names that their users choose.</summary>
    public ImmutableDictionary<string, string> ServiceIds { get; init; } = ImmutableDictionary<string, string>.Empty;

    /// <summary>The file that ships with the game, with each setting of the player's own copy laid over it.</summary>
    internal static ServiceSettings Read(WorldSettings world) =>
        new ServiceSettings().WithFile(world.ContentFolder, world.Log).WithFile(world.DataFolder, world.Log);

    /// <summary>
    /// JSON null becomes an empty text, which still replaces an earlier value. A number makes
    /// GetString throw InvalidOperationException, and WithFile then ignores the whole file.
    /// </summary>
    private static string TextOf(JsonProperty setting) => setting.Value.GetString()?.Trim() ?? "";

    private ServiceSettings WithFile(string folder, Logger log)
    {
        string path = Path.Combine(folder, FileName);
        if (!Path.Exists(path))
            return this;
        try
        {
            var lenient = new JsonDocumentOptions { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip };
            using var document = JsonDocument.Parse(RegularFile.ReadAll(path, LargestFile), lenient);
            // Aggregate runs to its end here, before the document that the properties point into
            // is disposed. A name given twice takes its last value.
            return document.RootElement.EnumerateObject().Aggregate(this, (settings, setting) => settings.With(setting, log));
        }
        catch (Exception fault) when (fault is JsonException or InvalidOperationException || fault.IsFileFault())
        {
            log.Error($"Can't read {path}, so it is ignored: {fault.Message}");
            return this;
        }
    }

    private ServiceSettings With(JsonProperty setting, Logger log)
    {
        switch (setting.Name)
        {
            case nameof(SaveServer):
                return this with { SaveServer = TextOf(setting) };
            case nameof(EuCheckServer):
                return this with { EuCheckServer = TextOf(setting) };
            case nameof(StoreHost):
                return this with { StoreHost = TextOf(setting) };
            case nameof(SupportMail):
                return this with { SupportMail = TextOf(setting) };
            case nameof(ServiceIds):
                var ids = setting.Value.EnumerateObject().Select(id => KeyValuePair.Create(id.Name, TextOf(id)));
                // Ids merge one by one: a=1, b=2 with b=3 laid over it gives a=1, b=3. SetItems
                // also accepts a key that repeats within one file.
                return this with { ServiceIds = ServiceIds.SetItems(ids) };
            default:
                log.Warning($"{FileName} has an unknown setting '{setting.Name}'.");
                return this;
        }
    }
}
