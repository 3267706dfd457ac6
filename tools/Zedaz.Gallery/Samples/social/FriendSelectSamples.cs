/*
 * Stacks four friend rows in a padded column, one each for the normal, selected, disabled and done
 * states, with one name far longer than the rest, and shoots them together once 0.3 seconds have
 * passed.
 */
using static Zedaz.Client.Social.FriendSelectItem;

namespace Zedaz.Gallery;

static class FriendSelectSamples
{
    [Sample("FriendSelectItem")]
    static void Rows(Stage stage)
    {
        (string Name, eITEM_STATE State)[] rows =
        [
            ("고도리여왕", eITEM_STATE.NORMAL), ("쌍피수집가", eITEM_STATE.SELECTED),
            ("이름이아주아주길고긴친구입니다", eITEM_STATE.DISABLED), ("홍단청단", eITEM_STATE.DONE),
        ];
        var list = Kit.Column().Gap(8).Pad(16).On("panel");
        stage.Show(list);
        foreach (var (index, (name, state)) in rows.Index())
        {
            var row = list.AddChild(FriendSelectItem.Build()).Get<FriendSelectItem>()!;
            row.SetItem(index, "", name, state, null);
        }
        stage.Advance(0.3f);
        stage.Shot("states");
    }
}
