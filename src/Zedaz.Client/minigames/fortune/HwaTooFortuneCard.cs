namespace Zedaz.Client.Minigames;

/// <summary>
/// One of the 48 cards of a reading: a table card with a selection frame, its slot number and, once it has turned, the
/// word it stands for. Its moves are routines of the frame loop, so the dealer can await a lift or a turn.
/// </summary>
public sealed class HwaTooFortuneCard : Component
{
    public const float Width = 84, Height = 126;

    /// <summary>The width of the plate that carries a turned card's word.</summary>
    public const float SymbolWidth = 150;

    const float SymbolHeight = 34, SymbolGap = 7;

    Node rootViusal = null!, selectObj = null!, symbol = null!;
    Card card = null!;
    Label textNumber = null!, textSymbol = null!;

    /// <summary>Fast at first, nine tenths of the way at half time.</summary>
    readonly Curve moveCurve = Curve.Hermite((0, 0, 0, 2), (0.5f, 0.9f, 0, 0), (1, 1, 0, 0));
    readonly Curve scaleCurve = new((0, 0), (1, 1, Ease.InOutQuad));

    Action<HwaTooFortuneCard>? startAction, endAction;
    Func<HwaTooFortuneCard, bool>? canSelect;
    Vector2 originalPosition, originalScale;
    bool isSelected, isResult, isEnable;

    public bool IsSelected
    {
        get => isSelected;
        set
        {
            isSelected = value;
            selectObj.SetActive(value);
        }
    }

    public bool IsResult
    {
        get => isResult;
        set
        {
            isResult = value;
            symbol.SetActive(value);
        }
    }

    public bool IsEnable => isEnable;

    public tHWATU_ID CardID => card.IsAlive() ? card.id : tHWATU_ID.MAX;

    /// <summary>The turn of the face: (0, 180, 0) lies face down.</summary>
    public Vector3 CardRotation => card.rotation;

    public string SymbolText => textSymbol.Text;

    public static Node Build(int number)
    {
        var view = new HwaTooFortuneCard();
        view.card = Card.Build();
        view.card.Node.Scaled(Width / Card.Size.X);
        var frame = Kit.Group(
                Kit.Glow(Width * 2.1f, Theme.Gold),
                Kit.Box(Theme.Gold, 10).Sized(Width + 12, Height + 12),
                Kit.Group(Kit.Box(Theme.Lacquer, 16).Sized(58, 34), Kit.Text("", TextLook.Outlined, 22).OneLine().Bind(out view.textNumber))
                    .At(0, Height / 2 + 26).Named("Number"))
            .Named("Select").Hidden();
        view.selectObj = frame;
        // The word stands upright under the card, however the card leans in the fan or grows once turned.
        var symbol = view.symbol = Kit.Group(
                Kit.Box(Theme.Night.WithAlpha(0.8f), 12).Sized(SymbolWidth, SymbolHeight),
                Kit.Text("", TextLook.Outlined, 20).OneLine().Bind(out view.textSymbol))
            .Named("Symbol");
        view.rootViusal = Kit.Group(frame, view.card.Node).Sized(Width, Height).Named("Visual");
        symbol.SetActive(false);
        view.PlaceSymbol(0, 1);
        return Kit.Clickable(view.OnClickCard, view.rootViusal, symbol).Sized(Width, Height).Named($"[Card_{number}]").With(view);
    }

    public HwaTooFortuneCard Init(int id, string symbolString)
    {
        if (originalScale.LengthSquared() < 1e-10f)
            originalScale = rootViusal.Scale;
        Clear();
        card.id = (tHWATU_ID)id;
        textSymbol.Text = symbolString;
        return this;
    }

    /// <summary>
    /// Puts the word <paramref name="offset"/> to the side of the card and just below it as it will lie once grown to
    /// <paramref name="scale"/>, leaning as it leans now.
    /// </summary>
    public HwaTooFortuneCard PlaceSymbol(float offset, float scale)
    {
        var lean = rootViusal.Angle * MathF.PI / 180;
        var reach = scale * (Height / 2 * MathF.Abs(MathF.Cos(lean)) + Width / 2 * MathF.Abs(MathF.Sin(lean)));
        symbol.LocalPosition = new(offset, -reach - SymbolGap - SymbolHeight / 2);
        return this;
    }

    public HwaTooFortuneCard Clear()
    {
        card.rotation = Card.FaceDown;
        textNumber.Text = "";
        textSymbol.Text = "";
        IsSelected = false;
        IsResult = false;
        SetEnable(false);
        PlaceSymbol(0, 1);
        if (originalScale.LengthSquared() >= 1e-10f)
            rootViusal.Scale = originalScale;
        return this;
    }

    public HwaTooFortuneCard SetSelectStartAction(Action<HwaTooFortuneCard> action)
    {
        startAction = action;
        return this;
    }

    public HwaTooFortuneCard SetSelectEndAction(Action<HwaTooFortuneCard> action)
    {
        endAction = action;
        return this;
    }

    /// <summary>Whether the card may be chosen now: a card that is not chosen needs a free slot.</summary>
    public HwaTooFortuneCard SetSelectGate(Func<HwaTooFortuneCard, bool> gate)
    {
        canSelect = gate;
        return this;
    }

    public HwaTooFortuneCard SetEffectCode(string code)
    {
        card.CardEffectCode = code;
        return this;
    }

    public HwaTooFortuneCard SetCardColor(Color color)
    {
        card.ColorTo(color, new CardTweenValue(CardSpeed.Sort.elapseTime, easeType: Ease.OutQuad));
        return this;
    }

    public HwaTooFortuneCard SetSelectNumber(int number)
    {
        textNumber.Text = $"({number + 1})";
        return this;
    }

    public HwaTooFortuneCard SetActive(bool active)
    {
        Node.SetActive(active);
        return this;
    }

    public HwaTooFortuneCard SetEnable(bool enable)
    {
        isEnable = enable;
        return this;
    }

    public HwaTooFortuneCard SetDrawOrder(int order)
    {
        Node.SiblingIndex = order;
        return this;
    }

    public void OnClickCard() => Choose().Forget();

    async Task Choose()
    {
        // Three chosen cards fill every slot: a fourth waits until one of them is put back.
        if (!isEnable || (!IsSelected && canSelect?.Invoke(this) == false))
            return;
        IsSelected = !IsSelected;
        startAction?.Invoke(this);
        if (IsSelected)
            await JumpCardAsync(200, 0.2f);
        else
            await ReturnCardAsync(0.2f);
        endAction?.Invoke(this);
    }

    public async Task MoveToPositionAsync(Vector2 position, float interval, float angle)
    {
        var (start, startAngle) = (Node.LocalPosition, rootViusal.Angle);
        var turn = DeltaAngle(startAngle, angle);
        for (var elapsed = 0f; elapsed < interval; elapsed += Time.Delta)
        {
            var along = moveCurve.Evaluate(Math.Clamp(elapsed / interval, 0, 1));
            Node.LocalPosition = start + along * (position - start);
            rootViusal.Angle = startAngle + along * turn;
            await Wait.NextFrame.AsTask(Lifetime);
        }
        Node.LocalPosition = position;
        rootViusal.Angle = angle;
    }

    public async Task JumpCardAsync(float jumpHeight, float duration)
    {
        originalPosition = Node.LocalPosition;
        await Glide(originalPosition, originalPosition + new Vector2(0, jumpHeight), duration);
    }

    public Task ReturnCardAsync(float duration) => Glide(Node.LocalPosition, originalPosition, duration);

    async Task Glide(Vector2 from, Vector2 to, float duration)
    {
        for (var elapsed = 0f; elapsed < duration; elapsed += Time.Delta)
        {
            Node.LocalPosition = Vector2.Lerp(from, to, Math.Clamp(elapsed / duration, 0, 1));
            await Wait.NextFrame.AsTask(Lifetime);
        }
        Node.LocalPosition = to;
    }

    public async Task RotateToAngleAsync(Vector3 angles, float duration)
    {
        var from = card.rotation;
        for (var elapsed = 0f; elapsed < duration; elapsed += Time.Delta)
        {
            card.rotation = Vector3.Lerp(from, angles, Math.Clamp(elapsed / duration, 0, 1));
            await Wait.NextFrame.AsTask(Lifetime);
        }
        card.rotation = angles;
        IsResult = true;
    }

    public async Task ScaleVisualAsync(float scaleValue, CancellationToken cancellation = default)
    {
        var (from, to) = (rootViusal.Scale, rootViusal.Scale * scaleValue);
        for (var elapsed = 0f; elapsed < scaleCurve.Length; elapsed += Time.Delta)
        {
            cancellation.ThrowIfCancellationRequested();
            rootViusal.Scale = Vector2.Lerp(from, to, Math.Clamp(scaleCurve.Evaluate(elapsed / scaleCurve.Length), 0, 1));
            await Wait.NextFrame.AsTask(Lifetime);
        }
        rootViusal.Scale = to;
    }

    /// <summary>The shorter way round from one angle to another, in degrees.</summary>
    static float DeltaAngle(float from, float to)
    {
        var delta = (to - from) % 360;
        return delta > 180 ? delta - 360 : delta < -180 ? delta + 360 : delta;
    }
}
