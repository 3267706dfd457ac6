namespace Zedaz.Client.Foundation;

/// <summary>A settings asset that ships inside the program: the one class, <typeparamref name="T"/> or derived, that can be made.</summary>
public abstract class SingletonResourceAsset<T> where T : SingletonResourceAsset<T>
{
    static T? instance;

    static SingletonResourceAsset() => ProcessState.OnReset(() => instance = null);

    public static T Instance => instance ??= Load();

    static T Load()
    {
        var assets = typeof(T).Assembly.GetTypes().Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(T))).ToList();
        if (assets.Count == 0)
            throw new InvalidOperationException("Could not find any singleton scriptable object instances in the resources.");
        if (assets.Count > 1)
            Debug.LogWarning("Multiple instances of the singeton scriptable object found in the resources.");
        return (T)Activator.CreateInstance(assets[0], nonPublic: true)!;
    }
}
