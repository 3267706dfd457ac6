namespace Zedaz.Client.Table;

/// <summary>
/// Who plays each type of table message in one scene. Any scene that hosts a table keeps one: it finds the
/// <see cref="ReceivesAttribute"/> methods of its components with <see cref="RegistIn"/>, and its queue hands each message
/// to <see cref="Dispatch"/> and waits as long as that says.
/// </summary>
public sealed class MessageReceivers
{
    readonly Dictionary<eSC_TYPE, List<Func<SC_Request, float>>> receiverDict = [];

    /// <summary>Nothing has registered yet, as before the scene's components have started.</summary>
    public bool IsEmpty => receiverDict.Count == 0;

    /// <summary>Adds a receiver after those that the type has already.</summary>
    public void Regist(eSC_TYPE type, Func<SC_Request, float> receiver)
    {
        if (!receiverDict.TryAdd(type, [receiver]))
            receiverDict[type].Add(receiver);
    }

    /// <summary>Every receiver of the components under the scene's root, the inactive too.</summary>
    public void RegistIn(Node scene)
    {
        foreach (var (type, receiver) in ReceivesAttribute.FindIn(scene))
            Regist(type, receiver);
    }

    /// <summary>Every receiver that a plain object declares.</summary>
    public void RegistOf(object owner)
    {
        foreach (var (type, receiver) in ReceivesAttribute.FindOn(owner))
            Regist(type, receiver);
    }

    /// <summary>Calls each receiver of the message's type in turn, and gives the longest wait that any asked, 0 at least.</summary>
    public float Dispatch(SC_Request request) =>
        receiverDict.GetValueOrDefault(request.Type, []).Aggregate(0f, (seconds, receiver) => Math.Max(seconds, receiver(request)));

    public void Clear() => receiverDict.Clear();
}
