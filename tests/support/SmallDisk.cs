using System.Diagnostics;

namespace Quorral.Tests;

/// <summary>A real file system of a few hundred kilobytes that a test can fill to the brim and free again.</summary>
public sealed class SmallDisk : IDisposable
{
    private const string Filler = "filler";

    private SmallDisk(string path) => Path = path;

    public string Path { get; }

    /// <summary>The full path of something on it.</summary>
    public string this[string name] => System.IO.Path.Combine(Path, name);

    /// <summary>Mounts one, or answers why that cannot be done on this machine, as only root may mount.</summary>
    /// <param name="kilobytes">Its size.</param>
    /// <param name="files">How many files and folders it holds at most, its own root among them; by default many.</param>
    public static (SmallDisk? Disk, string Reason) TryMount(int kilobytes, int? files = null)
    {
        if (!OperatingSystem.IsLinux())
            return (null, "A small file system is mounted as a Linux tmpfs.");
        var path = Directory.CreateTempSubdirectory("quorral-disk-").FullName;
        var options = files is { } most ? $"size={kilobytes}k,nr_inodes={most}" : $"size={kilobytes}k";
        var (code, errors) = Run("mount", "-t", "tmpfs", "-o", options, "tmpfs", path);
        if (code == 0)
            return (new SmallDisk(path), "");
        Directory.Delete(path);
        return (null, $"No tmpfs could be mounted here: {errors.Trim()}");
    }

    /// <summary>Takes every byte that is left.</summary>
    public void Fill()
    {
        var block = new byte[4096];
        using var filler = new FileStream(this[Filler], FileMode.Append, FileAccess.Write, FileShare.None, 0);
        try
        {
            while (true)
                filler.Write(block);
        }
        catch (IOException)
        {
            // A block that did not fit may still leave bytes free.
            try
            {
                while (true)
                    filler.Write(block, 0, 1);
            }
            catch (IOException) { }
        }
    }

    public void Free() => File.Delete(this[Filler]);

    /// <summary>Takes every file that it may still hold, with empty ones.</summary>
    public void FillNames()
    {
        try
        {
            for (var number = 0; ; number++)
                File.WriteAllBytes(this[$"{Filler}-{number}"], []);
        }
        catch (IOException) { }
    }

    /// <summary>Mounts it again for reading only, with what is on it kept.</summary>
    public void MakeReadOnly()
    {
        var (code, errors) = Run("mount", "-o", "remount,ro", Path);
        if (code != 0)
            throw new IOException($"It could not be made read-only: {errors.Trim()}");
    }

    public void Dispose()
    {
        Run("umount", "--lazy", Path);
        Directory.Delete(Path, recursive: true);
    }

    private static (int Code, string Errors) Run(string program, params string[] arguments)
    {
        try
        {
            using var process = Process.Start(
                new ProcessStartInfo(program, arguments) { RedirectStandardError = true, UseShellExecute = false }
            )!;
            var errors = process.StandardError.ReadToEnd();
            process.WaitForExit();
            return (process.ExitCode, errors);
        }
        catch (System.ComponentModel.Win32Exception failure)
        {
            return (-1, failure.Message);
        }
    }
}
