using System.Runtime.InteropServices;

namespace Emberlane.Desktop;

/// <summary>The process's standard error, to which native libraries write whatever they please.</summary>
public static partial class StandardError
{
    const int Descriptor = 2;

    /// <summary>
    /// Runs <paramref name="work"/> with what is written to the standard error meanwhile, natively or not, held back
    /// and given to the caller to place. Where it cannot be held, it goes where it would have gone. What other threads
    /// write meanwhile is held too, so the work is kept short.
    /// </summary>
    public static (T Result, string Written) Held<T>(Func<T> work)
    {
        var hold = OperatingSystem.IsLinux() ? Hold.Begin() : null;
        T result;
        try
        {
            result = work();
        }
        catch
        {
            Console.Error.Write(hold?.End());
            throw;
        }
        return (result, hold?.End() ?? "");
    }

    /// <summary>The standard error is sent into a file, and its own descriptor is kept aside.</summary>
    sealed class Hold(string path, int saved)
    {
        public static Hold? Begin()
        {
            string path;
            try
            {
                path = Path.GetTempFileName();
            }
            catch (IOException)
            {
                return null;
            }
            using (var file = File.OpenHandle(path, FileMode.Open, FileAccess.Write))
            {
                var saved = dup(Descriptor);
                if (saved >= 0 && dup2((int)file.DangerousGetHandle(), Descriptor) >= 0)
                    return new Hold(path, saved);
                if (saved >= 0)
                    close(saved);
            }
            File.Delete(path);
            return null;
        }

        public string End()
        {
            dup2(saved, Descriptor);
            close(saved);
            try
            {
                return File.ReadAllText(path);
            }
            finally
            {
                File.Delete(path);
            }
        }
    }

    [LibraryImport("libc")]
    private static partial int dup(int descriptor);

    [LibraryImport("libc")]
    private static partial int dup2(int descriptor, int replaced);

    [LibraryImport("libc")]
    private static partial int close(int descriptor);
}
