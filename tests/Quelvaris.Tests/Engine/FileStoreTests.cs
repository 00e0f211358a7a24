/*
 * Checks that FileStore keeps values in preferences.json through restarts, damage and failed
 * writes. Most tests start from two saves, so that the main file holds level 2 and its .bak holds
 * level 1; the number read then shows which file it came from. Trouble is reported to a shared
 * writer, whose text is checked for the right warning, given once. A store claims its folder until
 * it is disposed, so each is closed before the next one opens.
 */
using Quelvaris.Engine.Storage;
using Quelvaris.Workbench;

namespace Quelvaris.Tests.Engine;

/// <summary>The save on disk survives restarts, damage, a full disk and a second copy of the game.</summary>
public sealed class FileStoreTests : IDisposable
{
    private readonly TemporaryFolder folder = new();
    private readonly StringWriter warnings = new();

    private string Save => folder.PathOf("preferences.json");

    public void Dispose()
    {
        folder.Dispose();
        warnings.Dispose();
    }

    [Fact]
    public void ValuesComeBackAndThePreviousSaveIsTheBackup()
    {
        SaveTwice();

        using FileStore store = Open();
        Assert.Equal((2, "Tiếng \"Việt\" 2"), (store.GetInt("level"), store.GetString("name")));
        Assert.Equal("Tiếng \"Việt\" 1", store.GetBackupString("name"));
        // A value of the wrong type counts as absent and gives the fallback: name is no integer
        // and level is no string.
        Assert.Equal((7, "none"), (store.GetInt("name", 7), store.GetString("level", "none")));
        Assert.Empty(warnings.ToString());
    }

    [Fact]
    public void ASaveCutShortAnywhereStillYieldsEveryKey()
    {
        SaveTwice();
        byte[] whole = File.ReadAllBytes(Save);
        // Starts with an empty file and ends one byte short of the whole. Both keys must be found
        // each time, from what is left of the save or from the backup, so either number is right.
        for (int length = 0; length < whole.Length; length++)
        {
            File.WriteAllBytes(Save, whole[..length]);
            using FileStore store = Open();
            Assert.InRange(store.GetInt("level"), 1, 2);
            Assert.Matches("^Tiếng \"Việt\" [12]$", store.GetString("name"));
        }
    }

    [Theory]
    [InlineData("null")]
    [InlineData("99999999999")]
    [InlineData("2.5")]
    [InlineData("{ \"a\": 1 }")]
    [InlineData("\"no end")]
    [InlineData("\"\\ud800\"")]
    public void OneBrokenEntryComesFromTheBackupAndCostsNoOther(string broken)
    {
        SaveTwice();
        // Depends on the exact spacing the store writes. If that changed, nothing would be
        // replaced and level would still read 2.
        string damaged = File.ReadAllText(Save).Replace("\"level\": 2", $"\"level\": {broken}", StringComparison.Ordinal);
        File.WriteAllText(Save, damaged);
        string backup = File.ReadAllText(Save + ".bak");

        using (FileStore store = Open())
            Assert.Equal((1, "Tiếng \"Việt\" 2"), (store.GetInt("level"), store.GetString("name")));

        // The spoilt file is kept under another name for the player to recover from.
        Assert.Equal(damaged, File.ReadAllText(folder.PathOf("damaged-preferences-1.txt")));
        // A damaged save must not take the place of the good backup.
        Assert.Equal(backup, File.ReadAllText(Save + ".bak"));
        Assert.Contains("damaged", warnings.ToString());
    }

    [Fact]
    public void AFailedWriteLosesNothingWarnsOnceAndIsMadeUpLater()
    {
        SaveTwice();
        string before = File.ReadAllText(Save);
        using FileStore store = Open();
        // A folder with the temporary file's name makes the write fail while leaving the save
        // itself untouched.
        DirectoryInfo obstacle = Directory.CreateDirectory(Save + ".tmp");

        store.SetInt("level", 3);
        store.Flush();
        // The second flush fails for the same reason but must not warn again.
        store.Flush();
        Assert.Equal(before, File.ReadAllText(Save));
        Assert.Single(warnings.ToString().Trim().Split('\n'));

        obstacle.Delete();
        // Nothing was set since the failure, so the store must have remembered that level 3 was
        // still unwritten.
        store.Flush();
        Assert.Contains("\"level\": 3", File.ReadAllText(Save));
    }

    [Fact]
    public void EachSaveSyncsTheFolderAfterItsRename()
    {
        var files = new WatchedFiles();
        using (var store = new FileStore(folder.Root, warnings, files))
        {
            for (int level = 1; level <= 2; level++)
            {
                store.SetInt("level", level);
                store.Flush();
            }
        }

        string folderName = Path.GetFileName(folder.Root);
        // The first save has no file to replace and is moved into place; the second replaces it.
        // Each is followed by a sync of the folder, without which a power cut could undo the
        // rename. Other calls are filtered out.
        Assert.Equal(
            ["Move preferences.json.tmp", $"SyncFolder {folderName}", "Replace preferences.json.tmp", $"SyncFolder {folderName}"],
            files.Calls.Where(call => call.Split(' ')[0] is "Move" or "Replace" or "SyncFolder"));
        Assert.Empty(warnings.ToString());
    }

    [Fact]
    public void AnUnreadableBackupIsReadOnlyWhenNeededAndCostsNoStartNorSave()
    {
        SaveTwice();
        // Only reading the backup is refused; other file operations go through.
        var files = new WatchedFiles { Refuses = call => call == "ReadAllText preferences.json.bak" };

        using (var store = new FileStore(folder.Root, warnings, files))
        {
            Assert.Equal(2, store.GetInt("level"));
            // Opening the store and reading a sound value must leave the backup alone, so its
            // fault stays unnoticed until it is needed.
            Assert.DoesNotContain("ReadAllText preferences.json.bak", files.Calls);
            Assert.Empty(warnings.ToString());

            store.SetInt("level", 3);
            store.Flush();
            // Asking for the backup gives null and does not throw.
            Assert.Null(store.GetBackupString("level"));
        }

        Assert.Contains("\"level\": 3", File.ReadAllText(Save));
        Assert.Contains("backup", Assert.Single(warnings.ToString().Trim().Split('\n')));
    }

    [Fact]
    public void AFolderWhereTheBackupGoesCostsNoSaveAndIsToldOnce()
    {
        SaveTwice();
        File.Delete(Save + ".bak");
        // A folder under the backup's name keeps the store from putting a file there.
        Directory.CreateDirectory(Save + ".bak");

        using (FileStore store = Open())
        {
            for (int level = 3; level <= 5; level++)
            {
                // Three saves meet the same obstacle. Each must reach the main file, yet the
                // warning comes once.
                store.SetInt("level", level);
                store.Flush();
                Assert.Contains($"\"level\": {level}", File.ReadAllText(Save));
            }
        }

        Assert.Contains("backup", Assert.Single(warnings.ToString().Trim().Split('\n')));
    }

    [Fact]
    public void AFolderInUseOrUnusableIsRefusedWithTheReason()
    {
        // The first store is still open here, so a second one on the same folder must be refused.
        using (Open())
            Assert.Contains("another copy", Assert.Throws<StoreUnavailableException>(Open).Message);

        SaveTwice();
        // Save is a file by now, and a file cannot serve as the store's folder.
        Assert.Contains("cannot be used", Assert.Throws<StoreUnavailableException>(() => new FileStore(Save, warnings)).Message);
    }

    private FileStore Open() => new(folder.Root, warnings);

    /// <summary>
    /// Leaves level 2 in the save and level 1 in the backup, and closes its store so that the
    /// caller can open another.
    /// </summary>
    private void SaveTwice()
    {
        using FileStore store = Open();
        for (int level = 1; level <= 2; level++)
        {
            store.SetInt("level", level);
            store.SetString("name", $"Tiếng \"Việt\" {level}");
            store.Flush();
        }
    }
}
