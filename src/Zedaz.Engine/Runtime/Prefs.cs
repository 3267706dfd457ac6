/*
 * Keeps named ints and strings in one in-memory JSON object, which Load fills from
 * preferences.json under Paths.Data, so that folder must be set first. Getters and setters touch
 * memory only, under Gate. Setters mark a change, and Save passes Store to LastingWrites, which
 * may call it again later.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Zedaz.Engine;

/// <summary>Small named values that outlive the process. An entry of another type reads as absent.</summary>
public static class Prefs
{
    /// <summary>
    /// A repeated key makes the parse itself throw JsonException, which Load catches, rather than
    /// surfacing at a later lookup.
    /// </summary>
    static readonly JsonDocumentOptions NoDuplicates = new() { AllowDuplicateProperties = false };
    static readonly Lock Gate = new();
    static JsonObject entries = [];
    static bool hasChanges;

    static string FilePath => Path.Combine(Paths.Data, "preferences.json");

    public static bool Has(string key)
    {
        lock (Gate)
            return entries.ContainsKey(key);
    }

    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public static string GetString(string key, string fallback = "") => Get(key, fallback);

    public static void SetInt(string key, int value) => Change(() => entries[key] = value);

    public static void SetString(string key, string value) => Change(() => entries[key] = value);

    public static void Remove(string key) => Change(() => entries.Remove(key));

    public static void Clear() => Change(entries.Clear);

    /// <summary>Writes what has changed. A write that the disk refuses waits for room (<see cref="LastingWrites"/>).</summary>
    public static void Save()
    {
        lock (Gate)
        {
            if (!hasChanges)
                return;
        }

        // Called with Gate released, so other threads can use the preferences while refusals are
        // told and other files retried.
        LastingWrites.Write(FilePath, Store);
    }

    static void Store()
    {
        lock (Gate)
        {
            // A retry may come after a newer Save has already stored everything.
            if (!hasChanges)
                return;
            AtomicFile.Write(FilePath, entries.ToJsonString());
            // Reached only if the write did not throw, so a refused one stays marked for the
            // retry.
            hasChanges = false;
        }
    }

    internal static void Load()
    {
        (entries, hasChanges) = ([], false);
        try
        {
            if (File.Exists(FilePath))
                entries = JsonNode.Parse(File.ReadAllBytes(FilePath), documentOptions: NoDuplicates) as JsonObject ?? [];
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or JsonException)
        {
            Diagnostics.Log(LogKind.Warning, $"The preferences could not be read and start empty: {exception.Message}");
        }
    }

    static T Get<T>(string key, T fallback)
    {
        // After SetInt("a", 5), GetString("a") finds a number and returns the fallback.
        lock (Gate)
            return entries[key] is JsonValue entry && entry.TryGetValue<T>(out var value) ? value : fallback;
    }

    static void Change(Action change)
    {
        lock (Gate)
        {
            change();
            hasChanges = true;
        }
    }
}
