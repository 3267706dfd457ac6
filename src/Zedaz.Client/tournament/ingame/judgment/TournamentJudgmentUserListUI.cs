namespace Zedaz.Client.Tournaments;

/// <summary>
/// The players still in the round, a slot each. A player keeps the slot of the waiting room where it still exists; the
/// others fill the free slots in order. The row is as wide as the whole slots that the screen holds beside its margins, and
/// scrolls through the rest.
/// </summary>
public sealed class TournamentJudgmentUserListUI : Component
{
    /// <summary>What the row leaves free of the screen on either side.</summary>
    const float ScreenMargin = 60;

    readonly List<TournamentJudgmentUserUI> _slotList = [];
    Node _container = null!;
    float fittedTo;

    public IReadOnlyList<TournamentJudgmentUserUI> Slots => _slotList;

    public static Node Build()
    {
        var list = new TournamentJudgmentUserListUI();
        return Kit.ScrollRow(TournamentJudgmentUserUI.Size, TournamentJudgmentUserUI.Size + 52, out list._container)
            .Named("JudgmentUserList").With(list);
    }

    protected override void OnUpdate()
    {
        if (Screen.Size.X != fittedTo)
            FitToScreen();
    }

    void FitToScreen()
    {
        fittedTo = Screen.Size.X;
        var gap = _container.Get<RowLayout>()!.Gap;
        var pitch = TournamentJudgmentUserUI.Size + gap;
        var held = (int)((fittedTo - (2 * ScreenMargin) + gap) / pitch);
        Node.Width = (Math.Clamp(_slotList.Count, 1, Math.Max(1, held)) * pitch) - gap;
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
        FitToScreen();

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
