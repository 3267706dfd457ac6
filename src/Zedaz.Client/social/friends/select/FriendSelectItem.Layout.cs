namespace Zedaz.Client.Social;

public partial class FriendSelectItem
{
    public const float Width = 300, Height = 84;
    const float PhotoSize = 62;

    /// <summary>A row of a friend picker: photo and name, a tick when picked, and a veil when the friend cannot be picked.</summary>
    public static Node Build() => Build(new FriendSelectItem());

    /// <summary>The row for a kind of picker that keeps more of its own.</summary>
    protected static Node Build(FriendSelectItem item)
    {
        var photo = ProfileUI.Build(out item.profileImage).Scaled(PhotoSize / ProfileUI.NaturalSize);
        return Kit.Clickable(
                item.OBB_ClickSelect,
                Kit.Row(
                        new Node("Photo").Sized(PhotoSize).With(photo),
                        Kit.Text("", size: 22).Literal().OneLine().Justified(Align.Left).Growing().Bind(out item.NickName),
                        new Node("Marks").Sized(40).With(
                            Kit.Group(Kit.Box(Theme.Jade, 20).Stretch(), Kit.Icon("check", 28))
                                .Named("Selected").Stretch().Do(Hide).Bind(out item.selectedMark)))
                    .Pad((12, 0, 14, 0)).Gap(12).Stretch().On("card"),
                Kit.Box(Color.Hex(0x5A4636, 0.35f), 12).Named("Disabled").Stretch().Do(Hide).Bind(out item.disabledMark))
            .Named("FriendSelectItem").Sized(Width, Height).With(item);
    }

    static void Hide(Node mark) => mark.SetActive(false);
}
