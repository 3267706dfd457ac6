namespace Zedaz.Client.Foundation;

/// <summary>Copies the engine's log to a file for as long as it exists. Only development builds create it, in their test screens and lobby.</summary>
public sealed class LogManager : SingletonMono<LogManager>
{
    /// <summary>
    /// Whether the static members below reach the file log. They do not: only a screen that creates the manager itself has a file,
    /// so they start, rename, clear and flush nothing, and tell of no file.
    /// </summary>
    public const bool IsSupport = false;

    readonly LogQueue m_logQueue = new();
    readonly FileLogAppender m_logAppender = new();

    /// <summary>Whether the file log runs for the static members, which it never does, whether or not a manager exists.</summary>
    public static new bool IsActive => IsSupport;

    public static string filePath => "";

    public static void Begin()
    {
    }

    public static void BeginOrReset()
    {
    }

    public static void ChangeFileTag(string tag)
    {
    }

    public static void ClearFiles()
    {
    }

    public static void Flush(string separator)
    {
    }

    public static string GetLogFilePath()
    {
        var name = ZKW_Environment.PackageName.Split('.') is [_, .., var last] ? last : "log";
        var folder = Path.Combine(Paths.Data, "log");
        FileUtil.Attempt(() => Directory.CreateDirectory(folder));
        return Path.Combine(folder, name + ".txt");
    }

    public void PrintAllLog()
    {
        while (m_logQueue.Pop() is { } item)
            m_logAppender.Write(item);
    }

    public void PrintAllLogAndFlush()
    {
        PrintAllLog();
        m_logAppender.Flush();
    }

    /// <summary>Closes the file and starts a new one.</summary>
    public void RecreateLogAppender()
    {
        m_logAppender.Dispose();
        m_logAppender.Initailize(GetLogFilePath(), "");
        m_logAppender.WriteHeader();
    }

    protected override void OnCreateInstance()
    {
        RecreateLogAppender();
        if (m_logAppender.enabled)
            Diagnostics.Logged += OnLogCallback;
    }

    protected override void OnUpdate() => PrintAllLogAndFlush();

    protected override void OnAppPause(bool paused) => PrintAllLogAndFlush();

    protected override void OnAppQuit() => PrintAllLogAndFlush();

    protected override void OnDestroy()
    {
        Diagnostics.Logged -= OnLogCallback;
        PrintAllLog();
        m_logAppender.Dispose();
    }

    // Any thread may log, so this only queues.
    void OnLogCallback(LogEntry entry) =>
        m_logQueue.Push(entry.Message, entry.Exception?.StackTrace is { } trace ? trace + Environment.NewLine : "", entry.Kind);
}
