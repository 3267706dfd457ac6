namespace Zedaz.Client.Families;

/// <summary>
/// The join rule's two items, "자동 가입" and "승인 후 가입". In one-choice mode one of them is the rule a family keeps; in
/// multi-choice mode (the join list's filter) each switches on and off by itself.
/// </summary>
public sealed class FamilyJoinTypeGroup : Component
{
    Toggle auto = null!, approve = null!;
    bool toggleFlag = true;
    FamilyJoinType type = FamilyJoinType.None;
    readonly bool[] types = new bool[2];

    public static Node Build(out FamilyJoinTypeGroup group)
    {
        var g = group = new FamilyJoinTypeGroup();
        return Kit.Row(
                Kit.CheckBox("자동 가입", on => g.OnItem(FamilyJoinType.Auto, on)).Named("Auto").Do(n => g.auto = n.Get<Toggle>()!),
                Kit.CheckBox("승인 후 가입", on => g.OnItem(FamilyJoinType.Approve, on)).Named("Approve").Do(n => g.approve = n.Get<Toggle>()!))
            .Named("JoinTypeGroup").Gap(36).With(g);
    }

    /// <summary>True chooses one rule at a time, false lets both items switch by themselves.</summary>
    public void Initialize(FamilyJoinType initial, bool oneChoice = true)
    {
        toggleFlag = oneChoice;
        if (oneChoice)
            SetType(initial);
        else
            SetTypes(FamilyJoinType.None, false);
    }

    public FamilyJoinType JoinType => type;

    /// <summary>The filter's choice: both items are every family, neither is none.</summary>
    public FamilyJoinType JoinTypes => (types[0], types[1]) switch
    {
        (true, true) => FamilyJoinType.ALL,
        (true, false) => FamilyJoinType.Auto,
        (false, true) => FamilyJoinType.Approve,
        _ => FamilyJoinType.None,
    };

    public void SetType(FamilyJoinType value)
    {
        type = value;
        switch (value)
        {
            case FamilyJoinType.None:
                auto.SetSilently(false);
                approve.SetSilently(false);
                break;
            case FamilyJoinType.Auto:
                auto.SetSilently(true);
                if (toggleFlag)
                    approve.SetSilently(false);
                break;
            case FamilyJoinType.Approve:
                approve.SetSilently(true);
                if (toggleFlag)
                    auto.SetSilently(false);
                break;
        }
    }

    public void SetTypes(FamilyJoinType kind, bool on)
    {
        switch (kind)
        {
            case FamilyJoinType.None:
                types[0] = types[1] = false;
                auto.SetSilently(false);
                approve.SetSilently(false);
                break;
            case FamilyJoinType.Auto:
                types[0] = on;
                auto.SetSilently(on);
                break;
            case FamilyJoinType.Approve:
                types[1] = on;
                approve.SetSilently(on);
                break;
        }
    }

    /// <summary>The first element stands for the Auto item and the second for the Approve item; <c>None</c> clears its place.</summary>
    public void SetJoinTypes(FamilyJoinType first, FamilyJoinType second)
    {
        types[0] = types[1] = false;
        auto.SetSilently(false);
        approve.SetSilently(false);
        if (first != FamilyJoinType.None)
            SetTypes(first, true);
        if (second != FamilyJoinType.None)
            SetTypes(second, true);
    }

    void OnItem(FamilyJoinType kind, bool on)
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        if (!toggleFlag)
            SetTypes(kind, on);
        else if (on)
            SetType(kind);
        else
            SetType(type); // one rule always stays chosen
    }
}
