namespace PanneryGame.Utility;

/// <summary>Recycles the rows of the dialogs' lists. Rows that were destroyed with their scene are skipped.</summary>
public static class ObjectPool
{
    private static readonly Dictionary<Type, Queue<object?>> poolingMap = [];
    private static readonly Dictionary<string, Stack<object?>> poolingMapStr = [];

    public static void Set(Type key, object? value)
    {
        poolingMap.TryAdd(key, new Queue<object?>());
        poolingMap[key].Enqueue(value);
    }

    /// <summary>The object that has waited longest under a type, if any.</summary>
    public static T? Get<T>(Type keyType)
        where T : class
    {
        while (poolingMap.TryGetValue(keyType, out Queue<object?>? queue) && queue.TryDequeue(out var value))
        {
            if (!IsDestroyed(value))
            {
                return value as T;
            }
        }

        return null;
    }

    public static void Set(string keyStr, object? value)
    {
        poolingMapStr.TryAdd(keyStr, new Stack<object?>());
        poolingMapStr[keyStr].Push(value);
    }

    /// <summary>The object last put under a text key, if any.</summary>
    public static T? Get<T>(string keyStr)
        where T : class
    {
        while (poolingMapStr.TryGetValue(keyStr, out Stack<object?>? stack) && stack.TryPop(out var value))
        {
            if (!IsDestroyed(value))
            {
                return value as T;
            }
        }

        return null;
    }

    private static bool IsDestroyed(object? value) => value is Component { IsAlive: false } or Node { IsAlive: false };
}
