namespace Zedaz.Engine;

/// <summary>Something that nodes can be made from: a registered layout, or a picture, which gives an image of its own size.</summary>
public sealed class Template
{
    readonly Func<Node> build;

    Template(Func<Node> build) => this.build = build;

    public Node Instantiate(Node parent) => parent.AddChild(build());

    internal static Template? Load(string key)
    {
        if (Templates.Exists(key))
            return new Template(() => Templates.Build(key)!);

        return Assets.Sprite(key) is { } sprite ? new Template(() => PictureOf(sprite)) : null;
    }

    static Node PictureOf(Sprite sprite) =>
        new Node(Path.GetFileName(sprite.Name)).Sized(sprite.Size.X, sprite.Size.Y).With(new Image { Sprite = sprite });
}
