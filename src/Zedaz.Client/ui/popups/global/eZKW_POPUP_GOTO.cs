namespace Zedaz.Client.UI;

/// <summary>Where a global popup's button leads.</summary>
public enum eZKW_POPUP_GOTO { INTRO, CHANNEL, EXIT, INTRO_EXTERN_LOGIN, INTRO_AUTO_LOGIN, MYBAG_ITEM, TOURNAMENT, NONE }
