/*
 * Runs the preference file, the file queue and the storages under them through failing steps, full
 * disks, damaged files and busy worker threads. Preferences sit on a queue, and the queue on a
 * storage. With inBackground false a change has been tried by the time the call returns, so tests
 * over the in-memory storage need no waiting; those over a real temporary folder use a worker and
 * call Drain before they look at the files. A restart is played by building new objects over the
 * same dictionary or folder.
 */
using System.Text;
using System.Text.Json.Nodes;

namespace Cardmeadow.Tests.Engine;

public sealed class StorageTests
{
    /// <summary>
    /// The disk that outlives each pretended run: storages built over it come and go while the
    /// bytes stay. xUnit makes a new instance for each test and each theory case, so it starts
    /// empty every time.
    /// </summary>
    readonly Dictionary<string, byte[]> _disk = [];

    [Fact]
    public void A_flush_cut_off_at_any_step_leaves_the_old_values_or_the_new()
    {
        // One entry for each step that failed. Steps 1 and 2 come before the first file is
        // replaced, so 100 is read back; from step 3 on the new file is in place and 250 is read,
        // even though the flush did not finish.
        List<int> found = [];
        for (var step = 1; step <= 5; step++)
        {
            // Without clearing, the 250 left by an earlier round would hide what this round's
            // cut-off flush did.
            _disk.Clear();
            SaveCoins(100, new MemoryStorage(_disk));
            SaveCoins(250, new MemoryStorage(_disk) { FailAtStep = step });

            found.Add(Restart().Get("coins", 0));
            // A half-finished flush must not be taken for damage, or an ordinary crash would leave
            // set-aside files behind.
            Assert.DoesNotContain(_disk.Keys, name => name.Contains("damaged"));
        }
        Assert.Equal([100, 100, 250, 250, 250], found);
    }

    /// <summary>
    /// The cases fail at different depths: one is cut off in the middle, an array and a null parse
    /// but are no object, and the last is well-formed JSON whose escape is half of a surrogate pair
    /// and so makes no valid text.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"coins\": 1")]
    [InlineData("[1, 2]")]
    [InlineData("null")]
    [InlineData("{\"coins\": \"\\ud800\"}")]
    public void Damaged_preferences_are_set_aside_each_time_and_the_last_good_copy_is_used(string damage)
    {
        SaveCoins(100, new MemoryStorage(_disk));
        // The second round ruins the file that the first one repaired. Its damage must land in
        // damaged-2, leaving damaged-1 as it was, and the spare must still be good after having
        // been used once.
        for (var time = 1; time <= 2; time++)
        {
            _disk["preferences.json"] = Bytes(damage);

            var preferences = Restart();
            // Nothing was set in this run, yet the flush must write: values taken from the spare
            // have to get back into preferences.json, which the raw JSON below confirms.
            preferences.Flush();

            Assert.Equal(100, preferences.Get("coins", 0));
            Assert.Equal(100, (int)JsonNode.Parse(_disk["preferences.json"])!["coins"]!);
            Assert.Equal(Bytes(damage), _disk[$"preferences.json.damaged-{time}"]);
        }
    }

    /// <summary>Damage within a value leaves the file readable, so only the value's owner can tell.</summary>
    [Fact]
    public void The_spare_keeps_its_own_copy_of_a_value_that_was_not_set_since_the_start()
    {
        var preferences = Restart();
        preferences.Set("store", "good");
        preferences.Set("coins", 1);
        preferences.Flush();
        // Swapping two letters keeps the JSON well formed, so loading cannot notice and does not
        // fall back on the spare.
        _disk["preferences.json"] = Bytes(Encoding.UTF8.GetString(_disk["preferences.json"]).Replace("good", "gaod"));

        // Starts at 2 because 1 was saved above. Each run sets coins and leaves store alone, so
        // both files must take the new number while each keeps its own store. Copying the main
        // file over the spare would spread "gaod" and lose the last good copy.
        for (var run = 2; run <= 3; run++)
        {
            preferences = Restart();
            Assert.Equal(("gaod", "good"), (preferences.Get("store", ""), preferences.GetSpare("store", "")));
            preferences.Set("coins", run);
            preferences.Flush();
            Assert.Equal(("gaod", run), Saved("preferences.json"));
            Assert.Equal(("good", run), Saved("preferences.spare.json"));
        }

        // Setting the value is what makes the spare give up its own copy: from here both files
        // agree, and a deletion then removes the value from both.
        preferences.Set("store", "new");
        preferences.Flush();
        Assert.Equal(Saved("preferences.json"), Saved("preferences.spare.json"));
        preferences.Delete("store");
        preferences.Flush();
        Assert.Equal(("", "-"), (Restart().Get("store", ""), Restart().GetSpare("store", "-")));

        (string, int) Saved(string name)
        {
            var file = JsonNode.Parse(_disk[name])!;
            return ((string?)file["store"] ?? "", (int)file["coins"]!);
        }
    }

    [Fact]
    public void After_a_run_cut_off_between_the_two_files_the_spare_takes_what_was_added_and_drops_what_was_deleted()
    {
        var preferences = Restart();
        preferences.Set("deleted", "old");
        preferences.Flush();
        // The third step writes the spare: the first file has been replaced by then.
        preferences = new(new FileQueue(new MemoryStorage(_disk) { FailAtStep = 3 }, inBackground: false));
        preferences.Delete("deleted");
        preferences.Set("added", "new");
        preferences.Flush();

        // The main file now has "added" and lacks "deleted", while the spare is the other way
        // round. This run touches neither key, so its flush has to bring the spare into line by
        // itself.
        preferences = Restart();
        preferences.Set("coins", 1);
        preferences.Flush();
        // With the main file unreadable, the next start can answer from nothing but the spare.
        _disk["preferences.json"] = Bytes("{");

        preferences = Restart();
        Assert.Equal(("", "new"), (preferences.Get("deleted", ""), preferences.Get("added", "")));
    }

    [Fact]
    public void A_damaged_file_that_could_not_be_renamed_at_first_is_still_not_overwritten()
    {
        _disk["preferences.json"] = Bytes("{ruined");
        // The failing step is the renaming of the damaged file, which is tried while
        // PreferenceFile is being built. Loading must get over that and remember that the file is
        // still to be set aside.
        var storage = new MemoryStorage(_disk) { FailAtStep = 1 };
        var preferences = new PreferenceFile(new FileQueue(storage, inBackground: false));

        // Now that renaming works, the flush must do it before it writes. In the other order the
        // ruined bytes, perhaps the last trace of a player's data, would be overwritten.
        storage.FailAtStep = null;
        preferences.Set("coins", 5);
        preferences.Flush();

        Assert.Equal(Bytes("{ruined"), _disk["preferences.json.damaged-1"]);
        Assert.Equal(5, Restart().Get("coins", 0));
    }

    [Fact]
    public void On_a_full_disk_the_old_file_stays_and_the_new_one_is_written_once_there_is_room()
    {
        _disk["save"] = Bytes("old");
        var storage = new MemoryStorage(_disk) { IsFull = true };
        var files = new FileQueue(storage, inBackground: false);

        var complaints = 0;
        // Counts complaints about this one file, so other log lines do not matter. Two failed
        // writes in a row must give one complaint, not two.
        void Count(LogEntry entry) => complaints += entry.Message.StartsWith("Could not write save: No space") ? 1 : 0;

        Log.Written += Count;
        files.Replace("save", Bytes("lost"));
        files.Replace("save", Bytes("new"));
        // Log.Written is static and would go on calling this handler after the test if it were
        // left on.
        Log.Written -= Count;
        Assert.Equal(1, complaints);
        // Single also shows that the failed attempts left no half-written file beside the old one.
        Assert.Equal(Bytes("old"), Assert.Single(_disk).Value);
        // Reading prefers the contents still waiting to the older ones on the disk, so the game
        // sees its latest change although nothing could be written.
        Assert.Equal(Bytes("new"), files.Read("save"));

        storage.IsFull = false;
        // The retry writes the newest contents; "lost" was replaced in the queue and never reaches
        // the disk.
        files.RetryFailed();
        Assert.Equal(Bytes("new"), Assert.Single(_disk).Value);
    }

    [Fact]
    public void A_spell_of_failed_saves_lasts_until_every_file_is_written_and_the_first_that_works_tries_the_rest()
    {
        var storage = new MemoryStorage(_disk) { IsFull = true };
        var files = new FileQueue(storage, inBackground: false);

        // A failed append to a log does not count as a failed save, so SaveFailure stays null
        // until a Replace fails.
        files.Append("log", Bytes("line\n"), limit: 100);
        Assert.Null(files.SaveFailure);
        files.Replace("save", Bytes("1"));
        var failure = Assert.IsType<StorageException>(files.SaveFailure);
        files.Replace("other", Bytes("2"));
        files.Replace("save", Bytes("3"));
        Assert.Equal(StorageTrouble.Full, failure.Trouble);
        // The same object after two more failures: a spell keeps its first exception, so a caller
        // can compare references to tell a new spell from one it has already reported.
        Assert.Same(failure, files.SaveFailure);

        storage.IsFull = false;
        // One write that works makes the queue try "other" again as well, which ends the spell.
        // The disk then holds 2 and 4; the 3 was overtaken while it waited.
        files.Replace("save", Bytes("4"));
        Assert.Null(files.SaveFailure);
        Assert.Equal("2 4", $"{Encoding.UTF8.GetString(_disk["other"])} {Encoding.UTF8.GetString(_disk["save"])}");

        storage.IsReadOnly = true;
        // A deletion that fails opens a spell too, with its own kind of trouble.
        files.Delete("other");
        Assert.Equal(StorageTrouble.ReadOnly, Assert.IsType<StorageException>(files.SaveFailure).Trouble);
    }

    [Fact]
    public void A_disk_with_no_room_is_said_to_be_full()
    {
        // Linux's device that is always full.
        if (!File.Exists("/dev/full"))
            return;
        // With /dev as the folder, the name "full" stands for the device itself. A large write and
        // a single appended byte must both come out as Full rather than as a bare system error.
        var disk = new DiskStorage("/dev");
        foreach (var write in (Action[])[() => disk.Write("full", new byte[10_000]), () => disk.Append("full", [1])])
            Assert.Equal(StorageTrouble.Full, Assert.Throws<StorageException>(write).Trouble);
    }

    [Fact]
    public void A_line_file_keeps_its_newest_lines_whole_within_its_limit()
    {
        var files = new FileQueue(new MemoryStorage(_disk), inBackground: false);
        for (var line = 1; line <= 200; line++)
        {
            files.Append("log", Bytes($"line {line}\n"), limit: 100);
            // Checked after each append, so the file may not pass the limit even for a moment
            // between two trims.
            Assert.InRange(_disk["log"].Length, 1, 100);
        }

        var kept = Encoding.UTF8.GetString(_disk["log"]).TrimEnd().Split('\n');
        // The last lines take 9 bytes each with their line break, so at most 11 fit in 100 bytes.
        // The lower bound lets a trim drop more than it strictly must, but not nearly everything.
        Assert.InRange(kept.Length, 5, 11);
        // The kept lines must be the last ones without a gap: if 11 are kept, they run from 201 -
        // 11 = 190 to 200.
        Assert.Equal(Enumerable.Range(201 - kept.Length, kept.Length).Select(line => $"line {line}"), kept);
    }

    [Fact]
    public void Changes_made_in_the_background_are_seen_at_once_and_are_on_the_disk_after_draining()
    {
        using var folder = new TempFolder();
        var files = new FileQueue(new DiskStorage(folder.Path), inBackground: true);
        // Many quick rounds give the worker chances to be in the middle of one change while the
        // next arrives. Each read must still show this round's value, whether or not it has
        // reached the disk.
        for (var round = 1; round <= 300; round++)
        {
            files.Replace("save", Bytes($"{round}"));
            files.Replace("gone", Bytes("soon"));
            files.Delete("gone");
            files.Append("log", Bytes("."), limit: 1000);
            Assert.Equal(Bytes($"{round}"), files.Read("save"));
            Assert.False(files.Exists("gone"));
        }
        files.Drain();

        // Neither "gone" nor a temporary file may be left once the queue is drained.
        Assert.Equal(["log", "save"], Directory.GetFiles(folder.Path).Select(Path.GetFileName).Order());
        Assert.Equal("300", File.ReadAllText(folder["save"]));
        // One dot a round, well under the limit of 1000, so any other count means an append was
        // lost or done twice.
        Assert.Equal(new string('.', 300), File.ReadAllText(folder["log"]));
        // Names may not lead out of the folder.
        Assert.Throws<IOException>(() => files.Read("../save"));
    }

    /// <summary>
    /// A crash's report adds its line to the log straight, while the file queue's worker may be adding to it.
    /// </summary>
    [Fact]
    public void Appends_to_one_file_from_two_threads_at_once_keep_every_line()
    {
        using var folder = new TempFolder();
        var storage = new DiskStorage(folder.Path);
        Thread[] writers =
        [
            .. Enumerable
                .Range(0, 2)
                .Select(writer => new Thread(() =>
                {
                    // Each line names its writer and number, so 2 × 1000 lines all differ and a
                    // lost or garbled one brings the distinct count below 2000. The threads share
                    // one storage and go round the queue, so the storage itself has to keep the
                    // appends apart.
                    for (var line = 0; line < 1000; line++)
                        storage.Append("log", Bytes($"{writer} {line}\n"));
                })),
        ];

        foreach (var writer in writers)
            writer.Start();
        foreach (var writer in writers)
            writer.Join();

        Assert.Equal(2000, File.ReadAllLines(folder["log"]).Distinct().Count());
    }

    [Fact]
    public void Changes_held_for_a_frame_are_seen_at_once_and_start_when_released_or_drained()
    {
        using var folder = new TempFolder();
        var files = new FileQueue(new DiskStorage(folder.Path), inBackground: true);

        files.Hold();
        files.Replace("save", Bytes("1"));
        files.Append("log", Bytes("."), limit: 100);
        // Gives a worker that ignored the hold time to show itself. A slow machine can hide such a
        // mistake but cannot make the test fail wrongly.
        Thread.Sleep(50);
        Assert.Empty(Directory.GetFiles(folder.Path));
        Assert.Equal(Bytes("1"), files.Read("save"));
        files.Release();
        files.Drain();
        Assert.Equal("1", File.ReadAllText(folder["save"]));

        // Quitting in the middle of a frame still writes all.
        files.Hold();
        files.Replace("save", Bytes("2"));
        files.Drain();
        Assert.Equal("2", File.ReadAllText(folder["save"]));
    }

    /// <summary>The one write of a frame must not be overtaken by the first half of what the frame changed.</summary>
    [Fact]
    public void A_worker_still_busy_with_the_last_frame_leaves_this_one_s_changes_until_it_is_over()
    {
        using var folder = new TempFolder();
        var files = new FileQueue(new DiskStorage(folder.Path), inBackground: true);
        using var started = new ManualResetEventSlim();
        using var going = new ManualResetEventSlim();
        // The contents are worked out on the worker, so this factory keeps it busy for as long as
        // the test likes.
        files.Replace(
            "earlier",
            new Lazy<byte[]>(() =>
            {
                started.Set();
                going.Wait();
                return Bytes("done");
            })
        );
        // The worker must have taken up "earlier" before Hold is called. Otherwise that change
        // would be held as well, and the wait for its file below would never end.
        started.Wait();

        files.Hold();
        files.Replace("save", Bytes("half"));
        going.Set();
        // Once this file exists the worker is finishing its job and would look for more; the pause
        // after it lets a wrong early write of "half" appear.
        SpinWait.SpinUntil(() => File.Exists(folder["earlier"]));
        Thread.Sleep(50);
        Assert.False(File.Exists(folder["save"]) || File.Exists(folder["save.new"]));
        files.Replace("save", Bytes("whole"));
        files.Release();
        files.Drain();
        Assert.Equal("whole", File.ReadAllText(folder["save"]));
    }

    [Fact]
    public void Contents_that_cannot_be_made_leave_the_file_as_it_was_and_the_queue_going()
    {
        _disk["save"] = Bytes("old");
        var files = new FileQueue(new MemoryStorage(_disk), inBackground: false);
        List<string> logged = [];
        void Note(LogEntry entry) => logged.Add(entry.Message);

        Log.Written += Note;
        // Without a worker the factory runs inside this call, so its exception has to be caught by
        // the queue instead of reaching the caller.
        files.Replace("save", new Lazy<byte[]>(() => throw new InvalidOperationException("broken")));
        Log.Written -= Note;
        Assert.Contains(logged, line => line.StartsWith("Could not make the contents of save"));
        Assert.Equal(Bytes("old"), files.Read("save"));

        files.Replace("save", Bytes("new"));
        Assert.Equal(Bytes("new"), _disk["save"]);
    }

    [Fact]
    public void A_text_left_to_the_worker_is_worked_out_there_once_and_is_read_at_once_and_after_a_restart()
    {
        using var folder = new TempFolder();
        var files = new FileQueue(new DiskStorage(folder.Path), inBackground: true);
        var preferences = new PreferenceFile(files);
        var mainThread = Environment.CurrentManagedThreadId;
        List<(int Round, int Thread)> worked = [];
        using var held = new ManualResetEventSlim();

        for (var round = 1; round <= 3; round++)
        {
            // A for loop has one variable for all its rounds. The factories run later, so without
            // this copy they would see whatever round has become by then.
            var number = round;
            preferences.Set(
                "save",
                new Lazy<string>(() =>
                {
                    // No text can be finished until the loop is over, which keeps the worker stuck
                    // in the first one while the second and third flushes come in.
                    held.Wait();
                    // The worker and the main thread may both get here, and a List does not allow
                    // adding from two threads at once.
                    lock (worked)
                        worked.Add((number, Environment.CurrentManagedThreadId));
                    return $"sealed {number}";
                })
            );
            preferences.Flush();
        }
        held.Set();
        Assert.Equal("sealed 3", preferences.Get("save", ""));
        files.Drain();

        // The first flush was under way; the second was made pointless by the third before the worker came to it.
        Assert.Equal([1, 3], worked.Select(work => work.Round).Order());
        // Nothing is said of the thread for round 3: the Get above may have worked it out on the
        // main thread before the worker came to it.
        Assert.DoesNotContain(worked, work => work.Round == 1 && work.Thread == mainThread);
        var restarted = new PreferenceFile(new FileQueue(new DiskStorage(folder.Path), inBackground: false));
        Assert.Equal("sealed 3", restarted.Get("save", ""));
    }

    static byte[] Bytes(string text) => Encoding.UTF8.GetBytes(text);

    /// <summary>
    /// One whole run of the game in small: load, set, flush. The queue has no worker, so by the
    /// return the flush has either finished or hit the storage's failure.
    /// </summary>
    static void SaveCoins(int coins, MemoryStorage storage)
    {
        var preferences = new PreferenceFile(new FileQueue(storage, inBackground: false));
        preferences.Set("coins", coins);
        preferences.Flush();
    }

    /// <summary>
    /// A new start over what is on the disk, with no failure set and nothing remembered from the
    /// objects used before.
    /// </summary>
    PreferenceFile Restart() => new(new FileQueue(new MemoryStorage(_disk), inBackground: false));
}
