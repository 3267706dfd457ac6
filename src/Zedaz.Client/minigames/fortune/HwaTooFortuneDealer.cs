namespace Zedaz.Client.Minigames;

/// <summary>
/// Deals a reading: shuffles the 48 cards, fans them face down along a curve, keeps the three that the player chooses in
/// three numbered slots, turns them and asks the fortune of them, then gathers the cards back to the start point.
/// </summary>
public sealed class HwaTooFortuneDealer : Component
{
    public const int MaxTotalCardCount = 48, MaxSelectCardCount = 3;

    /// <summary>How much a turned card grows while its fortune is read.</summary>
    const float Grown = 1.25f;

    /// <summary>
    /// Where the chosen cards are read: a row of three, in slot order from the left, whose grown cards stand under the fortune's
    /// panel and whose words stand clear of the fan below.
    /// </summary>
    static readonly Vector2 ReadingRow = new(0, 22);

    /// <summary>The room from one chosen card's middle to the next one's in the reading row.</summary>
    const float ReadingGap = 300;

    /// <summary>The fan's curve in the dealer's space: start, control and end point of a quadratic Bezier.</summary>
    public Vector2 m_vStart = new(-560, -250), m_vPoint1 = new(0, -80), m_vTarget = new(560, -250);

    public Node startTransform = null!;

    List<HwaTooFortuneCard>? cardList;
    HwaTooFortuneCard?[] selectArr = new HwaTooFortuneCard?[MaxSelectCardCount];
    HwaTooFortuneData? fortuneData;
    Action<string>? resultAction;
    bool dirtyFlag;
    CancellationTokenSource? growing;

    /// <summary>The pause between two cards of a fan or a gathering.</summary>
    public static float interval => 0.5f / MaxTotalCardCount;

    public IReadOnlyList<HwaTooFortuneCard?> Selection => selectArr;

    /// <summary>Where the cards come from and go back to, in the dealer's space.</summary>
    Vector2 StartPoint => Node.ToLocal(startTransform.WorldPosition);

    /// <summary>Raised at the end of each lift or drop; at three chosen cards the reveal begins.</summary>
    public bool DirtyFlag
    {
        get => dirtyFlag;
        set
        {
            dirtyFlag = value;
            if (cardList is not null && cardList.Count(card => card.IsSelected) == MaxSelectCardCount)
                Result().Forget();
        }
    }

    public HwaTooFortuneDealer SetCards(List<HwaTooFortuneCard> cards, HwaTooFortuneData data)
    {
        (cardList, fortuneData) = (cards, data);
        for (var id = 0; id < cards.Count; id++)
        {
            var card = cards[id].Init(id, data.GetInfo(id)?.SymbolString ?? "");
            card.Node.SetParent(Node);
            card.Node.LocalPosition = StartPoint;
            card.SetActive(true);
        }
        return this;
    }

    public HwaTooFortuneDealer SetResult(Action<string> action)
    {
        resultAction = action;
        return this;
    }

    public async Task Play(Action finish)
    {
        if (cardList is null || cardList.Count != MaxTotalCardCount)
            return;
        ShuffleCards();
        await ArrangeCardsAsync();
        foreach (var card in cardList)
            card.SetEnable(true);
        finish();
    }

    public void ShuffleCards()
    {
        if (cardList is null)
            return;
        // The deck's own shuffle, apart from the game's shared chance.
        var random = new Random((int)(Time.Real * 1000));
        for (var n = cardList.Count; n > 1;)
        {
            var k = random.Next(n);
            n--;
            (cardList[n], cardList[k]) = (cardList[k], cardList[n]);
        }
        for (var order = 0; order < cardList.Count; order++)
            cardList[order].SetDrawOrder(order).SetEnable(false)
                .SetSelectStartAction(ToggleCardSelection)
                .SetSelectGate(_ => selectArr.Any(slot => slot is null))
                .SetSelectEndAction(_ => DirtyFlag = true);
    }

    public async Task ArrangeCardsAsync()
    {
        if (cardList is null)
            return;
        for (var i = 0; i < cardList.Count; i++)
        {
            var t = cardList.Count > 1 ? i / (float)(cardList.Count - 1) : 0;
            var tangent = CalculateBezierTangent(t);
            var angle = MathF.Atan2(tangent.Y, tangent.X) * 180 / MathF.PI;
            cardList[i].MoveToPositionAsync(CalculateBezierPoint(t), 0.25f, angle).Forget();
            await Wait.Seconds(interval).AsTask(Lifetime);
        }
    }

    public Vector2 CalculateBezierPoint(float t)
    {
        var u = 1 - t;
        return u * u * m_vStart + 2 * u * t * m_vPoint1 + t * t * m_vTarget;
    }

    public Vector2 CalculateBezierTangent(float t) => 2 * (1 - t) * (m_vPoint1 - m_vStart) + 2 * t * (m_vTarget - m_vPoint1);

    public void ToggleCardSelection(HwaTooFortuneCard card)
    {
        if (selectArr.Contains(card))
            RemoveCardFromSelect(card);
        else
            AddCardToSelect(card);
    }

    public void AddCardToSelect(HwaTooFortuneCard card)
    {
        var slot = Array.IndexOf(selectArr, null);
        if (slot < 0)
            return;
        selectArr[slot] = card;
        card.SetSelectNumber(slot);
    }

    public void RemoveCardFromSelect(HwaTooFortuneCard card)
    {
        selectArr[Array.IndexOf(selectArr, card)] = null;
        card.SetSelectNumber(-1);
    }

    /// <summary>Turns the three chosen cards in slot order, tells their fortune and lets them grow while it is read.</summary>
    public async Task Result()
    {
        if (cardList is null)
            return;
        foreach (var card in cardList)
        {
            card.SetEnable(false);
            if (selectArr.Contains(card))
            {
                card.IsSelected = false;
                card.SetCardColor(Color.White);
            }
            else
                card.SetCardColor(new Color(0.5f, 0.5f, 0.5f, 1));
        }
        var chosen = selectArr.OfType<HwaTooFortuneCard>().ToArray();
        if (chosen.Length != MaxSelectCardCount)
            return;
        // Raised in the fan, neighbours would cover each other and the fan their words: they leave it for a row of their own,
        // drawn over the fan.
        var moves = new List<Task>();
        for (var slot = 0; slot < chosen.Length; slot++)
        {
            chosen[slot].SetDrawOrder(cardList.Count - 1);
            moves.Add(chosen[slot].MoveToPositionAsync(ReadingRow + new Vector2((slot - 1) * ReadingGap, 0), 0.25f, 0));
        }
        await Task.WhenAll(moves);
        foreach (var card in chosen)
            card.PlaceSymbol(0, Grown);
        foreach (var card in chosen)
            await card.RotateToAngleAsync(Card.FaceUp, 0.5f);
        var ids = chosen.Select(card => (int)card.CardID).ToArray();
        resultAction?.Invoke(fortuneData?.GetTodayFortune(ids[0], ids[1], ids[2]) ?? HwaTooFortuneData.ErrorText);
        // A gathering may begin while the cards still grow; it stops them, or they would lie enlarged in the deck.
        growing = new();
        try
        {
            foreach (var card in chosen)
                await card.ScaleVisualAsync(Grown, growing.Token);
        }
        catch (OperationCanceledException)
        {
        }
    }

    public void Reset(Action action) => Gather(action).Forget();

    async Task Gather(Action action)
    {
        growing?.Cancel();
        foreach (var card in cardList ?? [])
            card.SetCardColor(Color.White);
        foreach (var card in selectArr)
            card?.Clear();
        selectArr = new HwaTooFortuneCard?[MaxSelectCardCount];
        await CollectCardsAsync(StartPoint, 0.25f);
        cardList = null;
        dirtyFlag = false;
        action();
    }

    public async Task CollectCardsAsync(Vector2 targetPos, float duration)
    {
        foreach (var card in cardList ?? [])
        {
            card.MoveToPositionAsync(targetPos, duration, 0).Forget();
            await Wait.Seconds(interval).AsTask(Lifetime);
        }
    }
}
