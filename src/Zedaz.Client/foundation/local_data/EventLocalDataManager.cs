namespace Zedaz.Client.Foundation;

/// <summary>Named event records that belong to the logged-in account.</summary>
public sealed class EventLocalDataManager : Singleton<EventLocalDataManager>
{
    readonly EventRecordFile file = new("eventLocalData.data", "eventLocalData");

    static string currentUserGsn => $"{GameData.userInfo.gsn}";

    /// <inheritdoc cref="EventDeviceDataManager.ReadData"/>
    public string ReadData(string eventName) => OfCurrentAccount().Read(eventName);

    /// <inheritdoc cref="EventDeviceDataManager.WriteData"/>
    public void WriteData(long expireDate, string eventName, string jsonStringData) =>
        OfCurrentAccount().Write(expireDate, eventName, jsonStringData);

    /// <inheritdoc cref="EventDeviceDataManager.GetEventDeviceList"/>
    public string GetEventLocalData()
    {
        file.Load(currentUserGsn);
        return file.ToString();
    }

    // The file on disk may be the new account's own, so a change of account reads it before anything overwrites it.
    EventRecordFile OfCurrentAccount()
    {
        if (file.Owner != currentUserGsn)
            file.Load(currentUserGsn);
        return file;
    }
}
