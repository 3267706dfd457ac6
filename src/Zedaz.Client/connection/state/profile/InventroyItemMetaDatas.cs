/*
 * Keeps item descriptions by effect code in a table that its base class stores and searches; a
 * lookup returns the stored object itself or null, and enumeration follows the order of adding,
 * not DISPLAY_ORDER.
 */
namespace Zedaz.Client.Connection;

public static partial class Definition
{
    /// <summary>Every inventory item there is.</summary>
    public sealed class InventroyItemMetaDatas : MetaTable<InventroyItemMetaData>
    {
        public InventroyItemMetaData? GetInventoryItemMetaData(string code) => Find(code);

        /// <summary>
        /// A second entry under a code already present is dropped without an error, so changed data
        /// needs ResetDatas first.
        /// </summary>
        public void AddInventoryItemMetaData(string code, InventroyItemMetaData entry) => AddFirst(code, entry);
    }

    /// <summary>An inventory item and how it is come by.</summary>
    public sealed class InventroyItemMetaData
    {
        public int DISPLAY_ORDER = -1;
        public string EFFECT_CODE = "";
        public string NAME = "";
        public string IMAGE_URL = "";
        public string EFFECT_GROUP = "";
        public string WHERE_TO_GET = "";
        public string HOW_TO_GET = "";

        public override string ToString() =>
            $"DISPLAY_ORDER({DISPLAY_ORDER}) / EFFECT_CODE({EFFECT_CODE}) / NAME({NAME}) / IMAGE_URL({IMAGE_URL}) / "
            + $"EFFECT_GROUP({EFFECT_GROUP}) / WHERE_TO_GET({WHERE_TO_GET}) / HOW_TO_GET({HOW_TO_GET})";
    }
}
