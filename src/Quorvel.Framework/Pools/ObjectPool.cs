/*
 * Hands out idle objects from a stack and calls `create` only when it is empty. Taking and
 * returning run the matching hooks. A return beyond `maxIdle` destroys the object instead of
 * keeping it.
 */
namespace Quorvel.Framework.Pools;

/// <summary>Keeps returned objects for the next taker, newest first. Objects that are out are not tracked.</summary>
public sealed class ObjectPool<T>(
    Func<T> create,
    Action<T>? onTake = null,
    Action<T>? onReturn = null,
    Action<T>? onDestroy = null,
    bool collectionCheck = true,
    int initialCapacity = 10,
    int maxIdle = 10000)
    where T : class
{
    private readonly Stack<T> _idle = new(initialCapacity);

    public T Take()
    {
        var item = _idle.TryPop(out var idle) ? idle : create();
        onTake?.Invoke(item);
        return item;
    }

    public void Return(T item)
    {
        // Compares by reference and scans the idle stack on each return; the throw comes before
        // `onReturn` touches the item.
        if (collectionCheck && _idle.Any(idle => ReferenceEquals(idle, item)))
        {
            throw new InvalidOperationException($"'{item}' was returned to its pool twice.");
        }

        onReturn?.Invoke(item);
        if (_idle.Count < maxIdle)
        {
            _idle.Push(item);
        }
        else
        {
            onDestroy?.Invoke(item);
        }
    }

    public void Clear()
    {
        while (_idle.TryPop(out var item))
        {
            onDestroy?.Invoke(item);
        }
    }
}
