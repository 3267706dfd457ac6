using static Zedaz.Protocol.eDECK_ID;

namespace Zedaz.Client.Table;

/// <summary>What kind of pile an id names. Each seat has five in a row: hand, brights, animals, ribbons, junk.</summary>
public static class PileKinds
{
    public const int PilesPerSeat = 5;

    extension(eDECK_ID pile)
    {
        /// <summary>A slot of the floor.</summary>
        public bool isSub => pile is >= SUB_1 and <= SUB_12;

        public bool isHand => pile is SUNHAND or NEXTHAND or OTHERHAND;

        /// <summary>A pile of captures.</summary>
        public bool isGroup => pile is > SUNHAND and < DECK_END && !pile.isHand;

        public bool isPee => pile is SUNGROUP_PEE or NEXTGROUP_PEE or OTHERGROUP_PEE;

        /// <summary>The seat whose pile it is on the screen.</summary>
        public eDISPLAY_TYPE Owner =>
            pile is >= SUNHAND and < DECK_END ? (eDISPLAY_TYPE)((pile - SUNHAND) / PilesPerSeat) : eDISPLAY_TYPE.NONE;
    }

    public static eDECK_ID HandOf(eDISPLAY_TYPE seat) => SUNHAND + (int)seat * PilesPerSeat;
}
