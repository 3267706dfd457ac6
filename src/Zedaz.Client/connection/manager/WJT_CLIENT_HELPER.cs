using WJT;

namespace Zedaz.Client.Connection;

/// <summary>Wraps the game-server client and hands its events, one at a time, to those who registered for them.</summary>
public sealed class WJT_CLIENT_HELPER : WeakDelegateHolder
{
    public const string SecureTransport = "wss";

    readonly Dictionary<AnsMessageType, Action<IAnswer>?> m_dicAnsCallBack = [];
    readonly List<WeakDelegate> delegateList = [];
    Action<WJTEventType, IWJTEvent>? m_eventCallBack;
    IWJTClient? m_client;

    static WJT_CLIENT_HELPER() => ProcessState.OnReset(() => CreateClient = WJTClient.CreateClient);

    /// <summary>True from a pumped <c>Connected</c> event until the loss of the connection has been pumped.</summary>
    public bool IsConnected { get; private set; }

    /// <summary>The client's counters; all zero before the first connect.</summary>
    public WJTTraffic Traffic => (m_client as WJTClient)?.Traffic ?? default;

    internal static Func<WJTClientOptions, IWJTClient> CreateClient { get; set; } = WJTClient.CreateClient;

    IWJTClient Client => m_client ??= CreateClient(new WJTClientOptions
    {
        Time = Time.Clock,
        ScrambleKey = Settings.Number("gameServer.scrambleKey"),
        WebProbeUrl = Settings.Text("gameServer.webProbe"),
        FirstGatewayProbeUrl = Settings.Text("gameServer.firstGatewayProbe"),
        SecondGatewayProbeUrl = Settings.Text("gameServer.secondGatewayProbe"),
        Trust = LaunchSettings.Current.ServerTrust,
    });

    /// <summary>Connects to one of the gateway's hosts, over TCP or (<paramref name="transport"/> "wss") over TLS.</summary>
    public void Connect(WJTInfo gateway, string transport)
    {
        string[] hosts = gateway.ip2 == "" ? [gateway.ip1] : [gateway.ip1, gateway.ip2];
        if (transport == SecureTransport)
            Client.Connect(Array.ConvertAll(hosts, host => new UriBuilder(SecureTransport, host, gateway.securePort, "/").Uri.AbsoluteUri));
        else if (hosts is [var only])
            Client.Connect(only, gateway.port);
        else
            Client.Connect(hosts, gateway.port);
    }

    public void Connect(string strIP, int iPort) => Client.Connect(strIP, iPort);

    public void Connect(string[] strIPs, int iPort) => Client.Connect(strIPs, iPort);

    /// <summary>Without an established connection the request is dropped.</summary>
    public void Send(IRequest request) => m_client?.Send(request);

    public void Pause(double time) => m_client?.Pause(time);

    public void Resume() => m_client?.Resume();

    /// <summary>Closes the connection at once and forgets every receiver.</summary>
    public void Close()
    {
        m_client?.Close(graceful: false);
        m_client?.Dispose();
        m_client = null;
        m_eventCallBack = null;
        RemoveAnsAllCallBack();
        delegateList.ForEach(record => record.Drop());
    }

    /// <summary>Adds a receiver of connection events; null removes them all.</summary>
    public void SetCallBack(Action<WJTEventType, IWJTEvent>? eventCallBack) =>
        m_eventCallBack = eventCallBack is null ? null : m_eventCallBack - eventCallBack + eventCallBack;

    /// <summary>Adding a receiver twice leaves one copy, at the end.</summary>
    public void AddAnsCallBack(AnsMessageType eAnsType, Action<IAnswer> callBack) =>
        m_dicAnsCallBack[eAnsType] = m_dicAnsCallBack.GetValueOrDefault(eAnsType) - callBack + callBack;

    public void RemoveAnsCallBack(AnsMessageType eAnsType, Action<IAnswer> callBack) =>
        m_dicAnsCallBack[eAnsType] = m_dicAnsCallBack.GetValueOrDefault(eAnsType) - callBack;

    public void RemoveAnsAllCallBack() => m_dicAnsCallBack.Clear();

    /// <summary>Pops and dispatches at most one event.</summary>
    public void Update()
    {
        switch (m_client?.PopEvent())
        {
            case { EventType: WJTEventType.Connected or WJTEventType.Disconnected or WJTEventType.ErrorConnect } change:
                IsConnected = change.EventType == WJTEventType.Connected;
                m_eventCallBack?.Invoke(change.EventType, change);
                break;
            case { EventType: WJTEventType.RecvMessage, Message: { } answer }:
                m_dicAnsCallBack.GetValueOrDefault(answer.MessageType)?.Invoke(answer);
                break;
        }
    }

    public void delegateHolder(WeakDelegate target, bool isAdd)
    {
        if (isAdd)
            delegateList.Add(target);
        else
            delegateList.Remove(target);
    }
}
