namespace Zedaz.Client.Tournaments;

/// <summary>
/// The places of the waiting room, one for each entrant, in the row that the room between rounds has too. A player keeps a
/// place once given; a newcomer takes a random free place, one on the screen before one scrolled out of view, so that arrivals
/// are seen. My own face takes the free place nearest the middle, and the row keeps it in view.
/// </summary>
public sealed class InGameTournamentWaitingUserList : Component
{
    readonly List<InGameTournamentWaitingUser> _slotList = [];
    readonly Stack<InGameTournamentWaitingUser> _emptySlotList = [];
    FaceRow row = null!;

    static TournamentContext Context => GameData.tournamentInfo.context;

    public IReadOnlyList<InGameTournamentWaitingUser> Slots => _slotList;

    public FaceRow Row => row;

    public static Node Build()
    {
        var list = new InGameTournamentWaitingUserList();
        var node = FaceRow.Build("WaitingUserList", InGameTournamentWaitingUser.Size, InGameTournamentWaitingUser.Size + 30, list);
        list.row = node.Get<FaceRow>()!;
        return node;
    }

    public void ForceUpdate()
    {
        var count = Math.Max(0, Context.maxUserCount);
        while (_slotList.Count < count)
            _slotList.Add(row.Content.AddChild(InGameTournamentWaitingUser.Build(_slotList.Count)).Get<InGameTournamentWaitingUser>()!);
        while (_slotList.Count > count)
        {
            _slotList[^1].Node.Destroy();
            _slotList.RemoveAt(_slotList.Count - 1);
        }
        Layout.Refresh(row.Content);
        row.Fit(_slotList.Count);
        CleanUp();
        var kept = new HashSet<InGameTournamentWaitingUser>();
        foreach (var user in Context.userList)
        {
            if (user.waitUISlotIndex >= _slotList.Count)
                user.waitUISlotIndex = -1;
            else if (user.waitUISlotIndex >= 0)
            {
                _slotList[user.waitUISlotIndex].SetUserData(user);
                kept.Add(_slotList[user.waitUISlotIndex]);
            }
        }
        var order = _emptySlotList.Where(slot => !kept.Contains(slot)).Reverse().ToList();
        _emptySlotList.Clear();
        order.ForEach(_emptySlotList.Push);
        SoftUpdate();
    }

    public void SoftUpdate()
    {
        var used = new HashSet<InGameTournamentWaitingUser>();
        foreach (var user in Context.userList)
        {
            InGameTournamentWaitingUser? slot;
            if (user.waitUISlotIndex == -1)
            {
                slot = user.IsMine ? TakeMiddlePlace() : _emptySlotList.TryPop(out var free) ? free : null;
                if (slot is null)
                    continue;
                slot.SetUserData(user);
                user.waitUISlotIndex = slot.Index;
            }
            else
                slot = _slotList.ElementAtOrDefault(user.waitUISlotIndex);
            if (slot is null)
                continue;
            if (slot.UserData != user)
                slot.SetUserData(user);
            used.Add(slot);
            var isMine = user.IsMine;
            switch (Context.state)
            {
                case TnmtState.Wait:
                    slot.SetWaiting(isMine);
                    break;
                case TnmtState.WaitStart:
                    slot.SetReady(isMine);
                    break;
                default:
                    if (user.isFail)
                        slot.SetFail(isMine);
                    else if (user.isRoundFinish)
                        slot.SetRoundFinish(isMine);
                    else
                        slot.SetPlaying(isMine);
                    break;
            }
        }
        foreach (var slot in _slotList.Where(slot => !used.Contains(slot) && !_emptySlotList.Contains(slot)))
        {
            slot.CleanUp();
            slot.SetEmpty();
            _emptySlotList.Push(slot);
        }
        row.Keep(_slotList.FirstOrDefault(slot => slot.UserData?.IsMine == true)?.Node);
    }

    /// <summary>Takes the free place nearest the middle of the row's view out of the free ones.</summary>
    InGameTournamentWaitingUser? TakeMiddlePlace()
    {
        var middle = Node.WorldRect.Center.X;
        var place = _emptySlotList.MinBy(slot => Math.Abs(slot.Node.WorldRect.Center.X - middle));
        if (place is null)
            return null;
        var rest = _emptySlotList.Where(slot => slot != place).Reverse().ToList();
        _emptySlotList.Clear();
        rest.ForEach(_emptySlotList.Push);
        return place;
    }

    /// <summary>Empties every place; the free places are handed out visible ones first, each group in random order.</summary>
    public void CleanUp()
    {
        SlotFlyIn.ClipTo(this);
        _emptySlotList.Clear();
        var view = Node.WorldRect;
        foreach (var slot in _slotList)
        {
            slot.CleanUp();
            slot.SetEmpty();
        }
        var hidden = _slotList.Where(slot => !slot.Contains(view)).OrderBy(_ => Rng.Value);
        var visible = _slotList.Where(slot => slot.Contains(view)).OrderBy(_ => Rng.Value);
        foreach (var slot in hidden.Concat(visible))
            _emptySlotList.Push(slot);
    }

    public void InitMoveEffect() => SlotFlyIn.InitRow(this, _slotList);

    public float PlayMoveEffect() => SlotFlyIn.PlayRow(this, _slotList);
}
