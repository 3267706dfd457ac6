/*
 * Switches between a login button, a reconnect button and neither. The group is built hidden and
 * the SetAs methods change only the buttons, so SetReady must show the group before a button can
 * be seen.
 */
namespace Zedaz.Client.Startup;

/// <summary>The login and reconnect buttons of some store editions.</summary>
public sealed class IntroMembershipUi(Node loginButton, Node reconnectButton) : Component
{
    public IReadOnlyList<eSTORE_TYPE> supportStoreList { get; init; } = [];
    public bool isDefault { get; init; }

    public Node Build() => Kit.Group(loginButton.Named("Login"), reconnectButton.Named("Reconnect")).Hidden().With(this);

    /// <summary>
    /// With no list given, this is false for every store.
    /// </summary>
    public bool DoSupport(eSTORE_TYPE storeType) => supportStoreList.Contains(storeType);

    public bool IsDefault() => isDefault;

    public void SetReady()
    {
        Node.SetActive(true);
        SetAsLoading();
    }

    public void Hide() => Node.SetActive(false);

    public void SetAsReconnect() => ShowOnly(reconnectButton);

    public void SetAsLogin() => ShowOnly(loginButton);

    public void SetAsLoading() => ShowOnly(null);

    /// <summary>
    /// Null matches neither button, so both are hidden.
    /// </summary>
    void ShowOnly(Node? button)
    {
        loginButton.SetActive(button == loginButton);
        reconnectButton.SetActive(button == reconnectButton);
    }
}
