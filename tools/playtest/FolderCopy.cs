namespace Bonkyard.Playtest;

public static class FolderCopy
{
    /// <summary>Copies a folder, but for the content build's own records, which may be locked.</summary>
    public static void Make(string from, string to)
    {
        foreach (string file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
        {
            if (Path.GetFileName(file).StartsWith('.'))
                continue;
            var copy = new FileInfo(Path.Combine(to, Path.GetRelativePath(from, file)));
            copy.Directory!.Create();
            File.Copy(file, copy.FullName);
        }
    }
}
