namespace SimplifiedObjectPooler;

/// <summary>Hands out idle objects, oldest first, and makes more when it runs dry.</summary>
public sealed class SimplifiedObjectPool<T>
{
    private readonly Queue<T> pool = [];
    private readonly Func<T> createFunc;
    private readonly Action<T>? onGet;
    private readonly Action<T>? onRelease;

    public SimplifiedObjectPool(Func<T> createFunc, Action<T>? onGet, Action<T>? onRelease, int initialSize)
    {
        (this.createFunc, this.onGet, this.onRelease) = (createFunc, onGet, onRelease);
        for (var i = 0; i < initialSize; i++)
            pool.Enqueue(createFunc());
    }

    /// <summary>How many objects are idle.</summary>
    public int Count => pool.Count;

    public T Get()
    {
        var obj = Count > 0 ? pool.Dequeue() : createFunc();
        onGet?.Invoke(obj);
        return obj;
    }

    public void Release(T obj)
    {
        onRelease?.Invoke(obj);
        pool.Enqueue(obj);
    }
}
