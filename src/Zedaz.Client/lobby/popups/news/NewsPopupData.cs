namespace Zedaz.Client.Lobby;

/// <summary>The list of news, and which entries the player has seen. The count of the others is kept for the menus' badge.</summary>
public sealed class NewsPopupData
{
    const string Always = "19000101000000", Forever = "99991231235959";

    public IReadOnlyList<NewsData> NewsList { get; private set; } = [];

    public static eEVENT_BANNER_STATUS GetStatus(long newsSeq) => EventBannerTracker.Instance.GetStatus(KeyOf(newsSeq), Always, Forever);

    public static void MarkAsOld(long newsSeq)
    {
        EventBannerTracker.Instance.MarkAsOld(KeyOf(newsSeq), Always, Forever);
        StoreNewCount(Math.Max(0, UserDefault.GetInt(eKEY_INT.NEWSPOPUP_NEW) - 1));
    }

    public void Parse(string text)
    {
        NewsList = [];
        // Only 1 is a success here, where the lobby's own answer takes any positive result.
        var answer = Json.Deserialize(text);
        var entries = answer?.GetCodeOrDefault(Global.KEY_RESULT) == 1
            ? answer.GetDictionaryOrDefault(Global.KEY_VALUE)?.GetListOrDefault("news_popup")
            : null;
        GlobalPopup.AssertToChannel(entries is not null, "");
        NewsList = [.. entries.Objects.Select(NewsData.Parse)];
        StoreNewCount(NewsList.Count(news => news.IsNew));
    }

    static string KeyOf(long newsSeq) => $"NewsPopup_{newsSeq}";

    static void StoreNewCount(int count)
    {
        UserDefault.SetInt(eKEY_INT.NEWSPOPUP_NEW, count);
        UserDefault.Save();
    }
}
