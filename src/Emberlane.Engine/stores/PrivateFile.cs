namespace Emberlane.Engine;

/// <summary>Files that only their user can read.</summary>
public static class PrivateFile
{
    /// <summary>Writes a file so that a crash leaves either its old contents or its new ones.</summary>
    public static void Replace(string path, ReadOnlySpan<byte> contents)
    {
        var draft = Path.GetFullPath(path + ".new");
        Directory.CreateDirectory(Path.GetDirectoryName(draft)!);
        File.Delete(draft);

        // On Windows a file inherits the access rules of the user's data folder.
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

        using (var stream = new FileStream(draft, options))
        {
            stream.Write(contents);
            stream.Flush(flushToDisk: true);
        }
        File.Move(draft, path, overwrite: true);
    }

    /// <summary>Moves a damaged file out of the way, so that what replaces it destroys nothing that could be rescued.</summary>
    /// <returns>Where it is kept now.</returns>
    public static string SetAside(string path)
    {
        var kept = $"{path}.damaged";
        for (var copy = 2; Path.Exists(kept); copy++)
            kept = $"{path}.damaged-{copy}";
        File.Move(path, kept);
        return kept;
    }
}
