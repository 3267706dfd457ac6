namespace Zedaz.Client.Minigames;

/// <summary>
/// The roulette: the server draws the prize row as the play is paid, and the wheel, spun by the player, comes to rest on
/// that row's sector when the player stops it or the countdown does.
/// </summary>
public sealed partial class DoriDoriBangBangScene : WJTScene<DoriDoriBangBangScene>
{
    DoriDoriBangBangUI doridoriUIManager = null!;

    /// <summary>Whether the back key is honoured: not while a play runs.</summary>
    internal bool keyBackClick = true;

    public DoriDoriBangBangData Data { get; } = new();

    public DoriDoriBangBangUI UI => doridoriUIManager;

    WJTHandle wjtHandle => field ??= new(this);

    protected override void OnCreate()
    {
        base.OnCreate();
        MiniGameScreen.Arrive();
        Data.Session.RequestInfo(wjtHandle, ResDoriDoriBangBangInfo);
    }

    protected override void OnDestroy()
    {
        MiniGameScreen.Leave();
        base.OnDestroy();
    }

    public override void OnClickBackKey()
    {
        if (keyBackClick)
            MiniGameScreen.Back();
    }

    public void ResDoriDoriBangBangInfo(string url, string json)
    {
        Data.Session.AcceptInfo(json);
        doridoriUIManager.EnterDoriDoriBangBang();
    }

    internal void RequestPlay() => Data.Session.RequestPlay(wjtHandle, ResDoriDoriBangBangResult);

    public void ResDoriDoriBangBangResult(string url, string json)
    {
        Data.Session.AcceptPlay(json);
        doridoriUIManager.StartDoriDoriBangBang();
    }
}
