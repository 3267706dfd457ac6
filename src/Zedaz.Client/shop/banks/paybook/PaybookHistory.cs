/*
 * Shows up to four past withdrawals for the selected bankbook and caches them per type.
 * InitHistoryContents either redraws from the cache or sends a request, whose answer
 * OnRecvPaybookHistory checks, stores and hands to SetHistoryList. The rows are a fixed set of
 * PaybookHistoryItem components made once by Build; drawing only fills, shows and hides them. A
 * type counts as loaded only after an acceptable answer, so a failed request is tried again the
 * next time that bankbook is selected.
 */
namespace Zedaz.Client.Shop;

/// <summary>The last withdrawals of each bankbook, fetched once per opening of the bankbook.</summary>
public sealed class PaybookHistory : Component
{
    public const string PAYBOOK_HISTORY = "content/api/user/paybook_his";
    /// <summary>
    /// Sets the number of row components and also the largest list the answer may carry; a longer
    /// one is refused with PB010.
    /// </summary>
    const int Rows = 4;

    readonly PaybookHistoryItem[] m_dataArr = new PaybookHistoryItem[Rows];
    readonly List<PaybookHistoryData> normalHistoryList = [], classHistoryList = [];
    /// <summary>
    /// Kept apart from the lists, because an empty list can also mean that the bankbook was loaded
    /// and has no withdrawals.
    /// </summary>
    bool isNormalHistoryInitialized, isClassHistoryInitialized;
    Node emptyText = null!;

    WJTHandle wjtHandle => field ??= new(this);

    public void InitHistoryContents(ePAYBOOK_TYPE type)
    {
        if (type == ePAYBOOK_TYPE.NORMAL ? isNormalHistoryInitialized : isClassHistoryInitialized)
            SetHistoryList(type);
        else
            ReqPaybookHistory(type);
    }

    /// <summary>
    /// The type is captured with the request, so the answer goes into the list of the bankbook it
    /// was asked for.
    /// </summary>
    void ReqPaybookHistory(ePAYBOOK_TYPE type) => wjtHandle.ReqWebAPI(
        PAYBOOK_HISTORY, new() { ["paybook_type"] = PaybookUtil.CodeOf(type) }, (url, response) => OnRecvPaybookHistory(response, type));

    void OnRecvPaybookHistory(string response, ePAYBOOK_TYPE type)
    {
        var answer = Json.Deserialize(response);
        var value = answer?.GetDictionaryOrDefault(Global.KEY_VALUE);
        // The first failing check gives the code: PB007 for no answer, PB008 for a result other
        // than 1, PB009 for a missing value. A null code therefore guarantees that value is not
        // null below.
        var code = answer is null ? "PB007" : answer.GetCodeOrDefault(Global.KEY_RESULT) != 1 ? "PB008" : value is null ? "PB009" : null;
        if (code is not null)
        {
            PaybookUtil.PaybookAssert(false, code);
            return;
        }
        var list = type == ePAYBOOK_TYPE.NORMAL ? normalHistoryList : classHistoryList;
        var entries = value!.GetListOrDefault("paybook_his");
        // An absent list means no withdrawals and is a valid result: the type is marked loaded and
        // the empty notice stays up.
        if (entries is null)
        {
            list.Clear();
            MarkLoaded(type);
            ClearHistoryList();
            return;
        }
        // A list that is present must hold 1 to 4 entries. Otherwise the type stays unloaded and
        // the cache keeps its former content.
        if (!PaybookUtil.PaybookAssert(entries.Count is >= 1 and <= Rows, "PB010"))
            return;
        MarkLoaded(type);
        list.Clear();
        list.AddRange(entries.Objects.Select(entry =>
            new PaybookHistoryData(entry.GetText("out_date"), entry.GetLong("out_money"), entry.GetLong("rest_money"))));
        SetHistoryList(type);
    }

    void MarkLoaded(ePAYBOOK_TYPE type)
    {
        if (type == ePAYBOOK_TYPE.NORMAL)
            isNormalHistoryInitialized = true;
        else
            isClassHistoryInitialized = true;
    }

    void SetHistoryList(ePAYBOOK_TYPE type)
    {
        // Hides all rows first, so that a shorter list leaves nothing behind from the other
        // bankbook.
        ClearHistoryList();
        var list = type == ePAYBOOK_TYPE.NORMAL ? normalHistoryList : classHistoryList;
        // Zip stops at the shorter side: two entries fill rows 0 and 1 in the order received,
        // while rows 2 and 3 stay hidden.
        foreach (var (entry, row) in list.Take(Rows).Zip(m_dataArr))
        {
            row.SetItemData(entry.m_outDate, entry.m_outMoney, entry.m_restMoney);
            row.Node.SetActive(true);
        }
        // ClearHistoryList has just shown the notice, so it must be hidden again when there are
        // entries.
        emptyText.SetActive(list.Count == 0);
    }

    void ClearHistoryList()
    {
        foreach (var row in m_dataArr)
        {
            row.SetItemData("", 0, 0);
            row.Node.SetActive(false);
        }
        emptyText.SetActive(true);
    }

    protected override void OnDestroy()
    {
        normalHistoryList.Clear();
        classHistoryList.Clear();
    }

    /// <summary>
    /// The rows start hidden and the empty notice does not, so the notice stands until an answer
    /// brings entries.
    /// </summary>
    public static Node Build(out PaybookHistory history)
    {
        var view = new PaybookHistory();
        history = view;
        var rows = new Node[Rows];
        for (var i = 0; i < Rows; i++)
            rows[i] = PaybookHistoryItem.Build(out view.m_dataArr[i]).Hidden();
        return Kit.Column(
                Kit.Row(Kit.Text("날짜", TextLook.Note).OneLine().Wide(170), Kit.Text("출금", TextLook.Note).OneLine().Wide(150),
                    Kit.Text("통장 잔액", TextLook.Note).OneLine().Wide(150)).Tall(36),
                Kit.Column(rows).Gap(6),
                Kit.Text("출금 내역이 없습니다.", TextLook.Note).Named("NoHistory").Bind(out view.emptyText))
            .Gap(8).Wide(500).Dock(Align.Top).Named("History").With(view);
    }
}

public sealed record PaybookHistoryData(string m_outDate, long m_outMoney, long m_restMoney);

/// <summary>One withdrawal: when, how much, and what the bankbook held after.</summary>
public sealed class PaybookHistoryItem : Component
{
    Label m_date = null!, m_withdrawMoney = null!, m_paybookMoney = null!;

    public void SetItemData(string data, long withdrawMoney, long paybookMoney)
    {
        m_date.Text = PaybookUtil.PaybookDateFormat(ePAYBOOK_DATE_TYPE.HISTORY_ITEM, data);
        m_withdrawMoney.Text = Change(withdrawMoney);
        m_paybookMoney.Text = paybookMoney == 0 ? "0냥" : DivMoney.GetDivMoneyString(paybookMoney);
    }

    /// <summary>
    /// Expects withdrawals as negative amounts: -50000 is negated to 50000 for formatting and gets
    /// its minus sign in front. Zero is handled apart so that it carries no sign.
    /// </summary>
    public static string Change(long withdrawMoney) => withdrawMoney == 0 ? "0냥" : "-" + DivMoney.GetDivMoneyString(-withdrawMoney);

    public static Node Build(out PaybookHistoryItem item)
    {
        var row = new PaybookHistoryItem();
        item = row;
        return Kit.Row(
                Kit.Text("", TextLook.Light, 22).OneLine().Wide(170).Bind(out row.m_date),
                Kit.Text("", TextLook.Money, 24).OneLine().Wide(150).Bind(out row.m_withdrawMoney),
                Kit.Text("", TextLook.Light, 22).OneLine().Wide(150).Bind(out row.m_paybookMoney))
            .Pad((10, 0)).Tall(56).On("panel_dark").Named("HistoryRow").With(row);
    }
}
