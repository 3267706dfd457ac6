namespace Zedaz.Client.Foundation;

/// <summary>Which of the shipped apps this process plays.</summary>
public enum Edition
{
    Phone,
    Apple,
    Partner,
    Pc,
}
