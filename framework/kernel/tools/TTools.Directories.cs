namespace Tessaro;

public static partial class TTools
{
    /// <summary>Creates every directory along a path, which may be written with either kind of slash.</summary>
    public static void CreateDirectory(string path)
    {
        if (path.Length > 0)
            Directory.CreateDirectory(path.Replace('\\', '/'));
    }

    /// <summary>Deletes a directory with all that is in it.</summary>
    public static void CleanDirectory(string sourcesDirectory)
    {
        if (Directory.Exists(sourcesDirectory))
            Directory.Delete(sourcesDirectory, recursive: true);
    }

    /// <summary>Copies a directory with all that is in it, over what is there.</summary>
    public static void CopyDirectory(string sourceDirectory, string destDirectory)
    {
        var subdirectories = Directory.CreateDirectory(sourceDirectory).GetDirectories();
        Directory.CreateDirectory(destDirectory);
        CopyFile(sourceDirectory, destDirectory);
        foreach (var subdirectory in subdirectories)
            CopyDirectory(subdirectory.FullName, Path.Combine(destDirectory, subdirectory.Name));
    }

    /// <summary>Copies a directory's own files, over those that are there.</summary>
    public static void CopyFile(string sourceDirectory, string destDirectory)
    {
        foreach (string file in Directory.GetFiles(sourceDirectory))
            File.Copy(file, Path.Combine(destDirectory, Path.GetFileName(file)), overwrite: true);
    }
}
