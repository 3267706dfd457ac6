/*
 * Turns the words after "portal" in a script line into one call on the current LocalPortalSdk.
 * Throw is the way in: it returns the help text, or lets Find match the words to an action and
 * then invokes it. Numbers and enum names are parsed only when that action runs, so a bad word
 * shows up inside Throw's try.
 */
using System.Text.Json.Nodes;
using Zedaz.Platform.Portal;
using static Zedaz.Client.Portal.Constants;

namespace Zedaz.Driver;

/// <summary>The "portal" command of a script: what a journey does through <see cref="LocalPortalSdk.Current"/>.</summary>
static class PortalSwitches
{
    const string Help = """
        fail METHOD CODE [RESULT_CODE [TIMES]]   the native method's next answer is this failure, such as: fail login 300 11204
        answer METHOD success|error "text"       its next answer is this text (' stands for ")
        hang METHOD                              its next call is never answered
        mend                                     drops the planned answers
        deny PERMISSION                          such as READ_CONTACTS
        disagree                                 withdraws the consent to the publisher's policy
        notifications on|off                     the device shows the game's notifications or blocks them
        store COUNTRY CURRENCY
        push TITLE CONTENT [TYPE [EXTRA_INFO]]
        """;

    public static string Throw(string[] words)
    {
        if (words is ["help"])
            return Help;
        try
        {
            // An unknown enum name throws ArgumentException here, which becomes a DriveException.
            // A malformed number throws FormatException, which passes through to Script.Run; that
            // handles both kinds and adds the line number.
            Find(LocalPortalSdk.Current, words).Invoke();
            return "";
        }
        catch (ArgumentException refusal)
        {
            throw new DriveException(refusal.Message);
        }
    }

    /// <summary>
    /// The list patterns cap the optional words at two, so a surplus word falls through to the last
    /// arm. "fail login 300 11204" leaves rest as ["11204"]: result code 11204, and one time by
    /// default. Quotes delimit words in a script, hence ' stands for " in an answer: {'a':1}
    /// becomes {"a":1}.
    /// </summary>
    static Action Find(LocalPortalSdk sdk, string[] words) => words switch
    {
        ["fail", var method, var code, .. { Length: < 3 } rest] =>
            () => sdk.Faults.Fail(method, Enum.Parse<ResponseCode>(code), Number(rest, 0) ?? 0, Number(rest, 1) ?? 1),
        ["answer", var method, ("success" or "error") and var how, var text] =>
            () => sdk.Faults.Answer(method, how == "success", text.Replace('\'', '"')),
        ["hang", var method] => () => sdk.Faults.Hang(method),
        ["mend"] => sdk.Faults.Clear,
        ["deny", var permission] => () => sdk.Deny(Enum.Parse<Android.Permission>(permission)),
        ["disagree"] => () => sdk.setPublisherPolicy(false),
        ["notifications", ("on" or "off") and var shown] => () => sdk.ShowNotifications(shown == "on"),
        ["store", var country, var currency] => () => sdk.MoveStore(country, currency),
        ["push", var title, var content, .. { Length: < 3 } rest] => () => sdk.ReceivePush(new JsonObject
        {
            ["title"] = title,
            ["content"] = content,
            ["type"] = rest.ElementAtOrDefault(0) ?? "",
            ["extra_info"] = rest.ElementAtOrDefault(1) ?? "",
        }.ToJsonString()),
        _ => throw new DriveException("There is no such switch; \"portal help\" lists them."),
    };

    static int? Number(string[] words, int index) => index < words.Length ? int.Parse(words[index]) : null;
}
