namespace Zedaz.Client.Minigames;

/// <summary>The fortune screen's widgets: the 48 card views, made once, the start button and the result panel.</summary>
public sealed class HwaTooFortuneUI : Component
{
    public Node rootCards = null!, startButton = null!, rootResult = null!, skinMark = null!;
    public HwaTooFortuneSelectUI selectUI = null!;
    public Label textResult = null!;

    public List<HwaTooFortuneCard>? cardList { get; private set; }

    public bool IsReady => startButton.Get<Button>()!.Interactable;

    public void Initialized()
    {
        OutGameTop.Instance?.setSimpleAssetInfo();
        rootResult.SetActive(false);
        textResult.Text = "";
        SetReadyButton(false);
        After(0.001f, () => MakeCardListAsync().Forget());
    }

    /// <summary>Shows the panel with the first word, and keeps it while the text grows.</summary>
    public void SetResultText(string text)
    {
        if (!rootResult.IsActive)
            rootResult.SetActive(text.Length > 0);
        textResult.Text = text;
    }

    public void SetDiaChance(bool isChance) => skinMark.SetActive(isChance);

    public void SetReadyButton(bool isReady)
    {
        startButton.Get<Button>()!.Interactable = isReady;
        startButton.Tint = isReady ? Color.White : new Color(0.5f, 0.5f, 0.5f, 1);
    }

    /// <summary>Makes the card views, one a frame, the first time only; the start button is ready after the last.</summary>
    public async Task MakeCardListAsync()
    {
        if (cardList is not null)
            return;
        cardList = [];
        for (var number = 0; number < HwaTooFortuneDealer.MaxTotalCardCount; number++)
        {
            var view = rootCards.AddChild(HwaTooFortuneCard.Build(number));
            view.LocalPosition = Vector2.Zero;
            cardList.Add(view.Get<HwaTooFortuneCard>()!.Init(number, ""));
            await Wait.NextFrame.AsTask(Lifetime);
        }
        SetReadyButton(true);
    }
}
