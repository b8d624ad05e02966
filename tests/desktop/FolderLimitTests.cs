using System.Globalization;
using System.Runtime.Versioning;
using System.Text;
using Quorral.Platform;
using Varnwick.Core;
using Varnwick.Statics;

namespace Quorral.Desktop.Tests;

/// <summary>What the system will not give the game, told in one line before the window. No display is given.</summary>
public sealed class FolderLimitTests
{
    // Linux's, in bytes, without the zero that ends a path.
    private const int LongestPath = 4095;
    private const int LongestName = 255;

    // The raid record's last copy kept aside, the longest name that the game makes beside its saves.
    private static readonly string LongestSaveName =
        Convert.ToBase64String(Encoding.Unicode.GetBytes("UserData_BossRaid")) + ".damaged-999";

    [Theory]
    [InlineData("")]
    [InlineData("new")]
    public void AFolderOnAReadOnlyDiskIsCalledSo(string place)
    {
        var (disk, reason) = SmallDisk.TryMount(kilobytes: 64);
        Assert.SkipWhen(disk is null, reason);
        using (disk)
        {
            // As every launch leaves it, which was once taken for another launch still running.
            File.WriteAllText(disk[".lock"], "");
            disk.MakeReadOnly();
            var folder = disk[place];

            Assert.Equal(
                $"Quorral: --data-dir {folder} is on a read-only file system; it needs a folder that the game may write in",
                FailureLine(Launched.Own(null, "Quorral", "--data-dir", folder))
            );
        }
    }

    [Fact]
    public void AFolderOnADiskWithNoRoomEvenForTheLockIsCalledSo()
    {
        var (disk, reason) = SmallDisk.TryMount(kilobytes: 64, files: 4);
        Assert.SkipWhen(disk is null, reason);
        using (disk)
        {
            disk.FillNames();

            Assert.Equal(
                $"Quorral: --data-dir {disk.Path} is on a disk with no room left, not even for its lock file; free some space on it",
                FailureLine(Launched.Own(null, "Quorral", "--data-dir", disk.Path))
            );
        }
    }

    [Theory]
    [InlineData(0, "no display to open a window on")]
    [InlineData(1, "is too long a path: the names of the saves would make it 4096 bytes")]
    public void AFolderTooDeepForTheSavesIsTurnedAwayBeforeAnythingIsMade(int bytesTooDeep, string reason)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The longest path is Linux's");
        using var temporary = new TempFolder();
        var folder = FolderOfLength(temporary.Path, LongestPath - 1 - LongestSaveName.Length + bytesTooDeep);

        Assert.Contains(reason, FailureLine(Launched.Own(null, "Quorral", "--data-dir", folder)));
        if (bytesTooDeep > 0)
            Assert.Empty(Directory.GetFileSystemEntries(folder));
    }

    [Theory]
    [InlineData(
        128,
        "only 128 files may be open at once, and the game needs 256; raise the limit, as with ulimit -n 256"
    )]
    [InlineData(256, "no display to open a window on")]
    public void TooFewOpenFilesAreToldOfBeforeTheWindow(int limit, string reason)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The limit is set with Linux's prlimit");
        using var folder = new TempFolder();
        var game = Launched.OwnThrough(["prlimit", $"--nofile={limit}:{limit}"], "Quorral", "--data-dir", folder.Path);

        Assert.Equal($"Quorral: {reason}", FailureLine(game));
    }

    [Theory]
    [InlineData(
        Store.Private,
        false,
        "holds {0}, which the player who runs the game may not read; give the player that file, as with chown, or move it away"
    )]
    [InlineData(Store.Readable, false, null)]
    [InlineData(
        Store.Readable,
        true,
        "holds {0}, which belongs to another user in a folder that keeps each user's files to them, so the game may not replace it; give the player that file, as with chown, or move it away"
    )]
    [InlineData(Store.Folder, false, "has a folder at {0}, where a save goes; move that folder away")]
    [InlineData(
        Store.Journal,
        false,
        "holds {0}, which the player who runs the game may not write in; give the player that file, as with chown, or move it away"
    )]
    [SupportedOSPlatform("linux")]
    public void AStoreThatCannotBeReadOrReplacedIsTurnedAwayBeforeTheWindow(Store store, bool isShared, string? reason)
    {
        using var temporary = new TempFolder();
        var folder = FolderOfAnOrdinaryUser(temporary, isShared);
        // Made by the tests' user, which is another than the game's.
        // The journal is added to where it lies, so one that the player may read but not write in loses every line.
        var record = Path.Combine(
            folder,
            store == Store.Journal ? EventJournal.FileName : FileSaveUtil.StoredName(User.FILENAME_RECORD)
        );
        if (store == Store.Folder)
            Directory.CreateDirectory(record);
        else
        {
            File.WriteAllText(record, "kept");
            File.SetUnixFileMode(record, store == Store.Private ? Private : Private | UnixFileMode.OtherRead);
        }

        var line = FailureLine(Launched.OwnThrough(AsOrdinaryUser, "Quorral", "--data-dir", folder));

        var told = reason is null
            ? "no display to open a window on"
            : $"--data-dir {folder} {string.Format(CultureInfo.InvariantCulture, reason, record)}";
        Assert.Equal($"Quorral: {told}", line);
        if (store != Store.Folder)
            Assert.Equal("kept", File.ReadAllText(record));
    }

    public enum Store
    {
        Private,
        Readable,
        Folder,
        Journal,
    }

    [Theory]
    [InlineData(
        40,
        "only 40 processes and threads may run at once for this user, and the game needs 256; raise the limit, as with ulimit -u 256"
    )]
    [InlineData(ThreadLimit.Needed, "no display to open a window on")]
    [SupportedOSPlatform("linux")]
    public void TooFewThreadsAreToldOfBeforeTheWindow(int limit, string reason)
    {
        using var temporary = new TempFolder();
        var folder = FolderOfAnOrdinaryUser(temporary);
        var game = Launched.OwnThrough(
            [.. AsOrdinaryUser, "prlimit", $"--nproc={limit}:{limit}"],
            "Quorral",
            "--data-dir",
            folder
        );

        Assert.Equal($"Quorral: {reason}", FailureLine(game));
    }

    /// <summary>The one line that a launch which must fail prints.</summary>
    private static string FailureLine(Launched launched)
    {
        using var game = launched;
        var (exitCode, errors) = game.WaitForExit();
        Assert.Equal(1, exitCode);
        return Assert.Single(errors.Trim().Split('\n'));
    }

    private const int OrdinaryUser = 65534;

    private const UnixFileMode Private = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    private const UnixFileMode Passable =
        UnixFileMode.UserRead
        | UnixFileMode.UserWrite
        | UnixFileMode.UserExecute
        | UnixFileMode.GroupExecute
        | UnixFileMode.OtherExecute;

    private const UnixFileMode Shared =
        UnixFileMode.StickyBit
        | UnixFileMode.UserRead
        | UnixFileMode.UserWrite
        | UnixFileMode.UserExecute
        | UnixFileMode.GroupRead
        | UnixFileMode.GroupWrite
        | UnixFileMode.GroupExecute
        | UnixFileMode.OtherRead
        | UnixFileMode.OtherWrite
        | UnixFileMode.OtherExecute;

    // The rights and the limit on processes bind only a user who is not the system's own, as the tests' user is.
    private static readonly string[] AsOrdinaryUser =
    [
        "setpriv",
        $"--reuid={OrdinaryUser}",
        $"--regid={OrdinaryUser}",
        "--clear-groups",
    ];

    /// <summary>
    /// A data folder that <see cref="OrdinaryUser"/> may write in: its own, or a shared one that keeps
    /// each user's files to them.
    /// </summary>
    [SupportedOSPlatform("linux")]
    private static string FolderOfAnOrdinaryUser(TempFolder temporary, bool isShared = false)
    {
        Assert.SkipUnless(
            OperatingSystem.IsLinux() && Environment.IsPrivilegedProcess && File.Exists("/usr/bin/setpriv"),
            "Runs the game as another user, which needs Linux's setpriv and the system's own user"
        );
        File.SetUnixFileMode(temporary.Path, Passable);
        var folder = temporary["data"];
        Directory.CreateDirectory(folder);
        if (isShared)
        {
            File.SetUnixFileMode(folder, Shared);
            return folder;
        }
        using var owner = new Launched(null, "chown", $"{OrdinaryUser}:{OrdinaryUser}", folder);
        Assert.Equal((0, ""), owner.WaitForExit());
        return folder;
    }

    // In ASCII, so that its length in bytes is its length, and in names short enough for any file system.
    private static string FolderOfLength(string under, int length)
    {
        const int Step = 200;
        var folder = under;
        while (length - folder.Length > LongestName + 1)
            folder = Path.Combine(folder, new string('d', Step));
        folder = Path.Combine(folder, new string('e', length - folder.Length - 1));
        Directory.CreateDirectory(folder);
        Assert.Equal(length, folder.Length);
        return folder;
    }
}
