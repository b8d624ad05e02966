using System.Runtime.InteropServices;
using System.Text;

namespace Quorral.Desktop;

/// <summary>The few calls to the system's C library that .NET does not make for the game.</summary>
internal static partial class Posix
{
    private const string Library = "libc";
    private const int StandardError = 2;
    private const int LinuxOpenFiles = 7;
    private const int AppleOpenFiles = 8;

    /// <summary>How many files the process may hold open at once; null where the system sets no such limit.</summary>
    public static ulong? OpenFilesAllowed()
    {
        int resource;
        if (OperatingSystem.IsLinux())
            resource = LinuxOpenFiles;
        else if (OperatingSystem.IsMacOS())
            resource = AppleOpenFiles;
        else
            return null;
        return GetResourceLimit(resource, out var limit) == 0 ? limit.Current : null;
    }

    /// <summary>
    /// Writes a line to the standard error. Where there is one, this goes straight to its handle: the console would
    /// first open files and load code of its own, which a launch turned away for want of open files cannot afford.
    /// </summary>
    public static void WriteError(string line)
    {
        if (OperatingSystem.IsWindows())
        {
            Console.Error.WriteLine(line);
            return;
        }
        var bytes = Encoding.UTF8.GetBytes(line + "\n");
        for (var done = 0; done < bytes.Length; )
        {
            var written = Write(StandardError, bytes[done..], bytes.Length - done);
            if (written <= 0)
                return;
            done += (int)written;
        }
    }

    [LibraryImport(Library, EntryPoint = "getrlimit")]
    private static partial int GetResourceLimit(int resource, out ResourceLimit limit);

    [LibraryImport(Library, EntryPoint = "write")]
    private static partial nint Write(int handle, byte[] bytes, nint count);

    [StructLayout(LayoutKind.Sequential)]
    private struct ResourceLimit
    {
        public ulong Current;
        public ulong Maximum;
    }
}
