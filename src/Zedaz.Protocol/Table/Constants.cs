/*
 * Holds compile-time constants, so an assembly that uses one keeps the old value until it is
 * rebuilt. The channel ranges do not overlap, so an id falls in at most one of them, and 0 in
 * none.
 */
namespace Zedaz.Protocol;

/// <summary>The table protocol's version, class effect codes and channel id ranges (inclusive at both ends).</summary>
public static class Constants
{
    public const short MajorVersion = 114;

    public const string EffCode_SilverClass = "silverclass";
    public const string EffCode_GoldClass = "goldclass";
    public const string EffCode_RoyaleClass = "royaleclass";
    public const string EffCode_ClassRobot = "class_robot";

    public const int Velomar_CID_Start = 1;
    public const int Velomar_CID_End = 99;
    public const int Zedaz_CID_Start = 300;
    public const int Zedaz_CID_End = 399;
    public const int Dozuro_CID_Start = 400;
    public const int Dozuro_CID_End = 499;

    /// <summary>
    /// These bounds are the plain ones plus 30000, so 300 to 399 becomes 30300 to 30399, except
    /// that this first range starts at 30000, not 30001.
    /// </summary>
    public const int Tnmt_Velomar_CID_Start = 30000;
    public const int Tnmt_Velomar_CID_End = 30099;
    public const int Tnmt_Zedaz_CID_Start = 30300;
    public const int Tnmt_Zedaz_CID_End = 30399;
    public const int Tnmt_Dozuro_CID_Start = 30400;
    public const int Tnmt_Dozuro_CID_End = 30499;

    public const int GoCheer_CID_Start = 40000;
    public const int GoCheer_CID_End = 40099;
}
