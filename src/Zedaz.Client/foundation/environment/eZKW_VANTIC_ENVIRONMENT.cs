namespace Zedaz.Client.Foundation;

/// <summary>The environment of the ad mediation.</summary>
public enum eZKW_VANTIC_ENVIRONMENT { QA, RELEASE }
