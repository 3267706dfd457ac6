/*
 * Pages 6 to 12 of the recap, each showing its own slice of RecapContext. Parsing must run first,
 * because IsEnable, Build, Reset and the gift handlers read the _context it stores. A figure page
 * lists its spins with their numbers, and RecapFigurePage fills, resets and rolls them from that
 * list. A gift page sends its button press through Collect, and the answer from RecapAPIManager
 * goes to RecapGift along with the reward and UpdateReceiveButton. RecapStep7 has neither figures
 * nor gift, while RecapStep12 has a gift but no figures and so handles its press itself.
 */
namespace Zedaz.Client.Events.Recap;

/// <summary>A page whose figures are set afresh on each reset and roll one after the other when its clip says so.</summary>
public abstract class RecapFigurePage : RecapStep
{
    /// <summary>
    /// The order of the pairs is the order in which the spins are handed over to roll. The
    /// overrides build the list on each read, so the numbers are those the context holds at that
    /// moment.
    /// </summary>
    protected abstract IEnumerable<(NumberSpin Spin, int Number)> Figures { get; }

    public override void Build()
    {
        foreach (var (spin, number) in Figures)
            spin.SetNumber(number);
        base.Build();
    }

    public override void Reset()
    {
        // Each spin is reset before its number is set, so it leaves the loop holding the context's
        // current number.
        foreach (var (spin, number) in Figures)
        {
            spin.Reset();
            spin.SetNumber(number);
        }

        base.Reset();
    }

    public override void Idle()
    {
        base.Idle();
        foreach (var (spin, _) in Figures)
            spin.Play(NumberSpin.PlayMode.None);
    }

    /// <summary>
    /// The base event is passed on as a callback rather than called here, so it waits for RollThen
    /// to invoke it. A base method group binds without virtual dispatch, so the callback does not
    /// lead back into this override.
    /// </summary>
    public override void OpenEvent() => RollThen(base.OpenEvent, Figures.Select(figure => figure.Spin).ToArray());

    public override void ReOpenEvent() => RollThen(base.ReOpenEvent, Figures.Select(figure => figure.Spin).ToArray());
}

public sealed class RecapStep6 : RecapFigurePage
{
    public NumberSpin _enterCount = null!, _itemCount = null!, _topRankCount = null!;

    /// <summary>
    /// Null until Parsing runs; reading IsEnable or Figures before that throws.
    /// </summary>
    RecapStep6Context _context = null!;

    public override bool IsReturnalbePage => true;
    public override int PageNumber => 6;
    public override bool IsEnable => _context.IsEnable;

    public override void Parsing(RecapContext context) => _context = context.Step6;

    /// <summary>
    /// Entries, items, top ranks: the same order as the cards from left to right in
    /// RecapPageLayouts.SeasonRace.
    /// </summary>
    protected override IEnumerable<(NumberSpin, int)> Figures =>
        [(_enterCount, _context.SeasonRaceEnterCount), (_itemCount, _context.SeasonRaceItemCount), (_topRankCount, _context.SeasonRaceTopRankCount)];
}

/// <summary>Stands in for the season race of a player who never raced.</summary>
public sealed class RecapStep7 : RecapStep
{
    RecapStep7Context _context = null!;

    public override bool IsReturnalbePage => true;
    public override int PageNumber => 7;
    public override bool IsEnable => _context.IsEnable;

    public override void Parsing(RecapContext context) => _context = context.Step7;
}

/// <summary>A page with rolling figures and a gift whose button gives way to the collected mark.</summary>
public abstract class RecapGiftPage : RecapFigurePage
{
    public RecapAPIManager _apiManager = null!;
    public Node _receiveButton = null!, _receivedButton = null!;

    /// <summary>
    /// The concrete pages return their own _context, so Build, Collect and the answer's handler all
    /// work on one reward object.
    /// </summary>
    protected abstract RecapRewardContext Reward { get; }

    /// <summary>
    /// The button is brought in line with the reward here and on later calls to
    /// UpdateReceiveButton; Reset in this class leaves it alone.
    /// </summary>
    public override void Build()
    {
        UpdateReceiveButton(Reward.IsRewardReceived);
        base.Build();
    }

    public void UpdateReceiveButton(bool hasReward) => ShowCollected(_receiveButton, _receivedButton, hasReward);

    /// <summary>Every press is tracked; a gift already taken only shows so, and nothing is sent.</summary>
    protected void Collect(string what, Action ask)
    {
        TrackTouch(what);
        if (Reward.IsRewardReceived)
        {
            // Covers a button still on show although the reward is already marked as received: the
            // press swaps it for the mark.
            UpdateReceiveButton(true);
            return;
        }

        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        ask();
    }
}

/// <summary>Pages 8 and 9 share the clover gift, of which only one takes part.</summary>
public abstract class RecapCloverPage : RecapGiftPage
{
    /// <summary>
    /// PageNumber goes out with the request and into the answer's handler, so this one method
    /// serves both page 8 and page 9. _popupList must be set by the time the answer arrives.
    /// </summary>
    public void OnClickReceiveCloverButton() => Collect(RecapContext.APPTRACKING_PARAMS_WHAT_CLOVER, () =>
        _apiManager.RequestReceiveClover(PageNumber, (code, value) => RecapGift.Clover(code, value, PageNumber, Reward, UpdateReceiveButton, _popupList!)));
}

public sealed class RecapStep8 : RecapCloverPage
{
    public NumberSpin _helpCount = null!, _helpedCount = null!, _activityScore = null!;

    RecapStep8Context _context = null!;

    public override bool IsReturnalbePage => true;
    public override int PageNumber => 8;
    public override bool IsEnable => _context.IsEnable;
    protected override RecapRewardContext Reward => _context;

    public override void Parsing(RecapContext context) => _context = context.Step8;

    protected override IEnumerable<(NumberSpin, int)> Figures =>
        [(_helpCount, _context.FamilyHelpCount), (_helpedCount, _context.FamilyHelpedCount), (_activityScore, _context.FamilyActivityScore)];
}

public sealed class RecapStep9 : RecapCloverPage
{
    public NumberSpin _familyCount = null!;

    RecapStep9Context _context = null!;

    public override bool IsReturnalbePage => true;
    public override int PageNumber => 9;
    public override bool IsEnable => _context.IsEnable;
    protected override RecapRewardContext Reward => _context;

    public override void Parsing(RecapContext context) => _context = context.Step9;

    protected override IEnumerable<(NumberSpin, int)> Figures => [(_familyCount, _context.FamilyCount)];
}

/// <summary>Pages 10 and 11 share the void ticket, taken after a word of advice about the challenge's hours.</summary>
public abstract class RecapTicketPage : RecapGiftPage
{
    /// <summary>
    /// Unlike the clover, the press sends nothing by itself: Collect opens the confirm popup, and
    /// RequestReciveReward is handed to it as the callback that sends the request.
    /// </summary>
    public void OnClickReceiveTicketButton() =>
        Collect(RecapContext.APPTRACKING_PARAMS_WHAT_TICKET, () => _popupList!.OpenRewardTicketConfirmPopup(null, RequestReciveReward));

    /// <summary>
    /// The answer's second value is dropped, since RecapGift.Ticket takes only the code.
    /// </summary>
    public void RequestReciveReward() =>
        _apiManager.RequestReceiveTicket(PageNumber, (code, _) => RecapGift.Ticket(code, PageNumber, Reward, UpdateReceiveButton, _popupList!));
}

public sealed class RecapStep10 : RecapTicketPage
{
    public Label _enterCount = null!;
    public NumberSpin _7winCount = null!, _6winCount = null!, _5winCount = null!;

    RecapStep10Context _context = null!;

    public override bool IsReturnalbePage => true;
    public override int PageNumber => 10;
    public override bool IsEnable => _context.IsEnable;
    protected override RecapRewardContext Reward => _context;

    public override void Parsing(RecapContext context) => _context = context.Step10;

    // Rolled from five wins up to seven.
    protected override IEnumerable<(NumberSpin, int)> Figures =>
        [(_5winCount, _context.WinChallenge5WinCount), (_6winCount, _context.WinChallenge6WinCount), (_7winCount, _context.WinChallenge7WinCount)];

    /// <summary>
    /// The entry count is a plain Label and not a spin, so it cannot be part of Figures. Build and
    /// Reset therefore both write it before the base class handles the three spins.
    /// </summary>
    public override void Build()
    {
        _enterCount.Text = $"{_context.WinChallengeCount}";
        base.Build();
    }

    public override void Reset()
    {
        _enterCount.Text = $"{_context.WinChallengeCount}";
        base.Reset();
    }
}

public sealed class RecapStep11 : RecapTicketPage
{
    public NumberSpin _7winUserCount = null!;

    RecapStep11Context _context = null!;

    public override bool IsReturnalbePage => true;
    public override int PageNumber => 11;
    public override bool IsEnable => _context.IsEnable;
    protected override RecapRewardContext Reward => _context;

    public override void Parsing(RecapContext context) => _context = context.Step11;

    protected override IEnumerable<(NumberSpin, int)> Figures => [(_7winUserCount, _context.WinChallenge7WinUserCount)];
}

/// <summary>The closing page and its surprise gift of money.</summary>
public sealed class RecapStep12 : RecapStep
{
    public RecapAPIManager _apiManager = null!;
    public Node _receiveButton = null!, _receivedButton = null!;

    RecapStep12Context _context = null!;

    public override bool IsReturnalbePage => true;
    public override int PageNumber => 12;
    public override bool IsEnable => _context.IsEnable;

    public override void Parsing(RecapContext context) => _context = context.Step12;

    public override void Build()
    {
        UpdateReceiveButton(_context.IsRewardReceived);
        base.Build();
    }

    public void UpdateReceiveButton(bool hasReward) => ShowCollected(_receiveButton, _receivedButton, hasReward);

    /// <summary>
    /// Follows the same order as RecapGiftPage.Collect: track, stop if already received, play the
    /// sound, then ask. That class is not the base here because it demands a list of figures, and
    /// this page has none.
    /// </summary>
    public void OnReciveReward()
    {
        TrackTouch(RecapContext.APPTRACKING_PARAMS_WHAT_REWARD);
        if (_context.IsRewardReceived)
        {
            UpdateReceiveButton(true);
            return;
        }

        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        _apiManager.RequestReceiveSurprise(PageNumber, (code, value) => RecapGift.Money(code, value, "RC12_008", _context,
            UpdateReceiveButton, _popupList!));
    }
}
