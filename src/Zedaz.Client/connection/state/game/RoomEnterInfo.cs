/*
 * Stores a room choice in UserDefault under five keys per game and reads it back. KeysByGame maps
 * a game to its keys; a game without an entry is neither loaded nor saved, and the fields keep
 * their values. Loading casts stored numbers to enums unchecked, so IsValid is the step that
 * brings them into range, and it belongs between a load and the first use.
 */
using static Zedaz.Client.Foundation.eKEY_INT;
using static Zedaz.Client.Foundation.eKEY_LONG;

namespace Zedaz.Client.Connection;

public static partial class Definition
{
    /// <summary>The player's last choice of room, which is remembered for each account and game.</summary>
    public sealed class RoomEnterInfo
    {
        /// <summary>
        /// The arguments are positional and the first four share one type, so swapping two of them
        /// still compiles but mixes up the stored values.
        /// </summary>
        static readonly Dictionary<eGAME_TYPE, Keys> KeysByGame = new()
        {
            [eGAME_TYPE.VELOMAR] = new(ROOM_ENTER_CID_VLM, ROOM_ENTER_GS_VLM, ROOM_ENTER_BEAR_VLM, ROOM_ENTER_GM_VLM, ROOM_ENTER_RMM_VLM),
            [eGAME_TYPE.ZEDAZ] = new(ROOM_ENTER_CID_MG, ROOM_ENTER_GS_MG, ROOM_ENTER_BEAR_MG, ROOM_ENTER_GM_MG, ROOM_ENTER_RMM_MG),
            [eGAME_TYPE.DOZURO] = new(ROOM_ENTER_CID_GO, ROOM_ENTER_GS_GO, ROOM_ENTER_BEAR_GO, ROOM_ENTER_GM_GO, ROOM_ENTER_RMM_GO),
        };

        public int channelId;
        public long roomMinMoney;
        public eGAMESPEED gameSpeed;
        public eBLOCKEATANDRUN blockEatAndRun;
        public eGAMEMODE gameMode;

        public void LoadFromUserDeault(eGAME_TYPE gameType)
        {
            if (!KeysByGame.TryGetValue(gameType, out var keys))
                return;
            channelId = UserDefault.GetInt(keys.Channel);
            gameSpeed = (eGAMESPEED)UserDefault.GetInt(keys.Speed);
            blockEatAndRun = (eBLOCKEATANDRUN)UserDefault.GetInt(keys.Blocking);
            gameMode = (eGAMEMODE)UserDefault.GetInt(keys.Mode);
            roomMinMoney = UserDefault.GetLong(keys.LeastMoney);
        }

        public void SaveToUserDefault(eGAME_TYPE gameType)
        {
            if (!KeysByGame.TryGetValue(gameType, out var keys))
                return;
            UserDefault.SetInt(keys.Channel, channelId);
            UserDefault.SetInt(keys.Speed, (int)gameSpeed);
            UserDefault.SetInt(keys.Blocking, (int)blockEatAndRun);
            UserDefault.SetInt(keys.Mode, (int)gameMode);
            UserDefault.SetLong(keys.LeastMoney, roomMinMoney);
            UserDefault.Save();
        }

        /// <summary>
        /// Writes the channel alone, leaving the other four stored values as they are, and does not
        /// call Save itself.
        /// </summary>
        public void SaveToUserDefaultCID(eGAME_TYPE gameType)
        {
            if (KeysByGame.TryGetValue(gameType, out var keys))
                UserDefault.SetInt(keys.Channel, channelId);
        }

        /// <summary>Repairs whatever is out of range, and tells whether nothing was.</summary>
        public bool IsValid()
        {
            // The copy is what the result is judged by. It leaves out channelId, which is not
            // checked here.
            var before = (roomMinMoney, gameSpeed, blockEatAndRun, gameMode);
            roomMinMoney = Math.Max(0, roomMinMoney);
            if (gameSpeed is < eGAMESPEED.ALL or > eGAMESPEED.FAST)
                gameSpeed = eGAMESPEED.NORMAL;
            if (blockEatAndRun is < eBLOCKEATANDRUN.ALL or > eBLOCKEATANDRUN.TWENTY)
                blockEatAndRun = eBLOCKEATANDRUN.NONE;
            if (gameMode is < eGAMEMODE.ALL or > eGAMEMODE.DAEBAK)
                gameMode = eGAMEMODE.NORMAL;
            // Tuples compare member by member, so one repair is enough for false: a roomMinMoney
            // of -5 becomes 0 and gives false, and a second call then gives true.
            return before == (roomMinMoney, gameSpeed, blockEatAndRun, gameMode);
        }

        public override string ToString() =>
            $"RoomEnterInfo. cid: {channelId} minmoney: {roomMinMoney} GS: {gameSpeed} BEAR: {blockEatAndRun} GM: {gameMode}";

        sealed record Keys(eKEY_INT Channel, eKEY_INT Speed, eKEY_INT Blocking, eKEY_INT Mode, eKEY_LONG LeastMoney);
    }
}
