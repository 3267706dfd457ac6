namespace Zedaz.Client.MyInfo;

/// <summary>The ground of a badge.</summary>
public enum TABPOST_TYPE { TABPOST_TYPE_BASIC, TABPOST_TYPE_NEW, TABPOST_TYPE_EVENT }
