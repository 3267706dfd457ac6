namespace Zedaz.LocalServer.MyInfo;

/// <summary>The line that other players read on the player's card.</summary>
public sealed class Greeting
{
    const int Set = 1, Refused = 0, WritingBlocked = -19, Longest = 25;

    /// <summary>Words that no greeting may hold.</summary>
    static readonly string[] Forbidden = ["바보", "욕설", "광고"];

    public string Text { get; set; } = "";

    /// <summary>While set, the player may write nothing that others read.</summary>
    public bool IsWritingBlocked { get; set; }

    [Api("content/api/user/set_introduce", Key = "SET_INTRODUCE")]
    static JsonObject Change(ApiCall call)
    {
        var greeting = call.Account.Record<Greeting>();
        var text = call.Parameters.Text("introduce");
        var code = greeting.IsWritingBlocked ? WritingBlocked
            : string.IsNullOrWhiteSpace(text) || text.Length > Longest || Forbidden.Any(text.Contains) ? Refused
            : Set;
        if (code == Set)
            greeting.Text = text;
        return new() { ["set_introduce"] = new JsonObject { ["result_code"] = code } };
    }

    [Switch("writing-blocked", "forbids or allows the player's greeting to change")]
    static void Block(Account account, bool blocked) => account.Record<Greeting>().IsWritingBlocked = blocked;

    [Switch("greeting", "sets the player's greeting")]
    static void SetText(Account account, string text) => account.Record<Greeting>().Text = text;
}
