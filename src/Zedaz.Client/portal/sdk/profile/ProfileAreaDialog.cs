/*
 * Runs a two-step choice, first of a district and then of a county, and reports the result as one
 * JSON text. The caller sets DateLoader and calls init; OnStart then asks the loader for the
 * districts, and choosing one asks it for that district's counties. Lists come back later through
 * loadAreaData, so each step draws whatever its map holds at that moment. The chosen serials serve
 * both to highlight a button and to build the report.
 */
using static Zedaz.Client.Portal.QXGUIHelper;
using AreaMap = System.Collections.Generic.OrderedDictionary<string, string>;

namespace Zedaz.Client.Portal;

/// <summary>A routine that fetches the districts (for an empty serial) or a district's counties into the dialog.</summary>
public delegate IEnumerable<Wait> AreaDataLoader(string srl, ProfileAreaDialog dialog);

/// <summary>Lets the player choose a district, and then one of its counties.</summary>
public sealed class ProfileAreaDialog : QXDialog
{
    const int ButtonsPerRow = 4;
    /// <summary>
    /// Compared with the name the list shows, not with a serial, so it must match the portal's
    /// Korean text exactly.
    /// </summary>
    const string DistrictWithoutCounties = "세종시";

    readonly Sprite? profileAreaBackground = Load("qx_profileArea_bg");
    readonly Sprite? backButton = Load("qx_profile_back");
    readonly GuiStyle backStyle = new() { Margin = (13, 9, 0, 0) };
    readonly GuiStyle profileAreaOnStyle = AreaStyle("qx_btn_profileArea_on", Color.Black);
    readonly GuiStyle profileAreaOffStyle = AreaStyle("qx_btn_profileArea_off", Color.Grey);

    /// <summary>
    /// The serials start from init, but the names stay null until a button is pressed, since init
    /// is given none.
    /// </summary>
    string? myFirstAreaSrl, myFirstAreaName, mySecondAreaSrl, mySecondAreaName;
    AreaMap firstAreaMap = [], secondAreaMap = [];
    Step step;

    enum Step { Districts, Counties }

    /// <summary>
    /// Has to be set before OnStart runs, as the districts are asked for there; LoadList does
    /// nothing while it is null.
    /// </summary>
    public AreaDataLoader? DateLoader { get; set; }

    protected override Sprite? Background => profileAreaBackground;

    public void init(string districtSrl, string countySrl, QXEventHandler handler) =>
        (myFirstAreaSrl, mySecondAreaSrl, callback) = (districtSrl, countySrl, handler);

    /// <summary>The counties of a district that is no longer the chosen one are ignored.</summary>
    public void loadAreaData(string? srl, AreaMap serialsByName)
    {
        // An empty serial marks the district list. Otherwise the reply must match the present
        // choice: if the player picks 11, goes back and picks 12, a late reply for 11 is dropped.
        if (string.IsNullOrEmpty(srl))
            firstAreaMap = serialsByName;
        else if (srl == myFirstAreaSrl)
            secondAreaMap = serialsByName;
    }

    public string myAreaData() => JSON.ToJson(new JsonMap
    {
        ["district_srl"] = myFirstAreaSrl,
        ["district_name"] = myFirstAreaName,
        ["county_srl"] = mySecondAreaSrl,
        ["county_name"] = mySecondAreaName,
    });

    protected override void OnStart() => LoadList("");

    protected override void DrawContent()
    {
        Horizontal(() =>
        {
            // Going back changes just the step, so the districts already loaded are shown again
            // without a new request.
            if (step == Step.Counties)
                ImageButton(backButton, 1, () => step = Step.Districts, backStyle);
            FlexibleSpace();
            ImageButton(closeButton, userCancel);
        });
        Space(40);
        Horizontal(30, null, () => TouchableScrollView(null, 30, () =>
        {
            if (step == Step.Districts)
                DrawList(firstAreaMap, myFirstAreaSrl, ChooseDistrict);
            else
                DrawList(secondAreaMap, mySecondAreaSrl, ChooseCounty);
        }));
        Space(25);
    }

    static GuiStyle AreaStyle(string texture, Color ink) => new()
    {
        FontSize = QXResizeUtil.ResizeTextSizeByScreenSize(18),
        Padding = (5, 10),
        Margin = (6, 4, 6, 30),
        TextColor = ink,
        Background = Load(texture),
    };

    void DrawList(AreaMap areas, string? chosenSrl, Action<string, string> choose)
    {
        // Ten areas make rows of 4, 4 and 2.
        foreach (var row in areas.Chunk(ButtonsPerRow))
        {
            Horizontal(() =>
            {
                foreach (var (name, srl) in row)
                {
                    // Serials are compared, not names, so the value given to init is highlighted
                    // before anything is pressed.
                    var style = srl == chosenSrl ? profileAreaOnStyle : profileAreaOffStyle;
                    Button(name, style, style.Background?.Size ?? default, () => choose(name, srl));
                }
            });
        }
    }

    void ChooseDistrict(string name, string srl)
    {
        QXUtils.Log($"first area clicked:{name}");
        (myFirstAreaSrl, myFirstAreaName) = (srl, name);
        // This district has no second step: the report goes out at once with county serial "0" and
        // a null county name.
        if (name == DistrictWithoutCounties)
        {
            (mySecondAreaSrl, mySecondAreaName) = ("0", null);
            ReportAndClose(myAreaData());
            return;
        }

        // Until the new list comes, the last district's counties must not be there to be chosen.
        (step, secondAreaMap) = (Step.Counties, []);
        // Follows the change of myFirstAreaSrl, which loadAreaData checks when the counties
        // arrive.
        LoadList(srl);
    }

    void ChooseCounty(string name, string srl)
    {
        QXUtils.Log($"second area clicked:{name}");
        (mySecondAreaSrl, mySecondAreaName) = (srl, name);
        // The district's name is known by now, because the dialog starts at the districts and
        // moves on only through ChooseDistrict.
        ReportAndClose(myAreaData());
    }

    void LoadList(string srl)
    {
        if (DateLoader is not null)
            StartRoutine(DateLoader(srl, this));
    }
}
