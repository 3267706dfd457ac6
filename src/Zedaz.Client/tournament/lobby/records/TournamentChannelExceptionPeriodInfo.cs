namespace Zedaz.Client.Tournaments;

/// <summary>The span for which the operator closed a channel, apart from its usual days and hours.</summary>
public sealed record TournamentChannelExceptionPeriodInfo(
    string EXCEPTION_PERIOD_START_DATE, string EXCEPTION_PERIOD_END_DATE, int EXCEPTION_PERIOD_REMAIN_DAYS)
{
    public static TournamentChannelExceptionPeriodInfo Read(JsonDictionary term) =>
        new(term.GetText("start_day"), term.GetText("end_day"), (int)term.GetLongOrDefault("remain_days"));
}
