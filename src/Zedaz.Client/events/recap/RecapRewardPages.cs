/*
 * Drives two recap pages, one with the largest loss and a gift to collect, one with the top
 * scoring hands, and turns the server's gift replies into balance changes, popups and messages. A
 * page must get its data through Parsing before IsEnable or Build is used, as both read the
 * context stored there. On the loss page the figures roll once the open clip reaches its event
 * point, and the buttons wake after that. Collecting sends a request whose reply goes to
 * RecapGift, which updates the context and calls back to the page to swap the button for the
 * collected mark.
 */
using System.Globalization;

namespace Zedaz.Client.Events.Recap;

/// <summary>The biggest loss of the year, and a share of it given back.</summary>
public sealed class RecapStep4 : RecapStep
{
    public RecapAPIManager _apiManager = null!;
    public NumberSpin _maxLoseMoneyLarge = null!, _maxLoseMoneySmall = null!;
    public Label _maxLoseMoneyUnitLarge = null!, _maxLoseMoneyUnitSmall = null!;
    public Node _receiveButton = null!, _receivedButton = null!;

    RecapStep4Context _context = null!;

    public override bool IsReturnalbePage => true;
    public override int PageNumber => 4;
    public override bool IsEnable => _context.IsEnable;
    public bool IsRewardReceived => _context.IsRewardReceived;

    public override void Parsing(RecapContext context) => _context = context.Step4;

    public override void Build()
    {
        BuildMaxLoseMoneyText();
        UpdateReceiveButton(_context.IsRewardReceived);
        base.Build();
    }

    /// <summary>
    /// Runs whenever the page is shown and again at the start of Roll. The spins are cleared first
    /// and the figure is then written anew, so each roll starts from the same state.
    /// </summary>
    public override void Reset()
    {
        _maxLoseMoneyLarge.Reset();
        _maxLoseMoneySmall.Reset();
        BuildMaxLoseMoneyText();
        base.Reset();
    }

    public override void Idle()
    {
        // The base call comes first because it activates the page and resets the figures; playing
        // before it would be undone by that reset.
        base.Idle();
        foreach (var spin in new[] { _maxLoseMoneyLarge, _maxLoseMoneySmall })
            if (spin.Node.IsActive)
                spin.Play(NumberSpin.PlayMode.None);
    }

    public void BuildMaxLoseMoneyText() => RecapMoneyFigure.Show(
        _context.MaxLoseMoney, "", _maxLoseMoneyLarge, _maxLoseMoneyUnitLarge, _maxLoseMoneySmall, _maxLoseMoneyUnitSmall);

    /// <summary>
    /// The base method, which wakes the buttons, is handed over to run after the roll instead of
    /// being called here, so the gift cannot be tapped while the figures still move.
    /// </summary>
    public override void OpenEvent() => Roll(base.OpenEvent);

    public override void ReOpenEvent() => Roll(base.ReOpenEvent);

    async void Roll(Action then)
    {
        Reset();
        try
        {
            // Both figures roll at the same time and the wait lasts as long as the slower one.
            // When the large figure is hidden, the small one alone decides when the buttons wake.
            if (_maxLoseMoneyLarge.Node.IsActive)
                await Task.WhenAll(_maxLoseMoneyLarge.Play(NumberSpin.PlayMode.OnceAtAll), _maxLoseMoneySmall.Play(NumberSpin.PlayMode.OnceAtAll));
            else
                await _maxLoseMoneySmall.Play(NumberSpin.PlayMode.OnceAtAll);
        }
        catch (OperationCanceledException)
        {
        }

        // Reached after a cancelled roll too, because the catch swallows the cancellation.
        // Otherwise the buttons would stay asleep.
        then();
    }

    public void UpdateReceiveButton(bool hasReward) => ShowCollected(_receiveButton, _receivedButton, hasReward);

    public void OnReciveReward()
    {
        TrackTouch(RecapContext.APPTRACKING_PARAMS_WHAT_GETBACK);
        // A gift already taken sends no request; the collected mark is just put back. The touch
        // has been tracked by then in either case.
        if (_context.IsRewardReceived)
        {
            UpdateReceiveButton(true);
            return;
        }

        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        // The popup list is set by RecapUI.Build before a page can be opened, so it is there by
        // the time the button is tapped. UpdateReceiveButton goes along as the callback that shows
        // the collected mark.
        _apiManager.RequestReceiveMaxLoseMoney(PageNumber, (code, value) => RecapGift.Money(code, value, "RC4_008", _context,
            UpdateReceiveButton, _popupList!));
    }
}

/// <summary>The three scoring hands the player made most, and the jjock and bbuck counts.</summary>
public sealed class RecapStep5 : RecapStep
{
    public const int TOP_RANK_LIMIT_COUNT = 3;

    public Label[] _titleArray = [], _valueArray = [];
    public Label _jjockCount = null!, _bbuckCount = null!;

    RecapStep5Context _context = null!;
    readonly List<Rank> _rankList = [];

    public override bool IsReturnalbePage => true;
    public override int PageNumber => 5;
    public override bool IsEnable => _context.IsEnable;

    public override void Parsing(RecapContext context) => _context = context.Step5;

    public override void Build()
    {
        // Build can run again with new data, and without clearing, the eight hands would be listed
        // twice.
        _rankList.Clear();
        _rankList.AddRange(
        [
            new("비삼광", _context.BThreeGwang, 1), new("삼광", _context.ThreeGwang, 2), new("사광", _context.FourGwang, 3),
            new("오광", _context.FiveGwang, 4), new("고도리", _context.Godori, 5), new("청단", _context.ChungDan, 6),
            new("초단", _context.ChoDan, 7), new("홍단", _context.HongDan, 8),
        ]);
        // Highest value first. List.Sort does not keep the order of equal items, so the distinct
        // tie ranks settle it: if 삼광 (2) and 고도리 (5) both have 2.5, 삼광 comes first.
        _rankList.Sort((a, b) => a.Value != b.Value ? b.Value.CompareTo(a.Value) : a.TiedRank.CompareTo(b.TiedRank));
        // Stops at the shortest of the limit and the two label arrays, so a layout with fewer
        // labels shows fewer hands.
        for (var i = 0; i < TOP_RANK_LIMIT_COUNT && i < _titleArray.Length && i < _valueArray.Length; i++)
        {
            _titleArray[i].Text = _rankList[i].Name;
            // One decimal at most, with halves going to the even digit: 2.25 shows as 2.2, and 3.0
            // as 3. The invariant culture keeps the decimal point a dot on every device.
            _valueArray[i].Text = Math.Round(_rankList[i].Value, 1, MidpointRounding.ToEven).ToString(CultureInfo.InvariantCulture);
        }

        _jjockCount.Text = $"{_context.Jjock}번";
        _bbuckCount.Text = $"{_context.Bbuck.ToString(CultureInfo.InvariantCulture)}번";
        base.Build();
    }

    public IReadOnlyList<Rank> Ranks => _rankList;

    public sealed class Rank(string name, double value, int tiedRank)
    {
        readonly string _name = name;
        readonly double _value = value;
        readonly int _tiedRank = tiedRank;

        public string Name => _name;
        public double Value => _value;
        public int TiedRank => _tiedRank;
    }
}

/// <summary>How a page answers the server about one of its gifts.</summary>
static class RecapGift
{
    /// <summary>
    /// The two limit codes count as known refusals only where a method passes them to Answer: the
    /// money limit for money, the ticket limit for tickets. Clover passes none, so either code
    /// would be reported there as a fault.
    /// </summary>
    const int Granted = 1, MoneyLimit = -3, AlreadyGranted = -4, TicketLimit = -6;

    public static void Money(int code, long value, string unhandled, RecapRewardContext context, Action<bool> showCollected,
        RecapPopupList popups) => Answer(code, unhandled, context, showCollected, () =>
        {
            // The balance held by the client is raised by the amount in the reply, and only then
            // is the scene asked to redraw it. With no scene instance the balance still changes.
            GameData.assetInfo.currMoney += value;
            WJTSceneBase.Instance?.AssetUpdate();
            popups.OpenRewardPopup(value);
        }, (MoneyLimit, RecapTexts.MoneyLimit));

    public static void Clover(int code, long value, int page, RecapRewardContext context, Action<bool> showCollected, RecapPopupList popups) =>
        Answer(code, $"RC{page}_007", context, showCollected, () =>
        {
            GameData.assetInfo.cloverPoint += value;
            WJTSceneBase.Instance?.AssetUpdate();
            popups.OpenRewardCloverPopup(value);
        });

    /// <summary>
    /// No balance is touched for a ticket; a granted one only opens its popup.
    /// </summary>
    public static void Ticket(int code, int page, RecapRewardContext context, Action<bool> showCollected, RecapPopupList popups) =>
        Answer(code, $"RC{page}_008", context, showCollected, popups.OpenRewardTicketPopup, (TicketLimit, RecapTexts.TicketLimit));

    /// <summary>
    /// Granted: the gift is shown and marked collected. Already granted: marked collected, with the message. A refusal the page
    /// knows leaves the gift collectable; any other code is a fault.
    /// </summary>
    static void Answer(int code, string unhandled, RecapRewardContext context, Action<bool> showCollected, Action grant,
        (int Code, string Text)? refusal = null)
    {
        if (code == Granted)
        {
            grant();
            Collected(context, showCollected);
        }
        else if (code == AlreadyGranted)
        {
            Collected(context, showCollected);
            // The message comes after the mark, so the page already shows the gift as collected
            // behind it.
            GlobalPopup.MessageBoxTitle(RecapTexts.FailTitle, RecapTexts.AlreadyGranted);
        }
        else if (code == refusal?.Code)
        {
            GlobalPopup.MessageBoxTitle(RecapTexts.FailTitle, refusal.Value.Text);
        }
        else
        {
            GlobalPopup.AssertToChannel(false, unhandled, $"paring error - {code}");
        }
    }

    /// <summary>
    /// Context and page change together: the context keeps the state for later taps and rebuilds,
    /// while the callback changes what is on screen now.
    /// </summary>
    static void Collected(RecapRewardContext context, Action<bool> showCollected)
    {
        context.SetRewardReceived();
        showCollected(true);
    }
}
