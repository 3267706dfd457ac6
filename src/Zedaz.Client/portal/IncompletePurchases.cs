using static Zedaz.Client.Portal.pConst.TPlus;

namespace Zedaz.Client.Portal;

/// <summary>Purchases that are paid and not yet granted, by pay id and oldest first. The SDK's thread adds to it too.</summary>
sealed class IncompletePurchases
{
    readonly Lock gate = new();
    readonly OrderedDictionary<string, JsonDictionary> documents = [];

    public bool IsEmpty
    {
        get
        {
            lock (gate)
                return documents.Count == 0;
        }
    }

    /// <summary>A pay id that is already listed keeps its first document.</summary>
    public void Add(string? payId, JsonDictionary document)
    {
        if (string.IsNullOrEmpty(payId))
            return;
        lock (gate)
            documents.TryAdd(payId, document);
    }

    /// <summary>
    /// Adds each purchase of the SDK's list, in the shape of a successful answer of its own. An element that is no object is
    /// passed over, so that one bad element costs none of the purchases after it.
    /// </summary>
    public void AddAll(string unfinishedAnswer)
    {
        if (Json.Deserialize(unfinishedAnswer) is not { } answer || answer.GetCodeOrDefault(QX_RES_RESPONSE_CODE, -1) != 0)
            return;
        var purchases = answer.GetValueOrDefault(QX_RES_VALUE) as JsonList ?? [];
        foreach (var purchase in purchases.OfType<JsonDictionary>())
            Add(purchase.GetText("pay_id"), new() { [QX_RES_RESPONSE_CODE] = 0L, [QX_RES_VALUE] = purchase });
    }

    public void Remove(string? payId)
    {
        lock (gate)
            documents.Remove(payId ?? "");
    }

    public JsonDictionary? Pop()
    {
        lock (gate)
            return documents.Count > 0 && documents.Remove(documents.GetAt(0).Key, out var oldest) ? oldest : null;
    }

    public void Clear()
    {
        lock (gate)
            documents.Clear();
    }
}
