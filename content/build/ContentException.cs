using System.Diagnostics;

namespace Bonkyard.Content;

/// <summary>A mistake in the content. Say in one line where it is (file and line, or node); the builder adds the package.</summary>
public sealed class ContentException(string message) : Exception(message)
{
    public ContentException(string file, int line, string message) : this($"{file}:{line}: {message}")
    {
    }

    /// <summary>One line about anything that a recipe or a check threw.</summary>
    internal static string Describe(Exception exception)
    {
        if (exception is AggregateException or TypeInitializationException && exception.InnerException is { } cause)
            return Describe(cause);
        string message = exception.Message.ReplaceLineEndings(" ");
        if (exception is ContentException or InvalidDataException)
            return message;
        var places = new StackTrace(exception, fNeedFileInfo: true).GetFrames().Where(frame => frame.GetFileName() != null).Take(3)
            .Select(frame => $"{Path.GetFileName(frame.GetFileName())}:{frame.GetFileLineNumber()}");
        return $"{exception.GetType().Name} at {string.Join(" < ", places)}: {message}";
    }
}
