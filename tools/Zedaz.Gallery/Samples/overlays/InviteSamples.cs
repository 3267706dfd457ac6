namespace Zedaz.Gallery;

static class InviteSamples
{
    [Sample("InGame")]
    [Sample("InGameV")]
    static void Invites(Stage stage)
    {
        _ = new SampleTable(stage, label: eLABEL_TYPE.FRIEND);
        // The gallery has no portal to ask for the friends: the list is taken as known, and the sample gives it below.
        FriendManager.Instance.TakeAsFetched();
        InviteLayer.Current.ShowTable(true);
        stage.Advance(0.5f);
        var list = Scenes.Find<InviteList>()!;
        list.OnFriend(new Dictionary<long, friendInfo>(), FriendManager.FRIEND_ERROR.None);
        stage.Shot("empty");

        friendInfo[] friends =
        [
            new(SampleTable.Rival, "고도리여왕", "", "오늘도 쓰리고!"),
            new(401, "쌍피수집가", "", "저녁에만 칩니다"),
            new(402, "이름이아주아주길고긴친구입니다", ""),
            new(403, "홍단청단", ""),
        ];
        list.OnFriend(friends.ToDictionary(friend => friend.gsn), FriendManager.FRIEND_ERROR.None);
        stage.Shot("friends");
    }
}
