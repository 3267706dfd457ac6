/*
 * Writes log text through one open stream, to a file whose name comes from the path helper.
 * Initailize has to run first: it fixes the name, removes expired logs and opens the file. From
 * then on a non-null writer means switched on, and without one Write and Flush do nothing. One
 * lock guards both the writer and the deletion of files.
 */
using System.Runtime.InteropServices;

namespace Zedaz.Client.Foundation;

/// <summary>Writes one run's log file, and clears away those of runs more than a week ago.</summary>
public sealed class FileLogAppender : IDisposable
{
    readonly Lock fileLock = new();
    readonly FileLogPathUtil m_fileLogPathUtil = new();
    StreamWriter? m_StreamWriter;

    public bool enabled => m_StreamWriter is not null;
    public string filePath => m_fileLogPathUtil.logFileName;
    public string tag => m_fileLogPathUtil.logTag;

    /// <summary>Starts the file. If that fails, the appender stays switched off.</summary>
    public void Initailize(string baseFile, string tag)
    {
        if (!m_fileLogPathUtil.Initialize(baseFile, tag, Time.Now))
            return;
        // Two separate attempts, so a log that cannot be deleted does not keep the new file from
        // being created.
        FileUtil.Attempt(RolllUp);
        FileUtil.Attempt(CreateFileLog);
    }

    public void RolllUp() => DeleteLogs(m_fileLogPathUtil.IsRollupFile);

    /// <summary>Deletes the logs of every other run.</summary>
    public void ClearLogFiles() => DeleteLogs(file => file != filePath && FileLogPathUtil.TryGetDateTime(file, out _));

    public void CreateFileLog() => Open(FileMode.Create);

    public void WriteHeader() => Write(
        $"""
        <HEADER>
          Package: {ZKW_Environment.PackageName}
          Launch date: {Time.Now:u}
          Ver. {VersionInfo.App.versionString} / Zedaz.Engine {DeviceInfo.EngineVersion}
          Git Rev. {ZKW_Environment.GetGitRev()} / Build Date {ZKW_Environment.GetBuildDate()}
          Device: {DeviceInfo.Model} / {RuntimeInformation.OSArchitecture} / Skia
          OS: {DeviceInfo.OperatingSystem}
          Path: {filePath}

        """);

    /// <summary>A message that cannot be written is lost.</summary>
    public void Write(LogItem item)
    {
        // Info gets L and loses its trace; other kinds get their first letter, so Warning gives
        // <W>, and keep it.
        var (mark, trace) = item.logType == LogKind.Info ? ('L', "") : (item.logType.ToString()[0], item.stackTrace);
        FileUtil.Attempt(() => Write($"<{mark}> {item.condition}{Environment.NewLine}{trace}"));
    }

    public void Write(string text)
    {
        lock (fileLock)
            m_StreamWriter?.Write(text);
    }

    public void Flush()
    {
        lock (fileLock)
            m_StreamWriter?.Flush();
    }

    /// <summary>Renames the open file and goes on writing to it.</summary>
    public void ChangeTag(string newTag)
    {
        if (!enabled || newTag == tag)
            return;
        // The path is derived from the tag, so the old one must be read before the tag changes.
        // The stream is closed before the move, and Append keeps what was already written.
        var oldPath = filePath;
        Dispose();
        m_fileLogPathUtil.ChangeTag(newTag);
        File.Move(oldPath, filePath, overwrite: true);
        Open(FileMode.Append);
    }

    public void Dispose()
    {
        lock (fileLock)
        {
            // A failed close must not skip the next line, or the appender would still count as
            // enabled.
            FileUtil.Attempt(() => m_StreamWriter?.Dispose());
            m_StreamWriter = null;
        }
    }

    void Open(FileMode mode)
    {
        lock (fileLock)
            m_StreamWriter = new StreamWriter(new FileStream(filePath, mode, FileAccess.Write, FileShare.ReadWrite));
    }

    void DeleteLogs(Func<string, bool> isUnwanted)
    {
        lock (fileLock)
        {
            // The pattern matches by extension alone, so the predicate has to spare unrelated
            // files.
            foreach (var file in Directory.GetFiles(m_fileLogPathUtil.logDirectory, m_fileLogPathUtil.logFilePattern).Where(isUnwanted))
                File.Delete(file);
        }
    }
}
