namespace PanneryGame.Prototypes;

/// <summary>The older store of plain model objects, by key, or by the model's type name when the key is empty.</summary>
public sealed class DbContext
{
    private static DbContext? store;

    /// <summary>The store, made on first use.</summary>
    public static DbContext Instance => store ??= new DbContext();

    /// <summary>The same store, without making one.</summary>
    public static DbContext? instance
    {
        get => store;
        set => store = value;
    }

    public Dictionary<string, object?> ModelData { get; } = [];

    /// <summary>The entry under the key, or null when it is absent, empty, or of another type.</summary>
    public T? Get<T>(string key)
        where T : class => ModelData.GetValueOrDefault(KeyOf<T>(key)) as T;

    public void Set<T>(T data, string key)
        where T : class => ModelData[KeyOf<T>(key)] = data;

    public void Remove<T>()
        where T : class => ModelData.Remove(typeof(T).Name);

    public bool Exists<T>(string key)
        where T : class => ModelData.GetValueOrDefault(KeyOf<T>(key)) is not null;

    private static string KeyOf<T>(string key) => string.IsNullOrEmpty(key) ? typeof(T).Name : key;
}
