/*
 * Turns a WebCall into a call on SaveStore, and the status that comes back into a WebReply, all
 * within the process.
 */
using System.Net;

namespace Bonkyard.Platform;

/// <summary>Answers the save server's requests from a folder on this machine, for a game that has no server.</summary>
public sealed class EmbeddedSaveServer(string folder)
{
    public const string Address = "local://saves";

    private readonly SaveStore _store = new(folder);

    public WebReply Answer(WebCall call)
    {
        try
        {
            // The path's length and the form decide: one part, the upload page, with a file in the
            // right field is stored; three parts without a form are read; three parts with a form
            // get BadRequest.
            var (status, body) = call switch
            {
                { Path: [SaveStore.UploadPage], Form: { File: { Field: SaveStore.FileField } file } form } => (Put(form, file), []),
                { Path: [var game, var platform, var file], Form: null } => _store.Get(game, platform, file),
                _ => (HttpStatusCode.BadRequest, []),
            };
            return new WebReply((int)status, body);
        }
        catch (Exception fault) when (fault.IsFileFault())
        {
            // A copy that can't be read gives 500, not the 404 of a missing one.
            Log.Error($"Can't use the cloud copies in {folder}: {fault.Message}");
            return new WebReply((int)HttpStatusCode.InternalServerError);
        }
    }

    /// <summary>
    /// A missing field does not throw here; the store checks the names.
    /// </summary>
    private HttpStatusCode Put(WebForm form, FormFile file) => _store.Put(
        form.Fields.GetValueOrDefault(SaveStore.GameField, ""), form.Fields.GetValueOrDefault(SaveStore.PlatformField, ""), file.FileName, file.Content);
}
