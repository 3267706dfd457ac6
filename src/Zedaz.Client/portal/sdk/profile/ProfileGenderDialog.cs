/*
 * Shows two picture buttons and reports "M" or "F" as soon as one is pressed, closing the dialog
 * in the same step. The value given to init decides which button is drawn as chosen.
 */
using static Zedaz.Client.Portal.QXGUIHelper;

namespace Zedaz.Client.Portal;

/// <summary>Lets the player choose a gender.</summary>
public sealed class ProfileGenderDialog : QXDialog
{
    readonly Sprite? profileGenderBackground = Load("qx_profileGender_bg");
    readonly Sprite? profileGenderMaleOnButton = Load("qx_profile_man_on");
    readonly Sprite? profileGenderMaleOffButton = Load("qx_profile_man_off");
    readonly Sprite? profileGenderFemaleOnButton = Load("qx_profile_woman_on");
    readonly Sprite? profileGenderFemaleOffButton = Load("qx_profile_woman_off");

    /// <summary>
    /// Empty matches neither choice, so both buttons are drawn in their "off" look.
    /// </summary>
    string myGender = "";

    protected override Sprite? Background => profileGenderBackground;

    public void init(string gender, QXEventHandler handler) => (myGender, callback) = (gender, handler);

    protected override void DrawContent()
    {
        Right(() => ImageButton(closeButton, userCancel));
        Space(30);
        Center(() =>
        {
            DrawChoice(nameof(Constants.Gender.M), profileGenderMaleOnButton, profileGenderMaleOffButton);
            Space(20);
            DrawChoice(nameof(Constants.Gender.F), profileGenderFemaleOnButton, profileGenderFemaleOffButton);
        });
    }

    /// <summary>
    /// Case is ignored for the highlight, so a stored "m" lights the male button, yet the report is
    /// always the upper-case member name. The assignment's value is what gets reported.
    /// </summary>
    void DrawChoice(string gender, Sprite? on, Sprite? off) =>
        ImageButton(gender.Equals(myGender, StringComparison.OrdinalIgnoreCase) ? on : off, () => ReportAndClose(myGender = gender));
}
