/*
 * Goes to the native side in place of the game's handler. The constructor records the start; the
 * answer then arrives in OnSuccess or OnFail, which records the outcome on the calling thread and
 * hands the unchanged JSON to the game's handler on the main thread.
 */
namespace Zedaz.Client.Portal;

/// <summary>Stands in for a caller's handler: records the start and the outcome of a call, then answers on the main thread.</summary>
public sealed class QXEventLoggerHandler : QXEventHandler
{
    const string Tag = "[QXEventLoggerHandler][LogCallbackEvent]";

    readonly string eventName;
    readonly QXEventHandler? gameCallback;
    readonly VoskEvent.Parameter[] parameters;
    readonly long started;

    public QXEventLoggerHandler(string eventName, QXEventHandler? gameCallback, params VoskEvent.Parameter[] parameters)
    {
        (this.eventName, this.gameCallback, this.parameters) = (eventName, gameCallback, parameters);
        QXUtils.Log($"{Tag} {eventName} Start");
        VoskEventWrapper.LogEvent(eventName, [.. parameters, new("action", "start")]);
        // Taken after the start is recorded, so that the recording does not count towards the
        // duration.
        started = Time.Clock.GetTimestamp();
        (Success, Fail) = (OnSuccess, OnFail);
    }

    void OnSuccess(string json)
    {
        // Only an event whose name contains "_login" sets the user id, and only if the answer
        // holds a member.
        if (eventName.Contains("_login") && QXCallbackResult<QXCallbackResultSuccessValue>.Read(json)?.Value?.Member is { } member)
        {
            QXUtils.Log($"{Tag} Login Success : {eventName} {member.MemberId}");
            VoskThreadUtil.ExecuteOnMainThread(() => VoskEventWrapper.SetUserId($"{member.MemberId}"));
        }
        QXUtils.Log($"{Tag} Success : {eventName}");
        VoskEventWrapper.LogEvent(eventName, QXVersion.PackageField);
        VoskThreadUtil.ExecuteOnMainThread(() => gameCallback?.Success?.Invoke(json));
    }

    void OnFail(string json)
    {
        var failure = QXException.HandleExceptionJsonString(json);
        var duration = new VoskEvent.EcsFields.Duration(Time.Clock.GetElapsedTime(started));
        QXUtils.Log($"[QXEventLogger][LogActionEvent] {eventName} Fail : {failure.GetType().Name} {failure.Message}");
        // A failure repeats the parameters of the start and adds the duration; a success records
        // the package field alone.
        VoskEventWrapper.LogErrorEvent(eventName, failure, [.. parameters, QXVersion.PackageField, duration]);
        VoskThreadUtil.ExecuteOnMainThread(() => gameCallback?.Fail?.Invoke(json));
    }
}
