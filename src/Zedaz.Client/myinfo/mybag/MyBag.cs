namespace Zedaz.Client.MyInfo;

/// <summary>The bag's tabs and the kinds of its messages.</summary>
public static class MyBag
{
    /// <summary>The tab's index on the bar.</summary>
    public enum MYBAG_TAB { GiftBox = 0, ItemBox = 1, MessageBox = 2 }

    public enum MYBAG_MESSAGEBOX_MSG_TYPE { Notice = 0, Message = 1 }
}

/// <summary>Which list changed.</summary>
public enum eMYBAG_UPDATE { kGiftBox = 0, kItemBox = 1, kMsgBox = 2, kLevelBG = 3 }

/// <summary>Where the empty gift box's button leads.</summary>
public enum eMYBAG_GIFTBOX_EMPTY_BUTTON_TYPE { MARBLE_WORLD = 0, WATHING_AD = 1, GOTO_STORE = 2 }
