namespace Zedaz.Client.Minigames;

/// <summary>
/// The hwatu fortune: the player shuffles the deck, chooses three of the fanned cards, and reads the fortune that they
/// tell, typed out a word at a time. Everything happens here; nothing is asked of the server.
/// </summary>
public sealed partial class HwaTooFortuneScene : WJTScene<HwaTooFortuneScene>
{
    const float TypingSeconds = 2.5f;

    HwaTooFortuneUI uiManager = null!;
    HwaTooFortuneDealer dealer = null!;
    readonly HwaTooFortuneData info = new();
    readonly bool keyBackClick = true;
    bool isDiaChange;
    CancellationTokenSource? cts;

    public HwaTooFortuneDealer Dealer => dealer;

    public HwaTooFortuneUI UI => uiManager;

    public bool IsTyping => cts is { IsCancellationRequested: false };

    protected override void OnCreate()
    {
        base.OnCreate();
        uiManager.Initialized();
    }

    protected override void OnDestroy()
    {
        StopTextAnimation();
        MiniGameScreen.Silence();
        base.OnDestroy();
    }

    public override void OnClickBackKey()
    {
        if (keyBackClick)
            MiniGameScreen.Back();
    }

    public void OnClickStart() => Start().Forget();

    async Task Start()
    {
        StopTextAnimation();
        cts = new();
        if (!dealer.IsAlive() || uiManager.cardList is not { Count: > 0 } cards)
            return;
        try
        {
            SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
            uiManager.SetReadyButton(false);
            dealer.SetCards(cards, info).SetResult(text => PlayResultTextByWordAsync(text, uiManager.SetResultText, TypingSeconds).Forget());
            foreach (var card in cards)
                card.SetEffectCode(SkinCode);
            await dealer.Play(() => { });
        }
        catch (Exception failure) when (failure is not OperationCanceledException)
        {
            // A reading that cannot start leaves the start button as it is; the screen itself goes on.
            Diagnostics.Log(LogKind.Warning, $"The fortune could not start: {failure.Message}");
        }
    }

    public void OnClickResult()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        StopTextAnimation();
        uiManager.Initialized();
        dealer.Reset(() => uiManager.SetReadyButton(true));
    }

    /// <summary>Switches the cards between the plain and the golden design; it costs nothing.</summary>
    public void OnToggleDiaChance()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        isDiaChange = !isDiaChange;
        foreach (var card in uiManager.cardList ?? [])
            card.SetEffectCode(SkinCode);
        uiManager.SetDiaChance(isDiaChange);
    }

    string SkinCode => isDiaChange ? "gold" : "basic";

    /// <summary>Types the text a word at a time over the given seconds; a stop leaves it where it was.</summary>
    public async Task PlayResultTextByWordAsync(string resultText, Action<string> onUpdate, float totalDuration)
    {
        var source = cts;
        var words = resultText.Split(' ');
        var delay = totalDuration / words.Length;
        var shown = "";
        try
        {
            foreach (var word in words)
            {
                if (source?.IsCancellationRequested != false)
                    return;
                shown += word + " ";
                onUpdate(shown.TrimEnd());
                await Wait.Seconds((int)(delay * 1000) / 1000f).AsTask(source.Token);
            }
        }
        catch (OperationCanceledException)
        {
            return;
        }
        if (source?.IsCancellationRequested == false)
            onUpdate(resultText);
    }

    public void StopTextAnimation()
    {
        if (cts is null || cts.IsCancellationRequested)
            return;
        cts.Cancel();
        cts.Dispose();
        cts = null;
    }
}
