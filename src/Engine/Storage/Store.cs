using System.Globalization;
using Microsoft.Data.Sqlite;

namespace VideoGameFramework.Engine.Storage;

/// <summary>
/// The player's key-value store. Reads and writes are in memory; a frame in which anything was flushed commits its
/// writes as one transaction before it is shown. So a kill leaves a purchase whole or absent.
/// </summary>
public sealed class Store : IDisposable
{
    private readonly ILogSink log;
    private readonly Dictionary<string, object> entries = [];
    private readonly HashSet<string> changedKeys = [];
    private StoreFile? file;
    private bool isFlushed;

    internal Store(string path, ILogSink log)
    {
        this.log = log;
        file = StoreFile.Open(path, entries, log);
    }

    public bool HasKey(string key) => entries.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) =>
        entries.GetValueOrDefault(key) is long whole and >= int.MinValue and <= int.MaxValue ? (int)whole : fallback;

    public float GetFloat(string key, float fallback = 0) => entries.GetValueOrDefault(key) switch
    {
        double real => (float)real,
        long whole => whole,
        _ => fallback,
    };

    /// <summary>A number entry reads as the number's text.</summary>
    public string GetString(string key, string fallback = "") => entries.GetValueOrDefault(key) switch
    {
        string text => text,
        long whole => whole.ToString(CultureInfo.InvariantCulture),
        double real => ((float)real).ToString(CultureInfo.InvariantCulture),
        _ => fallback,
    };

    public void SetInt(string key, int value) => Set(key, (long)value);

    /// <summary>The file has no place for NaN, so that is kept as text and reads as the fallback.</summary>
    public void SetFloat(string key, float value) => Set(key, float.IsNaN(value) ? "NaN" : (double)value);

    public void SetString(string key, string value) => Set(key, value);

    /// <summary>Writes a record as JSON, and flushes.</summary>
    public void SaveJson<T>(string key, T record)
    {
        SetString(key, Json.Write(record));
        Flush();
    }

    public void Delete(string key)
    {
        if (entries.Remove(key))
            changedKeys.Add(key);
    }

    /// <summary>Has all writes so far committed at the end of this frame.</summary>
    public void Flush() => isFlushed = true;

    /// <summary>Closes the file. What has not been committed is lost, as in a kill.</summary>
    public void Dispose()
    {
        file?.Dispose();
        file = null;
    }

    internal void CommitFlushed()
    {
        if (isFlushed)
            CommitAll();
    }

    internal void CommitAll()
    {
        isFlushed = false;
        if (changedKeys.Count == 0 || file is null)
            return;

        try
        {
            file.Write(changedKeys, entries);
            changedKeys.Clear();
        }
        catch (SqliteException exception)
        {
            log.Write(LogLevel.Error, $"Progress could not be saved, and will be tried again with the next save: {exception.Message}");
        }
    }

    private void Set(string key, object value)
    {
        if (value.Equals(entries.GetValueOrDefault(key)))
            return;

        entries[key] = value;
        changedKeys.Add(key);
    }
}
