using System.Runtime.InteropServices;

namespace Emberlane.Server;

/// <summary>How many files the process may open, which every connection takes one of.</summary>
static partial class FileLimit
{
    const int OpenFiles = 7;

    /// <summary>Raises the soft limit to the hard one, on Linux, and gives the limit that then holds.</summary>
    /// <returns>Null where the limit cannot be read.</returns>
    public static long? Raise()
    {
        if (!OperatingSystem.IsLinux() || GetLimit(OpenFiles, out var limit) != 0)
            return null;
        if (limit.Soft < limit.Hard && SetLimit(OpenFiles, limit with { Soft = limit.Hard }) == 0)
            limit = limit with { Soft = limit.Hard };
        return (long)Math.Min(limit.Soft, long.MaxValue);
    }

    [StructLayout(LayoutKind.Sequential)]
    record struct Limit(ulong Soft, ulong Hard);

    [LibraryImport("libc", EntryPoint = "getrlimit")]
    private static partial int GetLimit(int resource, out Limit limit);

    [LibraryImport("libc", EntryPoint = "setrlimit")]
    private static partial int SetLimit(int resource, in Limit limit);
}
