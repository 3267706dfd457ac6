namespace Zedaz.Client.UI;

/// <summary>
/// Puts the popup that a <see cref="TemplateAttribute"/> method builds into a scene's popup list, so that a feature lists its
/// popups from its own folder: <c>[Template(Key), ListedIn&lt;ChannelPopupList&gt;]</c>. The list opens it by the popup's
/// class (<see cref="PopupList.OpenPopup{T}()"/>) or, when an id is given, by the id (<see cref="PopupList.OpenListed{T}"/>).
/// </summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public class ListedInAttribute(Type list, object? id = null) : Attribute
{
    public Type List { get; } = list;

    /// <summary>The list's own id for the popup, such as a member of its enumeration of popups; none by default.</summary>
    public object? Id { get; } = id;

    /// <summary>The layer of the popup manager on which it opens.</summary>
    public ePOPUP_TYPE Layer { get; init; } = ePOPUP_TYPE.LOCAL_NORMAL;
}

/// <inheritdoc/>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class ListedInAttribute<TList>(object? id = null) : ListedInAttribute(typeof(TList), id) where TList : PopupList;
