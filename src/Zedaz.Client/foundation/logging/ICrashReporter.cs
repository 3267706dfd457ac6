/*
 * Defines the contract for reporting exceptions, along with log messages, custom keys and a user
 * id.
 */
namespace Zedaz.Client.Foundation;

/// <summary>The crash-reporting SDK.</summary>
public interface ICrashReporter
{
    void SetEnable(bool enabled);

    void SetCustomKey(string key, string value);

    void SetUserId(string id);

    void Log(string message);

    void LogException(Exception exception);
}
