namespace Zedaz.Client.Foundation;

/// <summary>The store that an edition of the app is published in.</summary>
public enum eSTORE_TYPE
{
    GOOGLE_PLAY,
    T_STORE,
    APPLE_STORE,
    TAMBLO_STORE,
    GOOGLE_RINTO,
    STELMOR_STORE,
    UNKNOWN,
}
