namespace Zedaz.Client.Tournaments;

/// <summary>
/// The players still in the round, a slot each. A player keeps the slot of the waiting room where it still exists; the
/// others fill the free slots in order.
/// </summary>
public sealed class TournamentJudgmentUserListUI : Component
{
    readonly List<TournamentJudgmentUserUI> _slotList = [];
    Node _container = null!;

    public IReadOnlyList<TournamentJudgmentUserUI> Slots => _slotList;

    public static Node Build(float width)
    {
        var list = new TournamentJudgmentUserListUI();
        return Kit.ScrollRow(width, TournamentJudgmentUserUI.Size + 40, out list._container).Named("JudgmentUserList").With(list);
    }

    public void ForceUpdate(IReadOnlyList<TournamentUserData> users)
    {
        while (_slotList.Count < users.Count)
            _slotList.Add(_container.AddChild(TournamentJudgmentUserUI.Build(_slotList.Count)).Get<TournamentJudgmentUserUI>()!);
        while (_slotList.Count > users.Count)
        {
            _slotList[^1].Node.Destroy();
            _slotList.RemoveAt(_slotList.Count - 1);
        }
        Layout.Refresh(_container);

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
    }

    public void InitMoveEffect() => SlotFlyIn.InitRow(this, _slotList);

    public float PlayMoveEffect() => SlotFlyIn.PlayRow(this, _slotList);
}
