/*
 * Takes a member through phone verification in three calls that build on each other: SendCode
 * issues a code, Verify compares it, and Register succeeds only once a code has matched. Pending
 * codes sit in the world's SentCodes, the resulting flags in the member's own record. The mapping
 * flag and the empty candidate list do not depend on that order.
 */
using System.Security.Cryptography;

namespace Zedaz.LocalServer.Portal;

/// <summary>A member's phone verification and friend mapping. The number is never kept: there are no contacts to match it with.</summary>
public sealed class PortalContacts
{
    const string Root = "/portal/contact/";

    public bool IsVerified { get; set; }

    public bool IsRegistered { get; set; }

    public bool UsesMapping { get; set; }

    /// <summary>There is no phone to text, so the message goes to the SDK's stand-in, which shows it.</summary>
    [Route("GET", Root + "phone/auth_code")]
    static WebAnswer SendCode(WebCall call) => call.AsMember(account =>
    {
        // Only ASCII digits count, so 010-1234-5678 passes with 11.
        if (call.Parameters.Text("phone_number").Count(char.IsAsciiDigit) is < 10 or > 13)
            return PortalAnswer.Success(false);
        // Asking again overwrites the member's pending code.
        var code = call.World.Get<SentCodes>()[account.Gsn] = RandomNumberGenerator.GetString("0123456789", 4);
        return PortalAnswer.Success(new JsonObject { ["text_message"] = $"[탐블로] 인증번호는 {code}입니다." });
    });

    [Route("GET", Root + "phone/verify_auth_code")]
    static WebAnswer Verify(WebCall call) => call.AsMember(account =>
    {
        var codes = call.World.Get<SentCodes>();
        // Remove runs only after a match, so each code issued works once.
        var matches = codes.GetValueOrDefault(account.Gsn) == call.Parameters.Text("code") && codes.Remove(account.Gsn);
        // Or-ing keeps an earlier success: a verified member who sends a wrong code is answered 0
        // but stays verified.
        account.Record<PortalContacts>().IsVerified |= matches;
        return PortalAnswer.Success(matches ? 1 : 0);
    });

    [Route("GET", Root + "phone/register")]
    static WebAnswer Register(WebCall call) => call.AsMember(account =>
    {
        var contacts = account.Record<PortalContacts>();
        contacts.IsRegistered = contacts.IsVerified;
        return PortalAnswer.Success(contacts.IsRegistered ? 1 : 0);
    });

    /// <summary>
    /// The assignment's value is the answer, so the client reads back what was stored.
    /// </summary>
    [Route("GET", Root + "use_friend_mapping/update")]
    static WebAnswer SetMapping(WebCall call) =>
        call.AsMember(account => PortalAnswer.Success(account.Record<PortalContacts>().UsesMapping = call.Parameters.Flag("use")));

    [Route("GET", Root + "invitations/candidatesAll")]
    static WebAnswer Candidates(WebCall call) =>
        call.AsMember(
            _ => PortalAnswer.Success(new JsonObject { ["total"] = 0, ["list"] = new JsonArray(), ["morelist"] = new JsonArray() }));

    sealed class SentCodes : Dictionary<long, string>;
}
