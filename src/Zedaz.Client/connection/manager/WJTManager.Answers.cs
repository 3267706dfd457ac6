/*
 * Hands what the server sends to the features that asked for it. WJTHandle puts a receiver into
 * the slot of its kind; once the Connected event arrives, RegisterAnswerHandlers ties message
 * types to the slots in the helper, whose Update then dispatches at most one event a frame. Plain
 * answers go straight to a slot's AnswerOnce, while forwarded messages and notifications pass
 * through small methods that unpack them and leave the receiver in place. ResetWJT calls
 * ReleaseReceivers before it closes the helper.
 */
using WJT;

namespace Zedaz.Client.Connection;

// Routes each platform answer to the one receiver of its kind.
public sealed partial class WJTManager
{
    internal readonly ReceiverSlot<Action<AnsCategoryList>> receiverCategoryList = new();
    /// <summary>
    /// Shared by four message types: random join, create and join, plain join and random join with
    /// a server option all arrive as AnsRoomEntry.
    /// </summary>
    internal readonly ReceiverSlot<Action<AnsRoomEntry>> receiverJoinRoom = new();
    internal readonly ReceiverSlot<Action<AnsLeaveRoom>> receiverLeaveRoom = new();
    internal readonly ReceiverSlot<Action<AnsRoomList>> receiveRoomList = new();
    internal readonly ReceiverSlot<Action<AnsSearchRoom>> receiverSearchRoom = new();
    internal readonly ReceiverSlot<Action<AnsRoomInfoList>> receiverRoomInfoList = new();
    internal readonly ReceiverSlot<Action<AnsAddFriends>> receiveAddFriends = new();
    internal readonly ReceiverSlot<Action<AnsUpdateFriends>> receiveUpdateFriends = new();
    internal readonly ReceiverSlot<Action<AnsRemoveFriends>> receiveRemoveFriends = new();
    internal readonly ReceiverSlot<Action<AnsUserLocations>> receiveUserLocations = new();
    internal readonly ReceiverSlot<Action<AnsFriendLocations>> receiveFriendsLocations = new();
    internal readonly ReceiverSlot<Action<AnsJoinTnmt>> receiverJoinTnmt = new();
    internal readonly ReceiverSlot<Action<AnsLeaveTnmt>> receiverLeaveTnmt = new();
    internal readonly ReceiverSlot<Action<AnsLogout>> receiverLogout = new();
    internal readonly ReceiverSlot<Action<AnsChangeLobby>> receiverChangeLobby = new();

    // These four stay registered for every later message.
    internal readonly ReceiverSlot<Action<ForwardFromRoomContents>> receiverRoomContents = new();
    internal readonly ReceiverSlot<delegateNotify> receiverNotify = new();
    internal readonly ReceiverSlot<delegateForwardFromUser> receiverForwardFromUser = new();
    internal readonly ReceiverSlot<delegateForwardFromObject> receiverForwardFromObject = new();

    public delegate void delegateNotify(AnsMessageType type, IAnswer answer);

    public delegate void delegateForwardFromObject(byte[] message);

    /// <param name="sourceGsn">Who sent the message, as the server saw it.</param>
    public delegate void delegateForwardFromUser(long sourceGsn, byte[] message);

    /// <summary>
    /// Runs on each Connected event, since ResetWJT discards the helper and its callbacks with it.
    /// A second run on the same helper adds no duplicates: AddAnsCallBack takes out an equal
    /// delegate before adding it.
    /// </summary>
    void RegisterAnswerHandlers()
    {
        var helper = WJTHelper;
        // Content answers share this one message type, so OnAnsBusinessContents picks the slot by
        // the URL in the answer.
        helper.AddAnsCallBack(AnsMessageType.AnsTambloBusinessContents, OnAnsBusinessContents);

        helper.AddAnsCallBack(AnsMessageType.AnsCategoryList, receiverCategoryList.AnswerOnce);
        helper.AddAnsCallBack(AnsMessageType.AnsRandomJoinRoom, receiverJoinRoom.AnswerOnce);
        helper.AddAnsCallBack(AnsMessageType.AnsCreateAndJoinRoom, receiverJoinRoom.AnswerOnce);
        helper.AddAnsCallBack(AnsMessageType.AnsJoinRoom, receiverJoinRoom.AnswerOnce);
        helper.AddAnsCallBack(AnsMessageType.AnsRandomJoinRoomWithServerOption, receiverJoinRoom.AnswerOnce);
        helper.AddAnsCallBack(AnsMessageType.AnsLeaveRoom, receiverLeaveRoom.AnswerOnce);
        helper.AddAnsCallBack(AnsMessageType.AnsRoomList, receiveRoomList.AnswerOnce);
        helper.AddAnsCallBack(AnsMessageType.AnsSearchRoom, receiverSearchRoom.AnswerOnce);
        helper.AddAnsCallBack(AnsMessageType.AnsRoomInfoList, receiverRoomInfoList.AnswerOnce);
        helper.AddAnsCallBack(AnsMessageType.AnsAddFriends, receiveAddFriends.AnswerOnce);
        helper.AddAnsCallBack(AnsMessageType.AnsUpdateFriends, receiveUpdateFriends.AnswerOnce);
        helper.AddAnsCallBack(AnsMessageType.AnsRemoveFriends, receiveRemoveFriends.AnswerOnce);
        helper.AddAnsCallBack(AnsMessageType.AnsUserLocations, receiveUserLocations.AnswerOnce);
        helper.AddAnsCallBack(AnsMessageType.AnsFriendLocations, receiveFriendsLocations.AnswerOnce);
        helper.AddAnsCallBack(AnsMessageType.AnsJoinTnmt, receiverJoinTnmt.AnswerOnce);
        helper.AddAnsCallBack(AnsMessageType.AnsLeaveTnmt, receiverLeaveTnmt.AnswerOnce);
        helper.AddAnsCallBack(AnsMessageType.AnsLogout, receiverLogout.AnswerOnce);
        helper.AddAnsCallBack(AnsMessageType.AnsChangeLobby, receiverChangeLobby.AnswerOnce);

        helper.AddAnsCallBack(AnsMessageType.ForwardFromRoomContents, OnRoomContents);
        helper.AddAnsCallBack(AnsMessageType.ForwardFromObject, OnForwardFromObject);
        helper.AddAnsCallBack(AnsMessageType.NtfLeaveRoom, OnNotify);
        helper.AddAnsCallBack(AnsMessageType.NtfLoginComplete, OnNotify);
        helper.AddAnsCallBack(AnsMessageType.ErrorForwardMessage, OnNotify);
        helper.AddAnsCallBack(AnsMessageType.NtfLogout, OnLogout);
        helper.AddAnsCallBack(AnsMessageType.NtfNotice, OnNotice);
    }

    /// <summary>
    /// With remove false the receiver stays for the next table message; the cast holds because this
    /// is registered for ForwardFromRoomContents alone.
    /// </summary>
    void OnRoomContents(IAnswer answer) =>
        receiverRoomContents.CallWeakDelegate(remove: false, receiver => receiver((ForwardFromRoomContents)answer));

    /// <summary>
    /// The message type goes along so that the one receiver can tell NtfLeaveRoom, NtfLoginComplete
    /// and ErrorForwardMessage apart.
    /// </summary>
    void OnNotify(IAnswer answer) => receiverNotify.CallWeakDelegate(remove: false, receiver => receiver(answer.MessageType, answer));

    /// <summary>
    /// The kind of sender picks the receiver: Diy goes to the object receiver without an id, User
    /// to the user receiver with the source's serial as sourceGsn. Messages from other source types
    /// are dropped.
    /// </summary>
    void OnForwardFromObject(IAnswer answer)
    {
        var forwarded = (ForwardFromObject)answer;
        // A missing payload becomes an empty array, so receivers are never handed null.
        var message = forwarded.Message.RealValue ?? [];
        if (forwarded.Source.type == ObjectType.Diy)
            receiverForwardFromObject.CallWeakDelegate(remove: false, receiver => receiver(message));
        else if (forwarded.Source.type == ObjectType.User)
            receiverForwardFromUser.CallWeakDelegate(remove: false, receiver => receiver(forwarded.Source.serial, message));
    }

    void ReleaseReceivers()
    {
        // A new slot field must be listed here too, or its receiver would outlive the reset and
        // could get an answer of the next connection.
        ReceiverSlot[] slots =
        [
            .. receiverBusinessContents.Values,
            receiverCategoryList, receiverJoinRoom, receiverLeaveRoom, receiveRoomList, receiverSearchRoom, receiverRoomInfoList,
            receiveAddFriends, receiveUpdateFriends, receiveRemoveFriends, receiveUserLocations, receiveFriendsLocations,
            receiverJoinTnmt, receiverLeaveTnmt, receiverLogout, receiverChangeLobby,
            receiverRoomContents, receiverNotify, receiverForwardFromUser, receiverForwardFromObject,
        ];
        foreach (var slot in slots)
            slot.RemoveWeakDelegate();
        // Comes after the array has taken its content slots from this dictionary; emptied earlier,
        // they would be lost without their release.
        receiverBusinessContents.Clear();
    }
}
