namespace Zedaz.Client.Foundation;

/// <summary>How much a log message matters.</summary>
public enum LogLevel { Verbose, Debug, Info, Warn, Assert }
