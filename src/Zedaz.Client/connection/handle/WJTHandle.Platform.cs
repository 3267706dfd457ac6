/*
 * Sends the platform's lobby, room, tournament and friend requests. The public methods fill a
 * request object and name the slot on Manager where the answer's receiver is kept; the private
 * Request stores the receiver there and then sends. Requests that share a slot replace one
 * another's receiver, so two of them should not be under way together. The AnswerWait passed along
 * says how the wait is handled, with Timer as the default.
 */
using WJT;

namespace Zedaz.Client.Connection;

// Platform requests. Each kind has one receiver at a time, whichever handle asked last.
public sealed partial class WJTHandle
{
    public void ReqCategoryList(Action<AnsCategoryList>? receiver) =>
        Request(new ReqCategoryList(), Manager.receiverCategoryList, receiver, AnswerWait.Shown);

    public void ReqChangeLobby(int categoryID, Action<AnsChangeLobby>? receiver) =>
        Request(new ReqChangeLobby { CategoryID = categoryID }, Manager.receiverChangeLobby, receiver, AnswerWait.Shown);

    public void ReqLogout(Action<AnsLogout>? receiver) => Request(new ReqLogout(), Manager.receiverLogout, receiver, AnswerWait.Shown);

    /// <summary>
    /// Shares receiverJoinRoom with the other three ways into a room, as all four are answered by
    /// AnsRoomEntry. Starting a second join before the first is answered puts the new receiver in
    /// place of the old.
    /// </summary>
    public void ReqRandomJoinRoom(
        int categoryID, string userInfo, string searchOption, string roomOption, bool autoCreate, Action<AnsRoomEntry>? receiver)
    {
        var request = new ReqRandomJoinRoom
        {
            CategoryID = categoryID,
            UserInfo = userInfo,
            SearchCondition = searchOption,
            RoomOption = roomOption,
            AutoCreate = autoCreate,
        };
        Request(request, Manager.receiverJoinRoom, receiver);
    }

    /// <summary>
    /// Differs from ReqRandomJoinRoom in the request type and the extra ServerOptionJson; the text
    /// is sent as given, so the caller must supply valid JSON.
    /// </summary>
    public void ReqRandomJoinRoomWithServerOption(
        int categoryID, string userInfo, string searchOption, string roomOption, bool autoCreate, string serverOption,
        Action<AnsRoomEntry>? receiver)
    {
        var request = new ReqRandomJoinRoomWithServerOption
        {
            CategoryID = categoryID,
            UserInfo = userInfo,
            SearchCondition = searchOption,
            RoomOption = roomOption,
            AutoCreate = autoCreate,
            ServerOptionJson = serverOption,
        };
        Request(request, Manager.receiverJoinRoom, receiver);
    }

    public void ReqCreateAndJoinRoom(int categoryID, string userInfo, string roomOption, Action<AnsRoomEntry>? receiver)
    {
        var request = new ReqCreateAndJoinRoom { CategoryID = categoryID, UserInfo = userInfo, RoomOption = roomOption };
        Request(request, Manager.receiverJoinRoom, receiver);
    }

    public void ReqJoinRoom(long roomID, string userInfo, Action<AnsRoomEntry>? receiver) =>
        Request(new ReqJoinRoom { RoomID = roomID, UserInfo = userInfo }, Manager.receiverJoinRoom, receiver);

    /// <summary>
    /// Nothing waits for this answer, so leaving brings up no loading sign and no time-out.
    /// </summary>
    public void ReqLeaveRoom(Action<AnsLeaveRoom>? receiver) =>
        Request(new ReqLeaveRoom(), Manager.receiverLeaveRoom, receiver, AnswerWait.None);

    /// <summary>The server lists every room, so <paramref name="searchOption"/> is not sent.</summary>
    public void ReqRoomList(string searchOption, Action<AnsRoomList>? receiver) =>
        Request(new ReqRoomList { SearchCondition = "" }, Manager.receiveRoomList, receiver);

    /// <summary>
    /// Unlike ReqRoomList, this sends the search option, and it limits the answer to one category
    /// and a number of rooms.
    /// </summary>
    public void ReqSearchRoom(int categoryID, int maxRoomCount, string searchOption, Action<AnsSearchRoom>? receiver)
    {
        var request = new ReqSearchRoom { CategoryID = categoryID, MaxRoomCount = maxRoomCount, SearchCondition = searchOption };
        Request(request, Manager.receiverSearchRoom, receiver);
    }

    /// <summary>
    /// The spread copies the ids into the request at once, so a lazy sequence is run through here
    /// and later changes to the caller's collection have no effect. A null sequence throws before
    /// the receiver is stored. The friend requests below that take gsns do the same.
    /// </summary>
    public void ReqRoomInfoList(IEnumerable<long> roomIds, Action<AnsRoomInfoList>? receiver) =>
        Request(new ReqRoomInfoList { RoomIDs = [.. roomIds] }, Manager.receiverRoomInfoList, receiver);

    /// <summary>
    /// The caller supplies the hci; it is not read here from GameData.userInfo, where
    /// OnMoneyMigrated stores a new one.
    /// </summary>
    public void ReqJoinTnmt(
        int categoryID, long tnmtSrl, string hci, string storeType, string userInfo, string roomOption, int limitUserCount,
        Action<AnsJoinTnmt>? receiver)
    {
        var request = new ReqJoinTnmt
        {
            CategoryID = categoryID,
            TnmtSrl = tnmtSrl,
            Hci = hci,
            StoreType = storeType,
            UserInfo = userInfo,
            RoomOption = roomOption,
            LimitUserCount = limitUserCount,
        };
        Request(request, Manager.receiverJoinTnmt, receiver);
    }

    /// <summary>
    /// Both flags go to the server as given; nothing on the client is changed here, so a caller
    /// that has to react should do so in the receiver.
    /// </summary>
    public void ReqLeaveTnmt(int categoryID, long tnmtSrl, bool resetLocation, bool exit, Action<AnsLeaveTnmt>? receiver)
    {
        var request = new ReqLeaveTnmt { CategoryID = categoryID, TnmtSrl = tnmtSrl, ResetLocation = resetLocation, Exit = exit };
        Request(request, Manager.receiverLeaveTnmt, receiver);
    }

    /// <summary>
    /// Adding, updating and removing friends have a slot each, so they can overlap without
    /// displacing one another's receivers. Only adding lets the caller choose the loading sign,
    /// which is off by default.
    /// </summary>
    public void ReqAddFriends(IEnumerable<long> gsns, Action<AnsAddFriends>? receiver, bool showLoading = false) =>
        Request(new ReqAddFriends { Gsns = [.. gsns] }, Manager.receiveAddFriends, receiver, ReceiverSlot.WaitFor(showLoading));

    public void ReqUpdateFriends(IEnumerable<long> gsns, Action<AnsUpdateFriends>? receiver) =>
        Request(new ReqUpdateFriends { Gsns = [.. gsns] }, Manager.receiveUpdateFriends, receiver, AnswerWait.Shown);

    public void ReqRemoveFriends(IEnumerable<long> gsns, Action<AnsRemoveFriends>? receiver) =>
        Request(new ReqRemoveFriends { Gsns = [.. gsns] }, Manager.receiveRemoveFriends, receiver, AnswerWait.Shown);

    public void ReqUserLoactions(IEnumerable<long> gsns, Action<AnsUserLocations>? receiver) =>
        Request(new ReqUserLocations { Gsns = [.. gsns] }, Manager.receiveUserLocations, receiver, AnswerWait.Shown);

    /// <summary>
    /// Carries no ids, unlike ReqUserLoactions, which asks about the players it is given, and the
    /// caller must decide on the loading sign.
    /// </summary>
    public void ReqFriendsLocations(Action<AnsFriendLocations>? receiver, bool showLoading) =>
        Request(new ReqFriendLocations(), Manager.receiveFriendsLocations, receiver, ReceiverSlot.WaitFor(showLoading));

    /// <summary>
    /// TAnswer ties the slot to the receiver, so a receiver for the wrong kind of answer does not
    /// compile. The request itself is not tied to either, so a new method must pair it with the
    /// right slot by hand.
    /// </summary>
    void Request<TAnswer>(
        IRequest request, ReceiverSlot<Action<TAnswer>> slot, Action<TAnswer>? receiver, AnswerWait wait = AnswerWait.Timer)
    {
        // The receiver is stored before the request goes out, so that it is in place however soon
        // the answer arrives.
        slot.HoldWeakDelegate(receiver, this, wait);
        WJTManager.WJTHelper.Send(request);
    }
}
