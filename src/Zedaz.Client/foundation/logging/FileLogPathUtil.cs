/*
 * Builds a run's log path from folder, base name, start time and tag, and reads the time back out
 * of such names. Initialize fixes the time once, so a later ChangeTag alters only the tag part.
 * Expiry is judged by the stamp in the name, not by the file's own dates.
 */
using System.Globalization;

namespace Zedaz.Client.Foundation;

/// <summary>Names log files base_yyMMddHHmmss[_tag].ext and tells which have expired.</summary>
public sealed class FileLogPathUtil
{
    const string m_timestampFormat = "yyMMddHHmmss";
    const int m_rollDays = 7;
    const char m_separtor = '_';

    string m_baseFileName = "";
    string m_extension = "";
    DateTime m_logtime;

    public string logDirectory { get; private set; } = "";
    public string logTag { get; private set; } = "";
    public string logFileName => GetLogFileName(logTag);
    public string logFilePattern => "*" + m_extension;

    /// <summary>
    /// Counts from midnight: a run on 10 March at 15:00 keeps logs from 3 March 00:00 onwards.
    /// </summary>
    DateTime m_unrollBegin => m_logtime.Date.AddDays(-m_rollDays);

    public static string FilterFileName(string name) => name.Trim(m_separtor);

    public static string GetTimeSuffix(DateTime time) => time.ToString(m_timestampFormat, CultureInfo.InvariantCulture);

    public static bool TryParseDateTiemFromTimeStamp(string stamp, out DateTime time) =>
        DateTime.TryParseExact(stamp, m_timestampFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out time);

    public static bool TryGetDateTime(string file, out DateTime time)
    {
        // Accepts two or three parts, so log_240131235959_lobby.txt gives 240131235959. Any other
        // count gives an empty stamp, which fails to parse.
        var stamp = Path.GetFileNameWithoutExtension(file).Split(m_separtor) is [_, var second, .. { Length: <= 1 }] ? second : "";
        return TryParseDateTiemFromTimeStamp(stamp, out time);
    }

    /// <returns>False when the base file's folder does not exist.</returns>
    public bool Initialize(string baseFilePath, string tag, DateTime logTime)
    {
        m_logtime = logTime;
        m_baseFileName = FilterFileName(Path.GetFileNameWithoutExtension(baseFilePath)) + m_separtor;
        m_extension = Path.GetExtension(baseFilePath);
        logDirectory = Path.GetDirectoryName(baseFilePath) ?? "";
        ChangeTag(tag);
        // A bare file name has an empty folder, which also gives false.
        return Directory.Exists(logDirectory);
    }

    public void ChangeTag(string tag) => logTag = FilterFileName(tag);

    public string GetLogFileName(string tag) =>
        Path.Combine(logDirectory, m_baseFileName + GetTimeSuffix(m_logtime) + (tag == "" ? "" : m_separtor + tag) + m_extension);

    public bool IsRollupFile(string file) => TryGetDateTime(file, out var time) && time < m_unrollBegin;
}
