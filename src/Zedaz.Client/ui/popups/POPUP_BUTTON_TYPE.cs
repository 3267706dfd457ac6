/*
 * Tells a popup's receiver which kind of button was pressed; NONE means untyped.
 */
namespace Zedaz.Client.UI;

public enum POPUP_BUTTON_TYPE { NONE, CLOSE, CANCEL, OK, BUY, IMAGE, LINK }
