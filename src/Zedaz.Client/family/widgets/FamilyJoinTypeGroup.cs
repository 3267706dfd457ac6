namespace Zedaz.Client.Families;

/// <summary>One join rule of the selector: a lit and an unlit button, and what a press asks for.</summary>
public sealed class FamilyJoinTypeItem : Component
{
    public FamilyJoinType type;
    Node objectOn = null!, objectOff = null!;
    Action<bool>? clickAcion;

    public bool action { get; private set; }

    public static Node Build(FamilyJoinType type, out FamilyJoinTypeItem item)
    {
        var i = item = new FamilyJoinTypeItem { type = type };
        var caption = FamilyUtil.ConvertJoinTypeToString(type);
        return Kit.Group(
                Kit.Button(caption, () => i.OnClickButton(isOn: true), ButtonTone.Green, "check").Named("On").Stretch().Bind(out i.objectOn).Hidden(),
                Kit.Button(caption, () => i.OnClickButton(isOn: false), ButtonTone.Tan).Named("Off").Stretch().Bind(out i.objectOff))
            .Named($"JoinType{type}").Sized(200, 56).With(i);
    }

    public FamilyJoinTypeItem SetActive(bool on)
    {
        objectOn.SetActive(on);
        objectOff.SetActive(!on);
        return this;
    }

    public void SetType(Action<bool> callback) => clickAcion = callback;

    /// <summary>The button pressed stands for a state; the press asks for the other one.</summary>
    public void OnClickButton(bool isOn)
    {
        action = !isOn;
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        clickAcion?.Invoke(action);
    }
}

/// <summary>
/// The join rule of the create, filter and settings popups: one rule at a time, or each rule on and off by itself, which the
/// filter reads as both, either or neither.
/// </summary>
public sealed class FamilyJoinTypeGroup : Component
{
    FamilyJoinTypeItem auto = null!, approve = null!;
    bool toggleFlag = true;
    FamilyJoinType type = FamilyJoinType.None;
    readonly bool[] types = new bool[2];

    public static Node Build(out FamilyJoinTypeGroup group)
    {
        var g = group = new FamilyJoinTypeGroup();
        return Kit.Row(FamilyJoinTypeItem.Build(FamilyJoinType.Auto, out g.auto), FamilyJoinTypeItem.Build(FamilyJoinType.Approve, out g.approve))
            .Named("JoinTypeGroup").Gap(12).With(g);
    }

    public FamilyJoinType JoinType => type;

    public FamilyJoinType JoinTypes => (types[0], types[1]) switch
    {
        (true, true) => FamilyJoinType.ALL,
        (true, false) => FamilyJoinType.Auto,
        (false, true) => FamilyJoinType.Approve,
        _ => FamilyJoinType.None,
    };

    /// <param name="oneChoice">One rule at a time; otherwise each item switches by itself.</param>
    public void Initialize(FamilyJoinType initial, bool oneChoice = true)
    {
        toggleFlag = oneChoice;
        foreach (var item in new[] { auto, approve })
        {
            var kind = item.type;
            item.SetType(on =>
            {
                if (!toggleFlag)
                    SetTypes(kind, on);
                else if (on)
                    SetType(kind);
            });
        }

        if (oneChoice)
            SetType(initial);
        else
            SetTypes(initial, false);
    }

    public void SetType(FamilyJoinType value)
    {
        type = value;
        switch (value)
        {
            case FamilyJoinType.None:
                auto.SetActive(false);
                approve.SetActive(false);
                break;
            case FamilyJoinType.Approve:
                approve.SetActive(true);
                if (toggleFlag)
                    auto.SetActive(false);
                break;
            case FamilyJoinType.Auto:
                auto.SetActive(true);
                if (toggleFlag)
                    approve.SetActive(false);
                break;
        }
    }

    public void SetTypes(FamilyJoinType value, bool on)
    {
        switch (value)
        {
            case FamilyJoinType.None:
                (types[0], types[1]) = (false, false);
                auto.SetActive(false);
                approve.SetActive(false);
                break;
            case FamilyJoinType.Auto:
                types[0] = on;
                auto.SetActive(on);
                break;
            case FamilyJoinType.Approve:
                types[1] = on;
                approve.SetActive(on);
                break;
        }
    }

    /// <summary>The first stands for the Auto item and the second for the Approve item; None clears its place.</summary>
    public void SetJoinTypes(FamilyJoinType first, FamilyJoinType second)
    {
        foreach (var (value, index, item) in new[] { (first, 0, auto), (second, 1, approve) })
        {
            if (value == FamilyJoinType.None)
            {
                types[index] = false;
                item.SetActive(false);
            }
            else if (value is FamilyJoinType.Auto or FamilyJoinType.Approve)
            {
                types[(int)value] = true;
                item.SetActive(true);
            }
        }
    }
}
