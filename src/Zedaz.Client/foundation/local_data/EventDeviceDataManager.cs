namespace Zedaz.Client.Foundation;

/// <summary>Named event records that belong to the device.</summary>
public sealed class EventDeviceDataManager : Singleton<EventDeviceDataManager>
{
    readonly EventRecordFile file = new("eventDeviceData.data", "eventDeviceData");

    /// <summary>The record's data as JSON; empty when there is none or it has expired.</summary>
    public string ReadData(string eventName) => file.Read(eventName);

    /// <param name="expireDate">The last day on which the record is valid, as yyyyMMdd; 99999999 for ever.</param>
    public void WriteData(long expireDate, string eventName, string jsonStringData) => file.Write(expireDate, eventName, jsonStringData);

    /// <summary>Every record, read afresh, as a JSON array.</summary>
    public string GetEventDeviceList()
    {
        file.Load();
        return file.ToString();
    }

    protected override void OnCreateInstance() => file.Load();
}
