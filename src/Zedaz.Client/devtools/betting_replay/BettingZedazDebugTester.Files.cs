namespace Zedaz.Client.DevTools;

// The recordings live in a folder of their own in the data folder. A name typed by the developer is taken as a bare file name,
// so that it can only ever name a file of that folder.
public sealed partial class BettingZedazDebugTester
{
    const string RecordingPattern = "BTMG_*.json";
    const string JsonExtension = ".json";

    /// <summary>The folder of the recordings, made when missing.</summary>
    public string Folder() => Directory.CreateDirectory(Path.Combine(Paths.Data, folderName)).FullName;

    /// <summary>The text of a recording of the folder, by its file name with or without ".json"; empty when there is none.</summary>
    public string DebugJsonStringFromFile(string name)
    {
        var bare = Path.GetFileName(name.Trim());
        if (bare.EndsWith(JsonExtension, StringComparison.OrdinalIgnoreCase))
            bare = bare[..^JsonExtension.Length];
        if (bare is "" or "." or "..")
            return "";
        try
        {
            var path = Path.Combine(Folder(), bare + JsonExtension);
            return File.Exists(path) ? File.ReadAllText(path) : "";
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return "";
        }
    }

    /// <summary>The key with what no file name may hold turned to "_", and the moment, so that no recording overwrites another.</summary>
    public static string SafeKey(string key)
    {
        if (key is "")
            return Moment();
        var invalid = Path.GetInvalidFileNameChars().Concat(['/', '\\', ':', '*', '?', '"', '<', '>', '|']).ToHashSet();
        return $"{new string([.. key.Select(c => invalid.Contains(c) ? '_' : c)])}_{Moment()}";
    }

    IEnumerable<string> ListRecordings()
    {
        try
        {
            return Directory.GetFiles(Folder(), RecordingPattern);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return [];
        }
    }

    static string Moment() => Time.Now.ToString("yyyyMMdd_HHmmss", System.Globalization.CultureInfo.InvariantCulture);

    // No storage or a bad path must never stop a replay: a recording that cannot be written is simply not kept.
    static void WriteSafely(Action write)
    {
        try
        {
            write();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
        }
    }
}
