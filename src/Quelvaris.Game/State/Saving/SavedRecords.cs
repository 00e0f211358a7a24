using System.Diagnostics.CodeAnalysis;
using System.Text.Json;
using Quelvaris.Engine.Storage;

namespace Quelvaris.Game.State.Saving;

/// <summary>Reads and writes whole records in the store, so that a damaged one never costs the others.</summary>
internal sealed class SavedRecords(IPreferenceStore store)
{
    /// <summary>How many changes that must reach the disk whole are running, one inside another.</summary>
    private int wholeChanges;

    /// <summary>Writes a record and flushes, unless a change that is saved whole is running.</summary>
    public void Save<T>(string key, T record)
    {
        Write(key, record);
        if (wholeChanges == 0)
            store.Flush();
    }

    /// <summary>Makes every record that the change saves reach the disk in one write, when it is done.</summary>
    public void SaveWhole(Action change)
    {
        wholeChanges++;
        try
        {
            change();
        }
        finally
        {
            if (--wholeChanges == 0)
                store.Flush();
        }
    }

    /// <summary>Stores a record without flushing.</summary>
    public void Write<T>(string key, T record) => store.SetString(key, RecordJson.Saved.Write(record));

    /// <summary>Whether a record was ever saved under a key, as far as the store and its backup tell.</summary>
    public bool WasSaved(string key) => store.HasKey(key) || store.GetBackupString(key) is not null;

    /// <summary>Reads a record; one that is missing or unusable is replaced by its backup, else by the fallback.</summary>
    public T Load<T>(string key, Func<string, T> read, Action<T> check, T fallback)
        where T : class
    {
        if (TryRead(store.GetString(key), read, check, out T? record, out string fault))
            return record;

        bool hasBackup = TryRead(store.GetBackupString(key) ?? "", read, check, out record, out _);
        string remedy = hasBackup ? "The backup takes its place." : "It starts afresh.";
        store.SetAside(key, $"{(store.HasKey(key) ? fault : "It is missing.")} {remedy}");
        record ??= fallback;
        Save(key, record);
        return record;
    }

    private static bool TryRead<T>(
        string text, Func<string, T> read, Action<T> check, [NotNullWhen(true)] out T? record, out string fault)
        where T : class
    {
        try
        {
            record = read(text);
            check(record);
            fault = "";
            return true;
        }
        catch (Exception error) when (error is JsonException or InvalidDataException)
        {
            (record, fault) = (null, error.Message);
            return false;
        }
    }
}
