/*
 * Checks that a receiver failing on an unreadable value brings up a popup with the path of its
 * call, while any other exception is only logged.
 */
namespace Zedaz.Client.Tests;

public sealed class UnreadableAnswerTests : ConnectedTest
{
    readonly WJTHandle handle = new();

    [Fact]
    public void A_value_that_cannot_be_read_ends_the_wait_on_the_popup_of_its_path_and_any_other_fault_is_only_logged()
    {
        void Ask(string path, Action<JsonDictionary?> read) =>
            handle.ReqWebAPI(path, null, (_, json) => read(Json.Deserialize(json)));
        Ask("content/api/user/info", answer => GameData.assetInfo.currMoney = Json.GetLong("currMoney", answer));
        Line.Answer("content/api/user/info", """{"currMoney":"abc"}""");
        Run(1);

        Assert.Contains("AssertChannel", TakeFailure());
        // The popup's code leaves out the content/api/ prefix, giving user/info, whereas a chat
        // path keeps its chat-server/ part.
        Assert.Contains($"Code : {GlobalPopup.UnreadableCode}user/info", Texts());
        Assert.False(Loading.HasRequests);

        handle.ReqChattingAPI("room/list", null, (_, json) => Json.GetInt("count", Json.Deserialize(json)));
        Line.Answer(Line.Calls.Last(), """{"count":"many"}""");
        Run(1);
        Assert.Contains("AssertChannel", TakeFailure());
        Assert.True(IsShown($"Code : {GlobalPopup.UnreadableCode}chat-server/room/list"));

        // This exception is not about reading a value, so no popup may name x.
        Ask("content/api/x", _ => throw new InvalidOperationException("ours"));
        Line.Answer("content/api/x", "{}");
        Run(1);
        Assert.Contains("InvalidOperationException: ours", TakeFailure());
        Assert.False(IsShown($"{GlobalPopup.UnreadableCode}x"));
    }
}
