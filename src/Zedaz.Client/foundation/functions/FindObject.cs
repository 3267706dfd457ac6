namespace Zedaz.Client.Foundation;

/// <summary>Finds nodes by name, active or not.</summary>
public static class FindObject
{
    public static Node? FindSceneObject(string name) => Scenes.Stage.FindDeep(name);

    /// <summary>Looks among the direct children only.</summary>
    public static Node? FindSceneObject(Node parent, string name) => parent.Children.FirstOrDefault(child => child.Name == name);

    /// <summary>Nodes carry no tags, so none is ever found.</summary>
    public static Node? FindSceneObjectWithTag(string tag) => null;
}
