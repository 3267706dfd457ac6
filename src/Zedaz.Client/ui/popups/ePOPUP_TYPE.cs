namespace Zedaz.Client.UI;

/// <summary>The popup layers; a later one lies above an earlier one.</summary>
public enum ePOPUP_TYPE { LOCAL_SCENE, LOCAL_NORMAL, LOCAL_NOTIFY, GLOBAL_NORMAL, GLOBAL_NOTIFY }
