/*
 * Keeps the app's shared state in two stores, Session and Kept, each holding one object per type
 * and creating it on first read. Reset empties Session and the charge address, while the process
 * reset handler empties both stores. A property's store therefore decides how long its data lives,
 * and moving one between them changes what survives a login. Clearing drops the objects without
 * altering them, so a reference taken earlier still points at the old data.
 */
namespace Zedaz.Client.Connection;

/// <summary>
/// The state that outlives a screen. Features fill these objects in place from the server's JSON, and read the property
/// afresh each time, because passing through the intro replaces most of them.
/// </summary>
public static partial class GameData
{
    /// <summary>
    /// Emptied by Reset, so an object here lasts no longer than one login.
    /// </summary>
    static readonly Slots Session = new();
    /// <summary>
    /// Untouched by Reset; the handler registered below is what empties it.
    /// </summary>
    static readonly Slots Kept = new();

    /// <summary>
    /// A static constructor runs before the first use of the class, so the handler is registered
    /// before either store can hold anything.
    /// </summary>
    static GameData() => ProcessState.OnReset(() =>
    {
        Reset();
        Kept.Clear();
    });

    public static Definition.CategoryInfo categoryInfo => Session.Get<Definition.CategoryInfo>();
    public static Definition.GameInfo gameInfo => Session.Get<Definition.GameInfo>();
    public static Definition.UserInfo userInfo => Session.Get<Definition.UserInfo>();
    public static Definition.AssetInfo assetInfo => Session.Get<Definition.AssetInfo>();
    public static Definition.TournamentInfo tournamentInfo => Session.Get<Definition.TournamentInfo>();
    public static Definition.GameInfoFromInGame gameInfoFromInGame => Session.Get<Definition.GameInfoFromInGame>();
    public static Definition.AlarmInfo alarmInfo => Session.Get<Definition.AlarmInfo>();
    public static Definition.DMoneyInfo dMoneyInfo => Session.Get<Definition.DMoneyInfo>();
    public static Definition.WinChallengeInfo winChallengeInfo => Session.Get<Definition.WinChallengeInfo>();
    /// <summary>
    /// Moves write toOpenTargetEventKey into this object, so a key that has not been used yet is
    /// lost on Reset.
    /// </summary>
    public static TodayEventData todayEventInfo => Session.Get<TodayEventData>();
    public static FamilyGameData familyGameData => Session.Get<FamilyGameData>();
    public static MarbleWorldData marbleWorldData => Session.Get<MarbleWorldData>();

    public static EmoticonContext emoticon => Session.Get<EmoticonContext>();
    public static FriendData friendData => Session.Get<FriendData>();
    public static CountryPublisherInfo countryInfo => Session.Get<CountryPublisherInfo>();
    public static MyBagData myBagData => Session.Get<MyBagData>();
    public static FamilyNoticeData familyNoticeData => Session.Get<FamilyNoticeData>();
    public static StoreData storeData => Session.Get<StoreData>();
    public static GoCheerBattleData goCheerBattleData => Session.Get<GoCheerBattleData>();
    /// <summary>
    /// Kept, unlike its neighbours above, so the popup order that Prepare sets survives a Reset.
    /// </summary>
    public static LobbyData lobbyData => Kept.Get<LobbyData>();

    /// <summary>
    /// The setter replaces the whole object, and code holding the previous one does not see the
    /// change. Read before it is set, the property gives a new, unfilled object and not null.
    /// </summary>
    public static WJTInfo serverInfo { get => Session.Get<WJTInfo>(); set => Session.Set(value); }
    public static SelectedAppVersionInfo appVersionInfo { get => Session.Get<SelectedAppVersionInfo>(); set => Session.Set(value); }
    public static BundleInfo bundleInfo { get => Session.Get<BundleInfo>(); set => Session.Set(value); }
    /// <summary>
    /// Held outside the stores, so Reset has to blank it separately.
    /// </summary>
    public static string tambloCashChargeUrl { get; set; } = "";

    /// <summary>
    /// The properties from here down read from Kept and survive a Reset.
    /// </summary>
    public static Definition.UserProfileInfo userProfileInfo => Kept.Get<Definition.UserProfileInfo>();
    public static Definition.ArgsInfo argsInfo => Kept.Get<Definition.ArgsInfo>();
    public static Definition.DoesNotRuntimeReset doesNotRuntimeReset => Kept.Get<Definition.DoesNotRuntimeReset>();
    public static Definition.RoomEnterInfo roomEnterInfo => Kept.Get<Definition.RoomEnterInfo>();
    public static Definition.TrophyMetaDatas trophyMetaDatas => Kept.Get<Definition.TrophyMetaDatas>();
    public static Definition.InventroyItemMetaDatas inventoryItemMetaDatas => Kept.Get<Definition.InventroyItemMetaDatas>();
    public static Definition.LevelUpEventInfo LevelUpEvent => Kept.Get<Definition.LevelUpEventInfo>();
    public static TournamentCommonInfo tournamentCommonInfo => Kept.Get<TournamentCommonInfo>();

    /// <summary>Drops what belongs to one login, so that it is rebuilt from the server.</summary>
    public static void Reset()
    {
        Session.Clear();
        tambloCashChargeUrl = "";
    }

    /// <summary>One object of each type, created when it is first read.</summary>
    sealed class Slots
    {
        /// <summary>
        /// The key is the type argument itself, so two properties of the same type in one store
        /// would share a single object.
        /// </summary>
        readonly Dictionary<Type, object> objects = [];

        /// <summary>
        /// The first read creates the object and stores it, and later reads return that same
        /// instance until Clear or Set. Filling it in place works because of this. The cast holds
        /// because Set files each value under its own T.
        /// </summary>
        public T Get<T>() where T : class, new() => objects.TryGetValue(typeof(T), out var held) ? (T)held : Set(new T());

        /// <summary>
        /// Returns the value so that Get can store a new object and hand it back in one expression.
        /// </summary>
        public T Set<T>(T value) where T : class
        {
            objects[typeof(T)] = value;
            return value;
        }

        /// <summary>
        /// The next Get of each type starts again from a new object.
        /// </summary>
        public void Clear() => objects.Clear();
    }
}
