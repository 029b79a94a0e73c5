namespace Quorvel.Game.Core.Messaging;

/// <summary>The game's bus: every listener of a message has run by the time the send returns.</summary>
public sealed class MessageSystemManager : Singleton<MessageSystemManager>
{
    // Delegates are immutable, so a send keeps its own listeners whatever they add or remove meanwhile.
    private readonly Dictionary<EventMessageType, Action<object?>?> _eventHandlers = [];

    public void AddListener(EventMessageType id, Action<object?> handler) =>
        _eventHandlers[id] = _eventHandlers.GetValueOrDefault(id) + handler;

    public void RemoveListener(EventMessageType id, Action<object?> handler)
    {
        if (_eventHandlers.TryGetValue(id, out var chain))
        {
            _eventHandlers[id] = chain - handler;
        }
    }

    /// <summary>Registers a component's listeners in one go; <see cref="RemoveListeners"/> takes the same list back when it goes.</summary>
    public void AddListeners(IEnumerable<(EventMessageType Id, Action<object?> Handler)> listeners)
    {
        foreach (var (id, handler) in listeners)
        {
            AddListener(id, handler);
        }
    }

    public void RemoveListeners(IEnumerable<(EventMessageType Id, Action<object?> Handler)> listeners)
    {
        foreach (var (id, handler) in listeners)
        {
            RemoveListener(id, handler);
        }
    }

    /// <summary>Calls the listeners in the order they registered. One that throws ends this delivery, unknown to the sender.</summary>
    public void SendMessage(EventMessageType id, object? messageData = null)
    {
        try
        {
            _eventHandlers.GetValueOrDefault(id)?.Invoke(messageData);
        }
        catch (Exception exception)
        {
            Log.Error($"{id}  {exception}");
        }
    }
}
