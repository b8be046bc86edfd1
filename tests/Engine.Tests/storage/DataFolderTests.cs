/*
 * Checks that DataFolder leaves readable preferences and saves behind when writes fail, files are
 * held or damaged, or reads break. Most tests store one number in both files with SetAndFlush,
 * harm the file system, and look at the result through ReadBack, which opens a new folder so that
 * only what reached the files counts. FaultyFiles and HeldFiles wrap a memory file system and
 * inject the trouble; reading FaultyFiles.Inner goes round the faults. One test uses a real
 * directory instead.
 */
using GlintDash.Engine.Storage;

namespace GlintDash.Tests;

public sealed class DataFolderTests : WorldTest
{
    private readonly FaultyFiles _files = new();

    [Theory]
    [InlineData(1)]
    [InlineData(int.MaxValue)]
    public void WhicheverOperationFailsEachFileIsOldOrNewAndARetryCatchesUp(int failuresInARow)
    {
        int operationsInAPass = 0;
        // The number of operations is known only after the first flush, so failAt == 0 lets the
        // first round in. With 4 operations the rounds fail at 0, 1, 2 and 3, each on new files.
        for (int failAt = 0; failAt == 0 || failAt < operationsInAPass; failAt++)
        {
            var files = new FaultyFiles();
            var folder = new DataFolder(files);
            SetAndFlush(folder, 1);
            operationsInAPass = files.Changes;

            files.Fail(failAt, failuresInARow);
            SetAndFlush(folder, 2);
            // One error is expected even when the failures go on through both files.
            Assert.Single(TakeErrors());
            (int preference, int saved) = ReadBack(files.Inner);
            // Either number will do, but 0 would mean that the file was lost or unreadable.
            Assert.InRange(preference, 1, 2);
            Assert.InRange(saved, 1, 2);

            // An empty range ends the faults. No value is set again, so the flush must still know
            // what it failed to write.
            files.Fail(0, 0);
            folder.Flush();
            Assert.Equal((2, 2), ReadBack(files.Inner));
        }

        // Guards the loop itself: with a single operation it would have tried only one point of
        // failure.
        Assert.True(operationsInAPass > 1);
    }

    [Fact]
    public void ADiskThatFillsBetweenTheTwoFilesLeavesBothOldAndIsLoggedOnce()
    {
        var folder = new DataFolder(_files);
        SetAndFlush(folder, 1);
        // The first change of the next flush succeeds and the later ones fail. Both files must
        // still read 1, so that first change may not yet replace either of them. The second
        // failing flush adds no further error.
        _files.Fail(1, int.MaxValue);
        SetAndFlush(folder, 2);
        SetAndFlush(folder, 3);

        Assert.Equal((1, 1), ReadBack(_files.Inner));
        Assert.Single(TakeErrors());
        _files.Fail(0, 0);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(int.MaxValue)]
    public void ASaveThatAnotherProgramHoldsIsWrittenOnceReleasedAndLeavesNoDraft(int heldTries)
    {
        var files = new HeldFiles();
        var folder = new DataFolder(files);
        SetAndFlush(folder, 1);

        // Three refusals must be overcome by retries without an error. With int.MaxValue the file
        // stays held through both flushes, which must give one error in all and leave no draft.
        files.Hold("save.json", heldTries);
        SetAndFlush(folder, 2);
        SetAndFlush(folder, 3);
        Assert.False(files.Exists("save.json.new"));
        Assert.Equal(heldTries == int.MaxValue ? 1 : 0, TakeErrors().Length);

        files.Hold("save.json", 0);
        folder.Flush();
        Assert.Equal((3, 3), ReadBack(files));
        Assert.False(files.Exists("save.json.new") || files.Exists("preferences.json.new"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{ \"n\": {\"type\": \"Int")]
    [InlineData("[1, 2]")]
    [InlineData("\0\0\0")]
    public void ADamagedFileIsKeptAsideAndTheLastGoodCopyTakesOver(string damage)
    {
        var folder = new DataFolder(_files);
        // Two flushes are needed: the second puts 2 in the file and leaves 1 in the backup, which
        // is what the damaged files fall back to.
        SetAndFlush(folder, 1);
        SetAndFlush(folder, 2);
        _files.Write("save.json", damage);
        _files.Write("preferences.json", damage);

        Assert.Equal((1, 1), ReadBack(_files));
        Assert.Equal(damage, _files.Read("save.json.damaged-1"));

        // The next save must not push the damage, or nothing, into the place of the good copy.
        SetAndFlush(new DataFolder(_files), 3);
        _files.Write("save.json", damage);
        // Only the save was damaged again, so preferences read 3. The save falls back to 1 because
        // writing 3 left the older good copy alone.
        Assert.Equal((3, 1), ReadBack(_files));
        Assert.True(_files.Exists("save.json.damaged-2"));
    }

    [Fact]
    public void AFileThatCannotBeReadIsKeptAndDoesNotStopTheStart()
    {
        SetAndFlush(new DataFolder(_files), 1);
        _files.FailsReads = true;

        Assert.Equal((0, 0), ReadBack(_files));
        // Read through Inner, as _files still throws. The text must survive under the new name
        // although the folder could not read it.
        Assert.Contains("\"n\"", _files.Inner.Read("preferences.json.damaged-1"));
    }

    [Fact]
    public void AChangeReachesTheDiskUnaskedAndAnUnchangedValueNeverDoes()
    {
        var folder = new DataFolder(_files);
        SaveFile file = folder.OpenSaveFile("save");
        file.Set("n", 1);
        Run(0.25f);
        // Nothing has called Flush, and the write need not be finished when Run returns, so the
        // test polls for the file.
        Assert.True(SpinWait.SpinUntil(() => _files.Exists("save.json"), TimeSpan.FromSeconds(30)));

        // Settles pending work before counting, so that a late write is not blamed on the 60
        // unchanged sets.
        folder.Flush();
        int changes = _files.Changes;
        for (int frame = 0; frame < 60; frame++)
        {
            file.Set("n", 1);
            Step();
        }

        folder.Flush();
        Assert.Equal(changes, _files.Changes);
    }

    [Fact]
    public void OnARealDiskLosingFocusAndClosingWaitForTheWrite()
    {
        string path = Directory.CreateTempSubdirectory().FullName;
        using (var world = new World(new Platform { DataFolder = path }))
        {
            Preferences.SetInt("n", 1);
            // The file is read right after this call, so SetFocus may return only when the write
            // is done. Leaving the using block must do the same for the later values.
            world.SetFocus(false);
            Assert.Contains("\"n\": 1", File.ReadAllText(Path.Combine(path, "preferences.json")));
            Preferences.SetInt("n", 2);
            SaveFile.Main.Set("n", 2);
            SaveFile.Named("other").Set("n", 9);
        }

        Assert.Equal((2, 2), ReadBack(new DiskFileSystem(path)));
        // Only preferences were written twice, so they alone have a backup. The exact list also
        // shows that no draft is left.
        Assert.Equal(
            ["other.json", "preferences.json", "preferences.json.bak", "save.json"],
            Directory.GetFiles(path).Select(Path.GetFileName).Order());
        Directory.Delete(path, recursive: true);
    }

    private static void SetAndFlush(DataFolder folder, int number)
    {
        folder.PreferenceFile.SetNumber("n", number);
        folder.OpenSaveFile("save").Set("n", number);
        folder.Flush();
    }

    /// <summary>
    /// Opens a new folder inside a fresh world, as after a restart. A missing or unreadable number
    /// comes back as 0, which no test stores.
    /// </summary>
    private static (int Preference, int Saved) ReadBack(IFileSystem files)
    {
        using var restarted = new World(new Platform());
        var folder = new DataFolder(files);
        return (folder.PreferenceFile.GetInt("n", 0), folder.OpenSaveFile("save").Get<int>("n"));
    }

    /// <summary>Turns away renames over a file, as Windows does while a scanner or backup has it open.</summary>
    private sealed class HeldFiles : IFileSystem
    {
        private readonly MemoryFileSystem _inner = new();
        private string _held = "";
        private int _heldTries;

        public void Hold(string name, int tries) => (_held, _heldTries) = (name, tries);

        public bool Exists(string name) => _inner.Exists(name);

        public string Read(string name) => _inner.Read(name);

        public void Write(string name, string text) => _inner.Write(name, text);

        public void Rename(string name, string newName, string? backupName = null)
        {
            // Only renames onto the held name are refused, and each refusal uses up one try.
            // Writing the draft and renaming other files go through.
            if (newName == _held && _heldTries > 0)
            {
                _heldTries--;
                throw new FileHeldException("in use", new IOException());
            }

            _inner.Rename(name, newName, backupName);
        }

        public void Delete(string name) => _inner.Delete(name);
    }

    /// <summary>Fails chosen writes and renames. A failed write leaves half of its text behind.</summary>
    private sealed class FaultyFiles : IFileSystem
    {
        /// <summary>
        /// A half-open range of change numbers: From fails, To does not. It is long because adding
        /// int.MaxValue to the count would overflow an int.
        /// </summary>
        private (long From, long To) _failing;

        public MemoryFileSystem Inner { get; } = new();

        public int Changes { get; private set; }

        public bool FailsReads { get; set; }

        /// <summary>
        /// Counts from now on: after 4 changes, Fail(1, 1) gives the range 5 to 6, so the next
        /// change succeeds and the one after it fails.
        /// </summary>
        public void Fail(int after, int count) => _failing = (Changes + after, (long)Changes + after + count);

        public bool Exists(string name) => Inner.Exists(name);

        public string Read(string name) => FailsReads ? throw new IOException("bad sector") : Inner.Read(name);

        public void Write(string name, string text)
        {
            // Half the text goes in before the count, so a throw leaves a torn file; without a
            // throw the whole text replaces it.
            Inner.Write(name, text[..(text.Length / 2)]);
            CountChange();
            Inner.Write(name, text);
        }

        public void Rename(string name, string newName, string? backupName = null)
        {
            // Counted before the rename, so a failed rename moves nothing.
            CountChange();
            Inner.Rename(name, newName, backupName);
        }

        public void Delete(string name) => Inner.Delete(name);

        private void CountChange()
        {
            // A failing change is counted too, so retries move through the range and leave it in
            // the end.
            int index = Changes++;
            if (index >= _failing.From && index < _failing.To)
            {
                throw new IOException("disk full");
            }
        }
    }
}
