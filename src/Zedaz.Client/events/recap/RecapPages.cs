/*
 * The recap's opening page, the games of the year, the daily players page that can stand in for
 * them, and the helper that shows a sum of money on two spins. Parsing stores each page's context
 * and must come before IsEnable, Build or Reset. Build and Reset put the numbers into the spins,
 * and the open events roll them before the base event goes on. RecapStep2 times its rolls with a
 * routine of its own, while RecapStep3 leaves its single spin to RollThen.
 */
using System.Globalization;

namespace Zedaz.Client.Events.Recap;

/// <summary>The opening page; it has no figures and no mark.</summary>
public sealed class RecapStep1 : RecapStep
{
    RecapStep1Context _context = null!;

    public override bool IsReturnalbePage => false;
    public override int PageNumber => 1;
    public override bool IsEnable => _context.IsEnable;

    public override void Parsing(RecapContext context) => _context = context.Step1;
}

/// <summary>The games of the year: played, the best score and win, the players sent all-in; rolled half a second apart.</summary>
public sealed class RecapStep2 : RecapStep
{
    public NumberSpin _playCount = null!, _maxWinPoint = null!, _maxWinMoneyLarge = null!, _maxWinMoneySmall = null!, _allInPlayerCount = null!;
    public Label _maxWinMoneyLargeUnit = null!, _maxWinMoneySmallUnit = null!;

    RecapStep2Context _context = null!;
    /// <summary>
    /// Kept so that a reset or a new start can stop the sequence midway.
    /// </summary>
    Routine? infoPlayRoutine;
    const float numberSpinInterval = 0.5f;

    public override bool IsReturnalbePage => true;
    public override int PageNumber => 2;
    public override bool IsEnable => _context.IsEnable;

    public override void Parsing(RecapContext context) => _context = context.Step2;

    public override void Build()
    {
        _playCount.SetNumber(_context.PlayCount);
        _maxWinPoint.SetNumber(_context.MaxWinPoint);
        BuildMaxWinMoneyText();
        _allInPlayerCount.SetNumber(_context.AllInPlayerCount);
        base.Build();
    }

    public override void Reset()
    {
        // Stopped first, or a sequence still waiting would go on to roll spins that have just been
        // reset and then call its base event.
        StopInfoSpin();
        foreach (var (spin, number) in new[] { (_playCount, _context.PlayCount), (_maxWinPoint, _context.MaxWinPoint) })
        {
            spin.Reset();
            spin.SetNumber(number);
        }

        _maxWinMoneyLarge.Reset();
        _maxWinMoneySmall.Reset();
        // Sets the numbers again and also decides anew whether the larger spin and its unit are
        // shown.
        BuildMaxWinMoneyText();
        _allInPlayerCount.Reset();
        _allInPlayerCount.SetNumber(_context.AllInPlayerCount);
        base.Reset();
    }

    public override void Idle()
    {
        base.Idle();
        // The larger money spin is inactive when the sum has a single group, so inactive spins are
        // passed over.
        foreach (var spin in new[] { _playCount, _maxWinPoint, _maxWinMoneyLarge, _maxWinMoneySmall, _allInPlayerCount })
            if (spin.Node.IsActive)
                spin.Play(NumberSpin.PlayMode.None);
    }

    public void BuildMaxWinMoneyText() =>
        RecapMoneyFigure.Show(_context.MaxWinMoney, "냥!", _maxWinMoneyLarge, _maxWinMoneyLargeUnit, _maxWinMoneySmall, _maxWinMoneySmallUnit);

    public override void OpenEvent() => StartInfoSpin(base.OpenEvent);

    public override void ReOpenEvent() => StartInfoSpin(base.ReOpenEvent);

    /// <summary>
    /// Any earlier sequence is stopped before the new one starts, so two never roll the same spins
    /// at once.
    /// </summary>
    void StartInfoSpin(Action then)
    {
        StopInfoSpin();
        infoPlayRoutine = StartRoutine(PlayInfoSpin(then));
    }

    public void StopInfoSpin()
    {
        infoPlayRoutine?.Stop();
        infoPlayRoutine = null;
    }

    /// <summary>
    /// Rolls start at 0, 0.5, 1 and 1.5 seconds, with both money spins sharing the third. Two more
    /// waits give the last roll a full second, so the base event runs at about 2.5 seconds. If the
    /// routine is stopped earlier, that event is not called.
    /// </summary>
    IEnumerable<Wait> PlayInfoSpin(Action then)
    {
        _ = _playCount.Play(NumberSpin.PlayMode.OnceAtAll);
        yield return Wait.Seconds(numberSpinInterval);
        _ = _maxWinPoint.Play(NumberSpin.PlayMode.OnceAtAll);
        yield return Wait.Seconds(numberSpinInterval);
        if (_maxWinMoneyLarge.Node.IsActive)
            _ = _maxWinMoneyLarge.Play(NumberSpin.PlayMode.OnceAtAll);
        _ = _maxWinMoneySmall.Play(NumberSpin.PlayMode.OnceAtAll);
        yield return Wait.Seconds(numberSpinInterval);
        _ = _allInPlayerCount.Play(NumberSpin.PlayMode.OnceAtAll);
        yield return Wait.Seconds(numberSpinInterval);
        yield return Wait.Seconds(numberSpinInterval);
        then();
    }
}

/// <summary>Stands in for the games of the year of a player with few games: how many play each day, in ten thousands.</summary>
public sealed class RecapStep3 : RecapStep
{
    public NumberSpin _userCount = null!;

    RecapStep3Context _context = null!;

    public override bool IsReturnalbePage => true;
    public override int PageNumber => 3;
    public override bool IsEnable => _context.IsEnable;

    public override void Parsing(RecapContext context) => _context = context.Step3;

    public override void Build()
    {
        _userCount.SetNumber(_context.DAUToViewNumber());
        base.Build();
    }

    public override void Reset()
    {
        // Reset comes before SetNumber, so the page number set last is what the next roll starts
        // with.
        _userCount.Reset();
        _userCount.SetNumber(_context.DAUToViewNumber());
        base.Reset();
    }

    public override void Idle()
    {
        base.Idle();
        _userCount.Play(NumberSpin.PlayMode.None);
    }

    public override void OpenEvent() => RollThen(base.OpenEvent, _userCount);

    public override void ReOpenEvent() => RollThen(base.ReOpenEvent, _userCount);
}

/// <summary>A money figure on two widgets: the higher unit group and the lower (or only) one, each with its unit.</summary>
public static class RecapMoneyFigure
{
    /// <summary>
    /// Reads the groups back from the formatted text. With "3만 500" and the suffix "냥!", the large
    /// pair gets 3 and "만", and the small pair gets 500 and "냥!". With "500" alone the large pair
    /// is hidden and the small one shows the same as before.
    /// </summary>
    public static void Show(long money, string smallSuffix, NumberSpin large, Label largeUnit, NumberSpin small, Label smallUnit)
    {
        try
        {
            var groups = DivMoney.GetDivMoneyString(money, 2, true, MONEY_TYPE.NONE).Split(' ', StringSplitOptions.RemoveEmptyEntries)
                .Select(Split).ToArray();
            var twoGroups = groups.Length >= 2 && groups[0].Number != 0;
            large.Node.SetActive(twoGroups);
            largeUnit.Node.SetActive(twoGroups);
            if (twoGroups)
            {
                large.SetNumber(groups[0].Number);
                largeUnit.Text = groups[0].Unit;
            }

            var last = twoGroups ? groups[1] : groups[0];
            small.SetNumber(last.Number);
            smallUnit.Text = last.Unit + smallSuffix;
        }
        catch (FormatException)
        {
            // Reached when a group does not begin with a digit, as with a leading minus sign. The
            // figure then falls back to a bare 0 without unit or suffix.
            large.Node.SetActive(false);
            largeUnit.Node.SetActive(false);
            small.SetNumber(0);
            smallUnit.Text = "";
        }
    }

    /// <summary>
    /// Cuts a group after its leading ASCII digits: "3456만" gives 3456 and "만", and "500" gives 500
    /// and an empty unit.
    /// </summary>
    static (int Number, string Unit) Split(string group)
    {
        var digits = new string(group.TakeWhile(char.IsAsciiDigit).ToArray());
        if (digits == "")
            throw new FormatException(group);
        return (int.Parse(digits, CultureInfo.InvariantCulture), group[digits.Length..]);
    }
}
