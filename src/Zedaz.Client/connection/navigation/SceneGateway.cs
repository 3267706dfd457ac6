namespace Zedaz.Client.Connection;

/// <summary>The patch file's switchboard, which hides scenes and buttons or blocks them with a message.</summary>
public sealed class SceneGateway
{
    const string showMessage = "#show";
    const string hideMessage = "#hide";

    readonly Dictionary<string, string> m_unsupportedScens = [];

    /// <param name="option">Entries of the form name:value, separated by "|".</param>
    public void RefreshByPatchOption(string? option)
    {
        m_unsupportedScens.Clear();
        foreach (var entry in (option ?? "").Split('|'))
        {
            if (entry.Split(':') is [var name, var value])
                m_unsupportedScens[name] = value;
        }
    }

    /// <returns>True when the player may not go there. Unless the place is hidden, they have been told why.</returns>
    public bool ShowMessageBoxIfUnsupportedScene(string strSceneName)
    {
        if (!m_unsupportedScens.TryGetValue(strSceneName, out var value) || value == showMessage)
            return false;
        if (value != hideMessage)
            GlobalPopup.MessageBox(value, eZKW_POPUP_GOTO.NONE);
        return true;
    }

    /// <summary>Only these few moves can be switched on by the patch file.</summary>
    public bool IsShow(Move move) =>
        move is Move.FreeCharge or Move.FamilyGame or Move.Coupon or Move.Tournament or Move.FreeChargeUnexpectedBonus
        && IsShow(move.ToString());

    public bool IsShow(string ui) => m_unsupportedScens.GetValueOrDefault(ui) == showMessage;

    public bool IsHiddenScene(Move sceneMove) => IsHiddenUI(sceneMove.ToString());

    public bool IsHiddenUI(string uiName) => m_unsupportedScens.GetValueOrDefault(uiName) == hideMessage;
}
