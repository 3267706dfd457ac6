namespace Zedaz.Client.Lobby;

/// <summary>What keeps a player out of a channel.</summary>
public enum EntryObstacle { None, MoneyInSafe, TooLittleMoney, TooMuchInHand, TooPoor, TooRich, NoClass, RobotAllIn }

/// <summary>Whether the player's money lets them into a channel.</summary>
/// <param name="Bound">The channel's limit that the player misses or exceeds.</param>
/// <param name="ToMove">How much would have to come out of the safe box, or go into it.</param>
public readonly record struct EntryCheck(EntryObstacle Obstacle, long Bound = 0, long ToMove = 0)
{
    static Definition.AssetInfo Owned => GameData.assetInfo;
    static long Total => Owned.currMoney + Owned.safeBoxMoney;

    public static EntryCheck Of(ChannelInfo channel) => channel switch
    {
        { channelType: eLABEL_TYPE.TNMT } => default,
        { channelType: eLABEL_TYPE.FRIEND } => AgainstMinimum(channel.joinMinMoney),
        { isChannelActive: false } when Total < channel.activeMinMoney => new(EntryObstacle.TooPoor, channel.activeMinMoney),
        { isChannelActive: false } when Total >= channel.activeMaxMoney => new(EntryObstacle.TooRich, channel.activeMaxMoney),
        { isChannelActive: false } or { isCanJoin: true } => default,
        { channelType: eLABEL_TYPE.HOGU } when GameData.userInfo.classType == eCLASS_TYPE.NONE => new(EntryObstacle.NoClass),
        { channelType: eLABEL_TYPE.HOGU } => new(Owned.hoguRobotMoney > 0 ? EntryObstacle.None : EntryObstacle.RobotAllIn),
        _ when Owned.currMoney >= channel.joinMaxMoney =>
            new(EntryObstacle.TooMuchInHand, channel.joinMaxMoney, Owned.currMoney - channel.joinMaxMoney + 1),
        _ => AgainstMinimum(channel.joinMinMoney),
    };

    static EntryCheck AgainstMinimum(long minimum) =>
        Owned.currMoney >= minimum ? default
        : Total >= minimum ? new(EntryObstacle.MoneyInSafe, minimum, minimum - Owned.currMoney)
        : new(EntryObstacle.TooLittleMoney, minimum);
}
