/*
 * Checks how saves, journals, preferences and the folder lock behave on a real file system when
 * something is in the way: a full disk, a folder, a link, a pipe or damaged content. SafeFile
 * writes through a ".tmp" draft and remembers a refused write, which RetryPending tries again. The
 * tests block a path, see the write refused, clear the path and look for the file. Preferences
 * build on this and are tested through a whole engine or through a PreferenceStore alone. The
 * refused writes are shared by the process, so tests filter them by path.
 */
using System.Diagnostics;
using System.Text.Json.Nodes;
using Quorral.Engine.Storage;

namespace Quorral.Tests;

public sealed class StorageTests : IDisposable
{
    /// <summary>
    /// A new folder for each test, since xUnit creates the class anew each time, and Dispose
    /// removes it afterwards.
    /// </summary>
    private readonly TempFolder _folder = new();

    private string PreferenceFile => _folder[PreferenceStore.FileName];

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void Copies_kept_aside_never_outgrow_the_names_that_the_folder_is_measured_by()
    {
        var save = _folder["save"];
        // The longest name that SafeFile itself announces for files beside a save; no copy set
        // aside may exceed it.
        var longest = SafeFile.NamesBeside("save").Max(name => name.Length);
        // The save must be written anew each time, because setting it aside moves it away. The
        // copies take .damaged, .damaged-2 and .damaged-3.
        for (var copy = 0; copy < 3; copy++)
        {
            File.WriteAllText(save, "damaged");
            Assert.Contains("kept aside", SafeFile.SetAside(save), StringComparison.Ordinal);
        }
        Assert.All(Directory.GetFiles(_folder.Path), path => Assert.InRange(Path.GetFileName(path).Length, 1, longest));

        // Past the last number the file stays where it is rather than take a longer name.
        for (var number = 4; number <= 999; number++)
            File.WriteAllText($"{save}.damaged-{number}", "");
        File.WriteAllText(save, "damaged");
        // With everything up to 999 taken, the next number would have four digits and break the
        // limit on the name's length.
        Assert.Contains("could not be kept aside", SafeFile.SetAside(save), StringComparison.Ordinal);
        Assert.Equal("damaged", File.ReadAllText(save));
    }

    [Fact]
    public void A_full_disk_leaves_the_old_file_whole_and_no_draft_and_the_last_write_lands_once_there_is_room()
    {
        var (disk, reason) = SmallDisk.TryMount(kilobytes: 64);
        // Mounting may not be possible on this machine; the test is then skipped with the reason
        // instead of failing.
        Assert.SkipWhen(disk is null, reason);
        using (disk)
        {
            var save = disk[Encoded("UserData")];
            SafeFile.Write(save, "old");
            disk.Fill();

            Assert.Contains("No space", Assert.Throws<IOException>(() => SafeFile.Write(save, "new")).Message);
            // A second refusal for the same path replaces the first: only one line is pending
            // below, and it is this text that lands later.
            Assert.Throws<IOException>(() => SafeFile.Write(save, new string('x', 8192)));
            // Only the filler and the save may be there. A draft left behind would keep hold of
            // space on a disk that has none.
            Assert.Equal(
                new[] { disk["filler"], save }.Order(StringComparer.Ordinal),
                Directory.GetFiles(disk.Path).Order(StringComparer.Ordinal)
            );
            Assert.Equal("old", File.ReadAllText(save));
            Assert.Single(RefusedOn(disk.Path));

            disk.Free();
            // RefusedOn does more than look: it calls RetryPending, which tries the write again
            // and names only what is still refused. The file is therefore in place by the next
            // line.
            Assert.Empty(RefusedOn(disk.Path));
            Assert.Equal(new string('x', 8192), File.ReadAllText(save));
        }
    }

    [Fact]
    public void A_link_planted_at_a_draft_is_replaced_and_what_it_points_at_is_left_alone()
    {
        using var outside = new TempFolder();
        outside.Write("victim", "not the game's");
        var save = _folder[Encoded("UserData")];
        // The link has the name of the draft. Written through, it would overwrite the victim, and
        // moving it into place would turn the save into a link.
        File.CreateSymbolicLink(save + ".tmp", outside["victim"]);

        SafeFile.Write(save, "saved");

        Assert.Equal("not the game's", File.ReadAllText(outside["victim"]));
        Assert.Null(new FileInfo(save).LinkTarget);
        Assert.Equal("saved", File.ReadAllText(save));
        // The draft has become the save, so nothing else is left in the folder.
        Assert.Equal([save], Directory.GetFiles(_folder.Path));
    }

    [Fact]
    public void A_copy_that_a_full_disk_refuses_is_owed_and_made_before_the_file_is_saved_over()
    {
        var (disk, reason) = SmallDisk.TryMount(kilobytes: 64);
        Assert.SkipWhen(disk is null, reason);
        using (disk)
        {
            var save = disk["record"];
            // Large enough that a copy can't fit once the disk is full.
            SafeFile.Write(save, new string('o', 8192));
            disk.Fill();

            Assert.Contains("not saved over until it is", SafeFile.KeepCopy(save), StringComparison.Ordinal);
            // Refused because the copy is still owed: saving now would destroy the only version of
            // the old content.
            Assert.Throws<IOException>(() => SafeFile.Write(save, "mended"));
            Assert.Equal(new string('o', 8192), File.ReadAllText(save));

            disk.Free();
            // One retry settles both in order, first the copy of the old content and then the new
            // text; the other way round the copy would hold "mended".
            Assert.Empty(RefusedOn(disk.Path));
            Assert.Equal(new string('o', 8192), File.ReadAllText(save + ".damaged"));
            Assert.Equal("mended", File.ReadAllText(save));
        }
    }

    [Fact]
    public void A_save_that_the_disk_refused_lands_as_the_runtime_closes()
    {
        var (disk, reason) = SmallDisk.TryMount(kilobytes: 64);
        Assert.SkipWhen(disk is null, reason);
        using (disk)
        {
            // Not in a using, because the moment of disposal is what is tested: closing has to
            // make the last attempt.
            var engine = new TestEngine(options => options with { DataFolder = disk.Path });
            disk.Fill();
            Assert.Throws<IOException>(() => SafeFile.Write(disk["record"], "earned"));

            disk.Free();
            engine.Dispose();
            Assert.Equal("earned", File.ReadAllText(disk["record"]));
        }
    }

    [Fact]
    public void A_folder_where_a_file_should_be_is_named_as_such_and_the_save_lands_once_it_is_moved()
    {
        var save = _folder["save"];
        Directory.CreateDirectory(save);
        Assert.Contains("is a folder", Assert.Throws<IOException>(() => SafeFile.ReadText(save)).Message);
        // What is earned after that read waits for the folder to go, and then lands without another save.
        Assert.Contains("is a folder", Assert.Throws<IOException>(() => SafeFile.Write(save, "earned")).Message);
        // The line starts with the path, which is how this test finds its own entry among others
        // that may be waiting.
        Assert.Contains(SafeFile.RetryPending(), line => line.StartsWith(save, StringComparison.Ordinal));
        Directory.Delete(save);
        Assert.DoesNotContain(SafeFile.RetryPending(), line => line.StartsWith(save, StringComparison.Ordinal));
        Assert.Equal("earned", File.ReadAllText(save));

        // The same once more without a read beforehand: the write alone has to notice the folder
        // and stay pending.
        var other = _folder["other"];
        Directory.CreateDirectory(other);
        Assert.Contains("is a folder", Assert.Throws<IOException>(() => SafeFile.Write(other, "kept")).Message);
        Directory.Delete(other);
        Assert.DoesNotContain(SafeFile.RetryPending(), line => line.StartsWith(other, StringComparison.Ordinal));
        Assert.Equal("kept", File.ReadAllText(other));
    }

    [Fact]
    public void A_file_that_follows_a_refused_one_waits_for_it_and_lands_after_it_in_the_same_retry()
    {
        var (bought, paid) = (_folder["bought"], _folder["paid"]);
        // Makes paid wait for bought, so that the disk never shows the payment without the
        // purchase. While nothing is refused, the write below goes straight through.
        SafeFile.Follow(paid, bought);
        SafeFile.Write(paid, "1000");
        // A folder in the file's place is a simple way to have the write refused, and deleting it
        // clears the way.
        Directory.CreateDirectory(bought);
        Assert.Throws<IOException>(() => SafeFile.Write(bought, "level 6"));

        SafeFile.Follow(paid, bought);
        Assert.Contains("waits for", Assert.Throws<IOException>(() => SafeFile.Write(paid, "710")).Message);
        // The other way round as well would keep both off the disk for ever.
        SafeFile.Follow(bought, paid);
        // Both are pending, and paid on disk still has its old value: a crash now would lose the
        // purchase and the payment together.
        Assert.Equal(2, RefusedOn(_folder.Path).Count());
        Assert.Equal("1000", File.ReadAllText(paid));

        Directory.Delete(bought);
        // A single retry must land both, bought first, since paid may only follow it.
        Assert.Empty(RefusedOn(_folder.Path));
        Assert.Equal(("level 6", "710"), (File.ReadAllText(bought), File.ReadAllText(paid)));
        // Once bought has landed, paid is free again and is written at once.
        SafeFile.Write(paid, "420");
        Assert.Equal("420", File.ReadAllText(paid));
    }

    [Fact]
    public void An_unreadable_file_is_not_absent_and_is_not_overwritten_until_it_has_been_read()
    {
        var path = _folder["save"];
        // A missing file gives null, not an exception; callers can tell "nothing saved yet" from
        // "could not be read".
        Assert.Null(SafeFile.ReadText(path));
        SafeFile.Write(path, "precious");
        // Holding the file open without sharing makes the read fail while the content stays
        // intact.
        using (File.Open(path, FileMode.Open, FileAccess.Read, FileShare.None))
            Assert.Throws<IOException>(() => SafeFile.ReadText(path));

        // The file is free again, but the failed read is remembered: whoever writes now has not
        // seen what would be lost. Only the successful read below lifts the ban.
        Assert.Throws<IOException>(() => SafeFile.Write(path, "fresh"));
        Assert.Equal("precious", SafeFile.ReadText(path));
        SafeFile.Write(path, "changed");
    }

    [Fact]
    public void A_file_larger_than_any_save_is_damaged_unread_and_a_fresh_one_takes_its_place()
    {
        var path = PreferenceFile;
        // Exactly the limit is still read; the limit is inclusive.
        File.WriteAllBytes(path, new byte[SafeFile.LargestFileBytes]);
        Assert.Equal(SafeFile.LargestFileBytes, SafeFile.ReadBytes(path)!.Length);

        // One byte more is not read, and so not written over, until it has been kept aside.
        File.AppendAllText(path, " ");
        Assert.Throws<OversizedFileException>(() => SafeFile.ReadText(path));
        Assert.Throws<IOException>(() => SafeFile.Write(path, "{}"));
        // Launching reads the preferences, sets the oversized file aside and starts with none.
        // Disposing the engine then writes the new key to the freed path.
        using (var engine = Launch())
        {
            Assert.False(Preferences.Has("a"));
            // 4194305 is the limit of 4194304 bytes (4 MiB) plus the one that was appended.
            Assert.Contains("is damaged. It holds 4194305 bytes", Assert.Single(engine.Errors));
            Preferences.SetInt("a", 1);
        }

        Assert.Equal(SafeFile.LargestFileBytes + 1, new FileInfo(path + ".damaged").Length);
        Assert.Contains("\"a\": 1", File.ReadAllText(path));
    }

    [Theory]
    [InlineData("a link to a device")]
    [InlineData("a pipe")]
    [InlineData("a link to a huge file")]
    public async Task A_file_that_is_no_save_is_damaged_unread_and_what_it_points_at_is_left_alone(string planted)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Devices and pipes are planted as on Linux.");
        using var outside = new TempFolder();
        var path = _folder["save"];
        switch (planted)
        {
            case "a link to a device":
                // This device yields zeros without end, so reading it to the end would never
                // return.
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case "a pipe":
                MakePipe(path);
                break;
            default:
                // The link itself is small; only the size of what it points at exceeds the limit.
                File.WriteAllBytes(outside["huge"], new byte[SafeFile.LargestFileBytes + 1]);
                File.CreateSymbolicLink(path, outside["huge"]);
                break;
        }

        // The parser accepts any text, so a null result can only come from the file being turned
        // down before it was parsed.
        var load = await WithoutWaitingOnAPipe(path, () => SafeFile.Load(path, text => text));

        Assert.Null(load);
        Assert.False(Path.Exists(path));
        Assert.True(Path.Exists(path + ".damaged"), "It was not kept aside");
        // Only the link was moved aside; its target keeps its full length where it is.
        if (planted == "a link to a huge file")
            Assert.Equal(SafeFile.LargestFileBytes + 1, new FileInfo(outside["huge"]).Length);
    }

    [Theory]
    [InlineData("analytics.jsonl")]
    [InlineData(DataFolderLock.FileName)]
    public async Task A_pipe_planted_where_the_game_makes_a_file_does_not_hold_it_up(string name)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Pipes are planted as on Linux.");
        var path = _folder[name];
        MakePipe(path);

        // Opening a pipe can block until someone opens its other end, so the work runs under a
        // time limit.
        var done = await WithoutWaitingOnAPipe(
            path,
            () =>
            {
                // The claim must succeed despite the pipe, and Finished releases it again.
                if (name == DataFolderLock.FileName)
                    return DataFolderLock.TryAcquire(_folder.Path) is { } claim ? Finished(claim) : "not claimed";
                // The pipe must have given way to an ordinary file, or reading the line back would
                // not return it.
                SafeFile.AppendLine(path, "line", rotateAtBytes: 1 << 20);
                return File.ReadAllText(path) == "line\n" ? "done" : "not a file of lines";
            }
        );

        Assert.Equal("done", done);
    }

    [Fact]
    public void Appending_rotates_before_the_limit()
    {
        // "one" and "two" take 4 bytes each with their line ends, 8 in all. The 6 of "three" would
        // make 14, above 10, so the file moves to log.1 before the line is added.
        foreach (var line in new[] { "one", "two", "three" })
            SafeFile.AppendLine(_folder["log"], line, rotateAtBytes: 10);

        Assert.Equal("one\ntwo\n", File.ReadAllText(_folder["log.1"]));
        Assert.Equal("three\n", File.ReadAllText(_folder["log"]));
    }

    [Fact]
    public void A_journal_line_is_added_whole_or_not_at_all_when_the_disk_fills()
    {
        var (disk, reason) = SmallDisk.TryMount(kilobytes: 64);
        Assert.SkipWhen(disk is null, reason);
        using (disk)
        {
            // With its line end each line takes 1000 bytes. Even 1000 lines stay below 1 << 20 =
            // 1048576, so no rotation gets in the way.
            var line = new string('x', 999);
            var journal = disk["analytics.jsonl"];
            var lines = 0;
            try
            {
                // The count goes up only after an append has returned, so it holds the lines that
                // were added successfully.
                for (; lines < 1000; lines++)
                    SafeFile.AppendLine(journal, line, rotateAtBytes: 1 << 20);
            }
            catch (IOException) { }

            // Fewer than 1000 means that the disk really filled up; at least 1 means that it
            // worked before.
            Assert.InRange(lines, 1, 999);
            // A length of exactly that many whole lines rules out a torn one at the end.
            Assert.Equal(lines * (line.Length + 1), new FileInfo(journal).Length);
            Assert.EndsWith("x\n", File.ReadAllText(journal), StringComparison.Ordinal);
        }
    }

    [Fact]
    public void A_rotation_that_fails_is_reported_once_and_the_journal_goes_on()
    {
        // A folder at the rotated name makes the move fail. Both "three" and "four" go past the
        // limit, yet one report is expected, and the journal grows beyond 10 bytes rather than
        // lose lines.
        Directory.CreateDirectory(_folder["log.1"]);
        var reports = new List<string>();
        foreach (var line in new[] { "one", "two", "three", "four" })
            SafeFile.AppendLine(_folder["log"], line, rotateAtBytes: 10, reports.Add);

        Assert.Contains("is a folder", Assert.Single(reports));
        Assert.Equal("one\ntwo\nthree\nfour\n", File.ReadAllText(_folder["log"]));
    }

    [Fact]
    public void A_journal_that_is_a_link_is_begun_again_in_the_folder()
    {
        using var outside = new TempFolder();
        outside.Write("victim", "not the game's");
        File.CreateSymbolicLink(_folder["log"], outside["victim"]);

        SafeFile.AppendLine(_folder["log"], "one", rotateAtBytes: 1 << 20);

        Assert.Equal("not the game's", File.ReadAllText(outside["victim"]));
        // The path now holds a file of its own: the link was dropped, not followed.
        Assert.Null(new FileInfo(_folder["log"]).LinkTarget);
        Assert.Equal("one\n", File.ReadAllText(_folder["log"]));
    }

    [Theory]
    [InlineData(".lock")]
    [InlineData(".lock.probe")]
    public void Claiming_a_folder_goes_through_no_link_planted_in_it(string name)
    {
        using var outside = new TempFolder();
        outside.Write("victim", "not the game's");
        File.CreateSymbolicLink(_folder[name], outside["victim"]);
        // The other name gets a link to a file that doesn't exist. Creating a file through it
        // would make "absent" appear, which shows a write that the victim's content can't.
        File.CreateSymbolicLink(_folder[name == ".lock" ? ".lock.probe" : ".lock"], outside["absent"]);

        // Released before the checks, so that they also cover what the release does to the files.
        using (var claim = DataFolderLock.TryAcquire(_folder.Path))
            Assert.NotNull(claim);

        Assert.Equal("not the game's", File.ReadAllText(outside["victim"]));
        Assert.False(File.Exists(outside["absent"]));
    }

    [Fact]
    public void A_data_folder_takes_one_launch_at_a_time()
    {
        // The folder doesn't exist yet, so claiming it has to create it too.
        using (var first = DataFolderLock.TryAcquire(_folder["new"]))
        {
            Assert.NotNull(first);
            // A taken folder gives null and no exception; disposing the first claim frees it for
            // the next.
            Assert.Null(DataFolderLock.TryAcquire(_folder["new"]));
        }
        using var next = DataFolderLock.TryAcquire(_folder["new"]);
        Assert.NotNull(next);
    }

    [Fact]
    public void Preferences_reach_the_disk_at_pause_and_quit_and_come_back_exactly()
    {
        using (var engine = Launch())
        {
            Preferences.SetInt("count", int.MaxValue);
            // No frame runs between this line and the read, so the suspension itself must have
            // written the file before returning.
            engine.Runtime.IsSuspended = true;
            Assert.Contains("2147483647", File.ReadAllText(PreferenceFile));
            // Set after the pause, so these two reach the disk only through the disposal at the
            // end of the block.
            Preferences.SetFloat("left", 0.1f);
            Preferences.SetString("name", "\"한\"\n");
        }

        using var again = Launch();
        Assert.Equal(int.MaxValue, Preferences.GetInt("count"));
        Assert.Equal(0.1f, Preferences.GetFloat("left"));
        Assert.Equal("\"한\"\n", Preferences.GetString("name"));
        // A value of another kind counts as missing: the text isn't parsed as a number, nor the
        // number turned into text, and the fallback comes back.
        Assert.Equal((7, "none"), (Preferences.GetInt("name", 7), Preferences.GetString("count", "none")));
    }

    [Fact]
    public void A_key_written_without_pause_allocates_nothing_and_still_reaches_the_disk()
    {
        using var store = new PreferenceStore(_folder.Path);
        // Creates the key and changes it once, so that the loop below only replaces a value that
        // is already there.
        store.SetFloat("left", -2);
        store.SetFloat("left", -1);

        var before = GC.GetAllocatedBytesForCurrentThread();
        // Allocations are counted for this thread alone, so a writer on another thread doesn't
        // disturb the figure.
        for (var i = 0; i < 1000; i++)
            store.SetFloat("left", i);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        var value = 0;
        Assert.True(SpinWait.SpinUntil(WriteAndLook, TimeSpan.FromSeconds(30)));

        // Changes the value at every look, so a save that waited for the changes to stop would
        // never come.
        bool WriteAndLook()
        {
            store.SetFloat("left", value++);
            return File.Exists(PreferenceFile);
        }
    }

    // A game that broken content stopped saves nothing more: not the options it changed, nor a write refused earlier.
    [Fact]
    public void A_stop_for_broken_content_neither_saves_the_options_nor_tries_a_refused_write_again()
    {
        var engine = new TestEngine(options => options with { DataFolder = _folder.Path }, ("Broken.yaml", "name: [A"));
        // A folder under the draft's name makes the flush fail, which leaves a refused write
        // waiting.
        Directory.CreateDirectory(PreferenceFile + ".tmp");
        Preferences.SetInt("stage", 4);
        Preferences.Flush();
        // The way is clear again, so a write tried at the close would succeed. The missing file at
        // the end is therefore due to the stop alone.
        Directory.Delete(PreferenceFile + ".tmp");
        Preferences.SetInt("coins", 9);

        // The text has an unclosed list; the load gives null and stops the game.
        Assert.Null(Resources.Load<SceneObject>("Broken"));
        engine.Dispose();
        Assert.False(File.Exists(PreferenceFile));
    }

    [Fact]
    public void Held_preferences_wait_for_their_release_or_the_close()
    {
        using (var store = new PreferenceStore(_folder.Path))
        {
            store.Hold();
            store.SetInt("stage", 4);
            // Even an explicit Flush writes nothing while the store is held.
            store.Flush();
            Assert.False(File.Exists(PreferenceFile));
            store.Release();
            // After the release the write comes on its own, without another Flush, so the test
            // waits for it for up to 30 s.
            Assert.True(SpinWait.SpinUntil(() => File.Exists(PreferenceFile), TimeSpan.FromSeconds(30)));

            // Held again and not released: closing must save the 5 all the same, or the change
            // would be lost.
            store.Hold();
            store.SetInt("stage", 5);
        }
        using var again = new PreferenceStore(_folder.Path);
        Assert.Equal(5, again.GetInt("stage"));
    }

    [Fact]
    public void Preferences_that_could_not_be_written_are_reported_once_and_tried_again()
    {
        using var engine = Launch();
        Directory.CreateDirectory(PreferenceFile + ".tmp");
        Preferences.SetInt("stage", 4);
        Preferences.Flush();
        // The second failure has the same cause and must add no second error.
        Preferences.Flush();
        Assert.Contains(".tmp is a folder", Assert.Single(engine.Errors), StringComparison.Ordinal);

        Directory.Delete(PreferenceFile + ".tmp");
        // Nothing is set or flushed after the folder is gone, so the store has to try again by
        // itself.
        Assert.True(SpinWait.SpinUntil(() => File.Exists(PreferenceFile), TimeSpan.FromSeconds(30)));
    }

    [Theory]
    [InlineData("{\"a\": 1, \"b")]
    [InlineData("[1, 2]")]
    [InlineData("{\"a\": \"\\ud800\"}")]
    public void A_damaged_preference_file_is_kept_aside(string text)
    {
        // Takes the first name for set-aside files, so that the new copy must move on to -2 and
        // leave the earlier one untouched.
        _folder.Write(PreferenceStore.FileName + ".damaged", "earlier");
        _folder.Write(PreferenceStore.FileName, text);

        using var engine = Launch();
        // Shows that the game goes on with empty preferences: the new key is written to the path
        // that the damaged file has left.
        Preferences.SetInt("fresh", 1);
        Preferences.Flush();

        Assert.False(Preferences.Has("a"));
        Assert.Contains("damaged-2", Assert.Single(engine.Errors));
        Assert.Equal(text, File.ReadAllText(PreferenceFile + ".damaged-2"));
        Assert.Equal("earlier", File.ReadAllText(PreferenceFile + ".damaged"));
    }

    [Fact]
    public void Save_documents_quote_their_numbers_and_read_them_either_way()
    {
        var document = new JsonObject { ["p"] = new JsonArray(new JsonObject { ["i"] = 1, ["c"] = -20 }, 3) };
        Assert.Equal("""{"p":[ {"i":"1", "c":"-20"}, "3" ]}""", Json.Write(document));

        var read = Json.Parse("""{"a": 5, "b": "6", "c": "x", "a": 7, "d": [1], "e": 0.5}""");
        // Of the two entries for "a" the last wins, with 7, and the quoted "6" counts as a number.
        // The word, the list, the fraction 0.5 and the missing "z" give 0.
        Assert.Equal([7, 6, 0, 0, 0, 0], "abcdez".Select(name => read.Member(name.ToString()).AsInt()));
        Assert.Equal(0.5f, read.Member("e").AsFloat());
        // Asking a list for a member gives null instead of throwing, so lookups can be chained
        // without checks.
        Assert.Null(read.Member("d").Member("inside"));
    }

    // Other tests' refusals may wait beside these.
    private static IEnumerable<string> RefusedOn(string folder) =>
        SafeFile.RetryPending().Where(line => line.StartsWith(folder, StringComparison.Ordinal));

    /// <summary>
    /// Turns a key into Base64 of its UTF-16 bytes, to try SafeFile with file names of that form.
    /// </summary>
    private static string Encoded(string name) => Convert.ToBase64String(System.Text.Encoding.Unicode.GetBytes(name));

    private static void MakePipe(string path)
    {
        using var mkfifo = Process.Start("mkfifo", [path]);
        mkfifo.WaitForExit();
        Assert.Equal(0, mkfifo.ExitCode);
    }

    /// <summary>Runs what may open a pipe; one that waits is let go, so that the test fails rather than hangs.</summary>
    private static async Task<T> WithoutWaitingOnAPipe<T>(string pipe, Func<T> use)
    {
        var cancel = TestContext.Current.CancellationToken;
        var task = Task.Run(use, cancel);
        // True only if the work ended before the 30 s did; WhenAny returns whichever task finished
        // first.
        var finished = await Task.WhenAny(task, Task.Delay(TimeSpan.FromSeconds(30), cancel)) == task;
        // Opening the pipe for both reading and writing supplies the end that the blocked open is
        // waiting for, so its thread can go on.
        if (!finished)
            new FileStream(pipe, FileMode.Open, FileAccess.ReadWrite).Dispose();
        Assert.True(finished, $"Opening {pipe} waited");
        // Awaited again although it has finished, to get its result or to rethrow its exception.
        return await task;
    }

    private static string Finished(IDisposable claim)
    {
        claim.Dispose();
        return "done";
    }

    /// <summary>
    /// Uses the test's folder as the data folder, so a second launch in a test finds what the first
    /// one saved.
    /// </summary>
    private TestEngine Launch() => new(options => options with { DataFolder = _folder.Path });
}
