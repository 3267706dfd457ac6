/*
 * Runs the portal SDK against a game server started in the same process, and gives derived tests
 * the tools to drive it. The constructor starts one server and launches the client; Relaunch
 * restarts the client against that same server. Call begins an operation, presses the named
 * buttons one after another and waits for the answer, which Answer reads as JSON.
 */
using Zedaz.LocalServer;
using Zedaz.Platform.Portal;

namespace Zedaz.Client.Tests;

/// <summary>The portal SDK and its stand-in against a real local server, with no scene in between.</summary>
public abstract class PortalTest : ClientTest
{
    protected PortalTest()
    {
        var options = new ServerOptions(Path.Combine(DataFolder, "server"), Content.RemoteFolder) { Time = Clock, Seed = 1 };
        // Task.Run puts the start on the thread pool, so the blocking wait here can't hold up
        // continuations meant for this thread.
        Server = Task.Run(() => GameServer.StartAsync(options)).GetAwaiter().GetResult();
        Relaunch();
    }

    protected static LocalPortalSdk Sdk => LocalPortalSdk.Current;

    protected GameServer Server { get; }

    protected QXHandle Handle { get; private set; } = null!;

    public override void Dispose()
    {
        try
        {
            // Background work may still talk to the server, so it must run dry before the server
            // goes.
            RunUntil(() => Background.IsIdle);
            Task.Run(() => Server.DisposeAsync().AsTask()).GetAwaiter().GetResult();
        }
        finally
        {
            base.Dispose();
        }
    }

    protected void Relaunch()
    {
        RunUntil(() => Background.IsIdle);
        Restart();
        // The address has to be in place before the two Initialize calls below.
        LaunchSettings.Current = LaunchSettings.Current with { ServerUrl = new Uri($"{Server.HttpUrl}") };
        WJTManager.Instance.Initialize();
        Handle = new QXHandle();
        TambloPlusObj.Instance.Initialize();
    }

    /// <summary>Starts an operation, presses the given buttons or texts as they appear, and waits for the answer.</summary>
    protected Answer Call(Action<TambloPlusObj.QXReceiver> operation, params string[] presses)
    {
        var answer = Begin(operation);
        Array.ForEach(presses, Press);
        return Await(answer);
    }

    protected static Task<Answer> Begin(Action<TambloPlusObj.QXReceiver> operation)
    {
        var answer = new TaskCompletionSource<Answer>();
        // SetResult throws when called twice, so an operation that answers again does not pass
        // unnoticed.
        operation((text, success) => answer.SetResult(new(success, JSON.MapOf(text))));
        Assert.False(answer.Task.IsCompleted, "The SDK answered inside the call.");
        return answer.Task;
    }

    protected JsonMap SignUp() => Call(Handle.ReqLogin, "PortalSignUp").Value;

    protected void Press(string nameOrText)
    {
        RunUntil(() => Find(nameOrText) is not null && Background.IsIdle);
        Run(0.3f);
        Click(Find(nameOrText)!);
        Step();
    }

    /// <summary>
    /// Takes the last match in the subtree's order, by exact node name or label text, and null when
    /// nothing active matches.
    /// </summary>
    protected static Node? Find(string nameOrText) =>
        Scenes.Stage.Subtree(includeInactive: false).LastOrDefault(
            node => node.Name == nameOrText || node.Get<Label>()?.Text == nameOrText);

    protected sealed record Answer(bool Success, JsonMap Json)
    {
        public JsonMap Value => Json.Map("value")!;

        public string? Code => Json.Text("response_code");

        public string? MemberId => Value.Map("member")!.Text("member_id");
    }
}
