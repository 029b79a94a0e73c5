namespace Quorvel.Framework.Events;

/// <summary>Delivers typed events on the update after they were fired, in order, on the main thread.</summary>
public sealed class EventQueue : FrameworkComponent
{
    private readonly Dictionary<Type, List<Subscription>> _subscriptions = [];
    private readonly Queue<GameEvent> _waiting = new();

    public void Subscribe<T>(Action<T> handler)
        where T : GameEvent
    {
        if (!_subscriptions.TryGetValue(typeof(T), out var list))
        {
            _subscriptions[typeof(T)] = list = [];
        }

        list.Add(new Subscription(handler, fired => handler((T)fired)));
    }

    public void Unsubscribe<T>(Action<T> handler)
        where T : GameEvent =>
        _subscriptions.GetValueOrDefault(typeof(T))?.RemoveAll(subscription => subscription.Handler.Equals(handler));

    public void Fire(GameEvent fired) => _waiting.Enqueue(fired);

    protected override void OnUpdate()
    {
        // What a handler fires follows in the same frame, behind everything that was already waiting.
        while (_waiting.TryDequeue(out var fired))
        {
            Deliver(fired);
        }
    }

    private void Deliver(GameEvent fired)
    {
        if (!_subscriptions.TryGetValue(fired.GetType(), out var list))
        {
            return;
        }

        foreach (var subscription in list.ToArray())
        {
            if (list.Contains(subscription))
            {
                Log.Guard(() => subscription.Call(fired));
            }
        }
    }

    private sealed record Subscription(Delegate Handler, Action<GameEvent> Call);
}
