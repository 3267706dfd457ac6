using qzt.wjt.protocol.error;

namespace Zedaz.LocalServer.Gateway;

/// <summary>The result record of an answer. The client drops an answer that has none.</summary>
public static class Outcome
{
    public static Error Success => Of(ErrorCode.kSuccess);

    public static Error Of(ErrorCode code, string text = "") => new() { Error_code = code, Error_string = text };
}
