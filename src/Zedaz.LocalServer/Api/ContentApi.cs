/*
 * Dispatches content-API calls by path to static methods that carry the API attributes, gathered
 * once by reflection into tables that all instances share. Call runs the handler and then the
 * path's sections between two commits of the store; any exception ends in Fail, which drops the
 * pending changes and builds the failure answer. Each world's instance also holds the failures
 * that a switch has ordered and the unknown paths that were asked for.
 */
namespace Zedaz.LocalServer.Api;

/// <summary>Finds a path's handler, runs it, and wraps what comes of it in the answer object.</summary>
public sealed class ContentApi(World world)
{
    const int Success = 1;

    /// <summary>
    /// Two handlers that declare the same path make ToDictionary throw, so a path has one handler
    /// at most.
    /// </summary>
    static readonly Dictionary<string, Func<ApiCall, JsonNode?>> Handlers = Declared.With<ApiAttribute>()
        .ToDictionary(declared => declared.Attribute.Path, declared => declared.Method.CreateDelegate<Func<ApiCall, JsonNode?>>());

    static readonly Dictionary<string, string> Keys = Declared.With<ApiAttribute>()
        .ToDictionary(declared => declared.Attribute.Path, declared => declared.Attribute.Key);

    /// <summary>
    /// A lookup gives an empty sequence for a path without sections, so Handle can loop over it
    /// unchecked.
    /// </summary>
    static readonly ILookup<string, Action<ApiCall, JsonObject>> Sections = Declared.With<ApiSectionAttribute>()
        .ToLookup(declared => declared.Attribute.Path, declared => declared.Method.CreateDelegate<Action<ApiCall, JsonObject>>());

    readonly Dictionary<string, (int Left, int Result)> failures = [];
    readonly List<string> unknownPaths = [];

    /// <summary>The paths that the "fail-api" switch has failures yet to give for.</summary>
    internal int Failing => failures.Count;

    /// <summary>The paths that were asked for and have no handler.</summary>
    public IReadOnlyList<string> UnknownPaths => unknownPaths;

    /// <summary>The path in a request's URL, which is the domain, the path, and "#" with a sequence number.</summary>
    public static string PathOf(string url)
    {
        var address = url.Split('#')[0];
        var scheme = address.IndexOf("://", StringComparison.Ordinal);
        var slash = scheme < 0 ? 0 : address.IndexOf('/', scheme + "://".Length);
        return slash < 0 ? "" : address[slash..].TrimStart('/');
    }

    /// <summary>Answers a player's call. Its changes are stored before it returns; a failed call leaves none.</summary>
    public JsonObject Call(long gsn, string path, JsonObject? parameters = null)
    {
        try
        {
            // Stores what was pending before the call, so that the Forget in Fail drops only what
            // this call changed.
            world.Store.Commit();
            var value = Handle(path, new ApiCall(world, world.Accounts[gsn], parameters ?? []));
            world.Store.Commit();
            // Keys has an entry here, because Handle has already refused a path without a handler.
            return Answer(Success, Keys[path], value);
        }
        catch (ApiRefusal refusal)
        {
            world.LogRepeated("calls were refused", $"{path} refused: {refusal.Message}");
            return Fail(path, refusal);
        }
        catch (RecordsFullException full)
        {
            world.LogFull($"{path} refused: {full.Message}");
            return Fail(path, new ApiRefusal(RecordsFullException.Refusal) { ErrorCode = RecordsFullException.ErrorCode });
        }
        catch (Exception fault)
        {
            // The fault's own message goes to the report, while the client is told only of an
            // internal error.
            world.Report(fault);
            return Fail(path, new ApiRefusal("internal error"));
        }
    }

    /// <summary>A path that the "fail-api" switch fails no longer holds its place once its failures are given.</summary>
    [Switch("fail-api", "answers the next calls of a content-API path with a failure; a count of 0 ends that")]
    static void FailNext(World world, string path, [Within(0, WithinAttribute.MostMade)] int count = 1, int result = 0)
    {
        if (!Handlers.ContainsKey(path))
            throw new SwitchException($"No content-API path is {path}.");
        var failures = world.Get<ContentApi>().failures;
        // A count of 0 is not stored, as Handle ends an entry when it finds exactly 1 left.
        if (count == 0)
            failures.Remove(path);
        else
            failures[path] = (count, result);
    }

    [Switch("api", "calls a content-API path as the account and shows the answer")]
    static string CallAs(World world, Account account, string path, string parameters = "{}")
    {
        var parsed = Json.ParseObject(System.Text.Encoding.UTF8.GetBytes(parameters))
            ?? throw new SwitchException("The parameters must be a JSON object.");
        return world.Get<ContentApi>().Call(account.Gsn, path, parsed).ToText();
    }

    static JsonObject Answer(int result, string key, JsonNode? value) =>
        new() { ["result"] = result, ["key"] = key, ["value"] = value ?? new JsonObject() };

    JsonNode? Handle(string path, ApiCall call)
    {
        // Comes before the handler, which a switched failure keeps from running. With a count of
        // 2, the first call leaves 1, the second removes the entry, and the third is handled.
        if (failures.TryGetValue(path, out var failure))
        {
            if (failure.Left == 1)
                failures.Remove(path);
            else
                failures[path] = failure with { Left = failure.Left - 1 };
            throw new ApiRefusal("switched to fail", failure.Result);
        }

        if (!Handlers.TryGetValue(path, out var handler))
        {
            NoteUnknown(path);
            throw new ApiRefusal("unknown path");
        }

        var value = handler(call);
        foreach (var section in Sections[path])
        {
            // A path with sections needs a handler that returns a JSON object, since the sections
            // write into it. Without sections null will do, and Answer makes it an empty object.
            section(call, value!.AsObject());
        }

        return value;
    }

    void NoteUnknown(string path)
    {
        const int mostKept = 100;
        // The paths come from the caller, so the list holds distinct ones and stops growing at
        // 100.
        if (unknownPaths.Count < mostKept && !unknownPaths.Contains(path))
        {
            unknownPaths.Add(path);
        }
    }

    JsonObject Fail(string path, ApiRefusal refusal)
    {
        world.Store.Forget();
        // The key is the path itself, since an unknown path has no entry in Keys.
        var answer = Answer(refusal.Result, path, refusal.Value ?? new JsonObject { ["message"] = refusal.Message });
        if (refusal.ErrorCode is { } code)
            answer["errorCode"] = code;
        return answer;
    }
}
