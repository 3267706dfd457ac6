namespace Zedaz.Client.Table;

/// <summary>The server has said something that cannot be true of the table on screen.</summary>
public sealed class OutOfStepException(eRESYNC_REASON reason, string fault) : Exception($"The table is out of step: {fault}.")
{
    public eRESYNC_REASON Reason { get; } = reason;
}
