namespace Zedaz.Client.Connection;

public static partial class Definition
{
    /// <summary>The screen that another party's notification asked for, kept until the player has logged in.</summary>
    public sealed class DoesNotRuntimeReset
    {
        public string thirdPartyName = "";
        public Move directMove = Move.Channel;

        /// <summary>A notification cannot supply parameters, so a move that reads some is ignored.</summary>
        public bool IsDirectSceneMove() =>
            thirdPartyName.Length > 0 && Enum.IsDefined(directMove) && MoveTable.ParameterCount(directMove) == 0;

        public void DirectSceneMove()
        {
            if (MoveTable.ParameterCount(directMove) == 0)
                MavuSceneManager.Instance.MoveTo(directMove);
            thirdPartyName = "";
            directMove = Move.Channel;
        }
    }
}
