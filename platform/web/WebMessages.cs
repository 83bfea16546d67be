using System.Text;

namespace Bonkyard.Platform;

/// <summary>The file part of a form.</summary>
public sealed record FormFile(string Field, string FileName, byte[] Content, string ContentType = "application/octet-stream");

/// <summary>What a POST sends, as multipart form data.</summary>
public sealed record WebForm(IReadOnlyDictionary<string, string> Fields, FormFile? File = null);

/// <summary>A request as a mounted handler gets it.</summary>
/// <param name="Path">The segments below the handler's address, unescaped, so that one of them may hold anything.</param>
/// <param name="Form">Null for a GET.</param>
public sealed record WebCall(IReadOnlyList<string> Path, WebForm? Form);

public sealed record WebReply(int Status, byte[] Body)
{
    public WebReply(int status, string text = "") : this(status, Encoding.UTF8.GetBytes(text))
    {
    }
}
