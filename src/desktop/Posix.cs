using System.Runtime.InteropServices;
using System.Text;

namespace Quorral.Desktop;

/// <summary>The few calls to the system's C library that .NET does not make for the game.</summary>
internal static partial class Posix
{
    /// <summary>The handle that stands for none.</summary>
    public const int NoHandle = -1;

    private const string Library = "libc";
    private const int LinuxOpenFiles = 7;
    private const int AppleOpenFiles = 8;
    private const int LinuxProcesses = 6;
    private const int AppleProcesses = 7;
    private const int GetHandleFlags = 1;
    private const int CloseOnExec = 1;
    private const int ReadWrite = 2;
    private const int WriteOnly = 1;
    private const int MayReadCheck = 4;
    private const int MayWriteCheck = 2;
    private const int FileSizeSignal = 25;
    private const nint IgnoreSignal = 1;
    private const int CurrentFolder = -100;
    private const int NoFollow = 0x100;
    private const uint OwnerField = 0x8;
    private const int OwnerOffset = 20;
    private const int StatusBytes = 256;
    private const int LinuxNoTerminal = 0x100;
    private const int LinuxCloseOnExec = 0x80000;
    private const int AppleNoTerminal = 0x20000;
    private const int AppleCloseOnExec = 0x1000000;

    /// <summary>How many files the process may hold open at once; null where the system sets no such limit.</summary>
    public static ulong? OpenFilesAllowed() => Limit(LinuxOpenFiles, AppleOpenFiles);

    /// <summary>
    /// How many processes and threads the user who runs the game may have at once; null where the system sets no such
    /// limit, or does not hold this user to it.
    /// </summary>
    public static ulong? ProcessesAllowed() => GetRealUser() == 0 ? null : Limit(LinuxProcesses, AppleProcesses);

    /// <summary>
    /// Whether a handle was passed on to the process when it started, as the standard streams are: the runtime opens
    /// its own files only for itself, so that no program it starts gets them.
    /// </summary>
    public static bool IsInherited(int handle) =>
        OperatingSystem.IsWindows()
        || (Control(handle, GetHandleFlags) is var flags and >= 0 && (flags & CloseOnExec) == 0);

    /// <summary>Whether a handle stands for anything at all.</summary>
    public static bool IsOpen(int handle) => OperatingSystem.IsWindows() || Control(handle, GetHandleFlags) >= 0;

    /// <summary>Opens the null device on the lowest free handle, for a standard stream that was closed.</summary>
    public static int OpenNull() => Open("/dev/null", ReadWrite);

    /// <summary>Opens the terminal that the process belongs to, if it has one, for writing; else <see cref="NoHandle"/>.</summary>
    public static int OpenTerminal() =>
        Open(
            "/dev/tty",
            WriteOnly
                | (OperatingSystem.IsMacOS() ? AppleNoTerminal | AppleCloseOnExec : LinuxNoTerminal | LinuxCloseOnExec)
        );

    /// <summary>Whether the user who runs the game may read the file; true where the system cannot say.</summary>
    public static bool MayRead(string path) => OperatingSystem.IsWindows() || Access(path, MayReadCheck) == 0;

    /// <summary>Whether the player who runs the game may write into this file itself, as a journal is added to.</summary>
    public static bool MayWrite(string path) => OperatingSystem.IsWindows() || Access(path, MayWriteCheck) == 0;

    /// <summary>
    /// Whether the game may put another file in the place of this one, as a save is replaced. A folder that keeps each
    /// user's files to them, as a shared one does, lets only the file's owner or its own do that. True where the system
    /// cannot say.
    /// </summary>
    public static bool MayReplace(string path)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        if (!OperatingSystem.IsLinux() || !File.GetUnixFileMode(folder).HasFlag(UnixFileMode.StickyBit))
            return true;
        var user = GetEffectiveUser();
        return user == 0 || OwnerOf(path) is not { } owner || owner == user || OwnerOf(folder) == user;
    }

    /// <summary>
    /// Has a write past the file-size limit refused with an error, as a full disk refuses one, where the system would
    /// otherwise end the process without a word.
    /// </summary>
    public static void RefuseWritesPastTheSizeLimit()
    {
        if (!OperatingSystem.IsWindows())
            SetSignal(FileSizeSignal, IgnoreSignal);
    }

    /// <summary>Writes all of the bytes to a handle; false when it takes no more.</summary>
    public static bool WriteAll(int handle, byte[] bytes)
    {
        for (var done = 0; done < bytes.Length; )
        {
            var written = Write(handle, bytes[done..], bytes.Length - done);
            if (written <= 0)
                return false;
            done += (int)written;
        }
        return true;
    }

    private static ulong? Limit(int linux, int apple)
    {
        int resource;
        if (OperatingSystem.IsLinux())
            resource = linux;
        else if (OperatingSystem.IsMacOS())
            resource = apple;
        else
            return null;
        return GetResourceLimit(resource, out var limit) == 0 ? limit.Current : null;
    }

    [LibraryImport(Library, EntryPoint = "getrlimit")]
    private static partial int GetResourceLimit(int resource, out ResourceLimit limit);

    [LibraryImport(Library, EntryPoint = "getuid")]
    private static partial uint GetRealUser();

    [LibraryImport(Library, EntryPoint = "write")]
    private static partial nint Write(int handle, byte[] bytes, nint count);

    [LibraryImport(Library, EntryPoint = "fcntl")]
    private static partial int Control(int handle, int command);

    [LibraryImport(Library, EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport(Library, EntryPoint = "access", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Access(string path, int mode);

    [LibraryImport(Library, EntryPoint = "signal")]
    private static partial nint SetSignal(int signal, nint handler);

    // The entry itself, as a rename replaces it, not what a link there points at.
    private static uint? OwnerOf(string path)
    {
        var status = new byte[StatusBytes];
        return Status(CurrentFolder, path, NoFollow, OwnerField, status) == 0
            ? BitConverter.ToUInt32(status, OwnerOffset)
            : null;
    }

    [LibraryImport(Library, EntryPoint = "geteuid")]
    private static partial uint GetEffectiveUser();

    [LibraryImport(Library, EntryPoint = "statx", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Status(int folder, string path, int flags, uint fields, [Out] byte[] status);

    [StructLayout(LayoutKind.Sequential)]
    private struct ResourceLimit
    {
        public ulong Current;
        public ulong Maximum;
    }
}
