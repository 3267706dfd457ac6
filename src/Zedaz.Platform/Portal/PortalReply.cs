using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using Zedaz.Client.Portal;
using static Zedaz.Client.Portal.Constants;

namespace Zedaz.Platform.Portal;

/// <summary>An answer in the portal's format.</summary>
sealed record PortalReply(ResponseCode Code, JsonNode? Value)
{
    public static PortalReply Done => Ok(true);

    public static PortalReply Cancelled => Failure(ResponseCode.CANCEL);

    /// <summary>The portal's "result_code" for a login key or token that no account holds: a withdrawn account's, for one.</summary>
    public const int UnknownLogin = 401;

    public bool Succeeded => Code == ResponseCode.SUCCESS;

    /// <summary>Whether the portal answered that the login names no account it knows.</summary>
    public bool NamesNoAccount => Code == ResponseCode.LOGIC_FAIL && Text("result_code") == UnknownLogin.ToString(CultureInfo.InvariantCulture);

    /// <summary>Why it failed, in words for the player.</summary>
    public string Reason => Text("result_msg") is { Length: > 0 } reason ? reason : "서버에 연결할 수 없습니다. 잠시 후 다시 시도해 주세요.";

    /// <summary>The portal's own answer, some of which carry members beside the value.</summary>
    JsonObject? Whole { get; init; }

    public static PortalReply Ok(JsonNode? value) => new(ResponseCode.SUCCESS, value);

    public static PortalReply Failure(ResponseCode code, int resultCode = 0) =>
        new(code, new JsonObject { ["result_code"] = resultCode, ["error_message"] = code.ToString() });

    /// <summary>A failure told in words for the player.</summary>
    public static PortalReply Refusal(ResponseCode code, string reason, int resultCode = 0)
    {
        var reply = Failure(code, resultCode);
        reply.Value!["result_msg"] = reason;
        reply.Value["error_message_detail"] = reason;
        return reply;
    }

    /// <summary>
    /// A request that the host turned away, or never answered. A host that says why, in the "message" of its answer, such as
    /// a server whose disk is full, is quoted to the player, as a refusal of the portal's own is.
    /// </summary>
    public static PortalReply Refused(ResponseCode code, int status, string body) =>
        MessageIn(body) is { } message ? Refusal(code, message, status) : Failure(code, status);

    static string? MessageIn(string body)
    {
        try
        {
            return JsonNode.Parse(body) is JsonObject answer && answer["message"] is JsonValue said && said.TryGetValue(out string? message)
                && message.Length > 0 ? message : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public static PortalReply Parse(string json)
    {
        try
        {
            return JsonNode.Parse(json) is JsonObject answer && answer["response_code"] is JsonValue code
                && code.TryGetValue(out int number)
                ? new((ResponseCode)number, answer["value"]) { Whole = answer }
                : Failure(ResponseCode.UNKNOWN);
        }
        catch (JsonException)
        {
            return Failure(ResponseCode.UNKNOWN);
        }
    }

    /// <summary>A member of the value, by its path; empty when there is none.</summary>
    public string Text(params string[] path) => path.Aggregate(Value, (node, name) => (node as JsonObject)?[name])?.ToString() ?? "";

    public override string ToString() => JSON.ToJson(Whole ?? (object)new JsonMap { ["response_code"] = (int)Code, ["value"] = Value });
}
