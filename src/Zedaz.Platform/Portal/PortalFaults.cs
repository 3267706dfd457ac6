using Zedaz.Client.Portal;
using static Zedaz.Client.Portal.Constants;

namespace Zedaz.Platform.Portal;

/// <summary>Answers that a test has put in place of the stand-in's own, by the name of the native method.</summary>
public sealed class PortalFaults
{
    readonly Dictionary<string, Queue<Action<QXProxyCallback>>> planned = [];

    public void Fail(string method, ResponseCode code, int resultCode = 0, int times = 1) =>
        Answer(method, isSuccess: false, PortalReply.Failure(code, resultCode).ToString(), times);

    /// <summary>Answers with any text, well-formed or not.</summary>
    public void Answer(string method, bool isSuccess, string text, int times = 1) =>
        Plan(method, times, isSuccess ? callback => callback.success(text) : callback => callback.error(text));

    public void Hang(string method) => Plan(method, 1, _ => { });

    public void Clear() => planned.Clear();

    /// <returns>Whether the call has been dealt with.</returns>
    internal bool Intercept(string method, QXProxyCallback callback)
    {
        if (!planned.TryGetValue(method, out var answers) || !answers.TryDequeue(out var answer))
            return false;
        answer(callback);
        return true;
    }

    void Plan(string method, int times, Action<QXProxyCallback> answer)
    {
        if (typeof(QXFacade).GetMember(method).Length == 0)
            throw new ArgumentException($"The portal SDK has no method {method}.");
        planned.TryAdd(method, []);
        for (var time = 0; time < times; time++)
            planned[method].Enqueue(answer);
    }
}
