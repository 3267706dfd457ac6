namespace Zedaz.Client.Tournaments;

/// <summary>
/// The players still in the round, a slot each, in the row that the waiting room has too. A player keeps the slot of the
/// waiting room where it still exists; the others fill the free slots in order; the row keeps my own in view.
/// </summary>
public sealed class TournamentJudgmentUserListUI : Component
{
    readonly List<TournamentJudgmentUserUI> _slotList = [];
    FaceRow row = null!;

    public IReadOnlyList<TournamentJudgmentUserUI> Slots => _slotList;

    public FaceRow Row => row;

    public static Node Build()
    {
        var list = new TournamentJudgmentUserListUI();
        var node = FaceRow.Build("JudgmentUserList", TournamentJudgmentUserUI.Size, TournamentJudgmentUserUI.Size + 52, list);
        list.row = node.Get<FaceRow>()!;
        return node;
    }

    public void ForceUpdate(IReadOnlyList<TournamentUserData> users)
    {
        while (_slotList.Count < users.Count)
            _slotList.Add(row.Content.AddChild(TournamentJudgmentUserUI.Build(_slotList.Count)).Get<TournamentJudgmentUserUI>()!);
        while (_slotList.Count > users.Count)
        {
            _slotList[^1].Node.Destroy();
            _slotList.RemoveAt(_slotList.Count - 1);
        }
        Layout.Refresh(row.Content);
        row.Fit(_slotList.Count);

        var free = new List<TournamentJudgmentUserUI>(_slotList);
        var setAside = new List<TournamentUserData>();
        foreach (var user in users)
        {
            if (user.waitUISlotIndex < 0)
                setAside.Add(user);
            else if (user.waitUISlotIndex < _slotList.Count)
            {
                var slot = _slotList[user.waitUISlotIndex];
                slot.SetUserData(user);
                free.Remove(slot);
            }
            else
            {
                user.waitUISlotIndex = -1;
                setAside.Add(user);
            }
        }
        foreach (var (slot, user) in free.Zip(setAside))
            slot.SetUserData(user);
        row.Keep(_slotList.FirstOrDefault(slot => slot.UserData?.IsMine == true)?.Node);
    }

    public void InitMoveEffect() => SlotFlyIn.InitRow(this, _slotList);

    public float PlayMoveEffect() => SlotFlyIn.PlayRow(this, _slotList);
}
