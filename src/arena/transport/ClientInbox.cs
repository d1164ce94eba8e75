namespace Tarnvox.Arena;

/// <summary>A client's received messages, lowest priority first and otherwise in the order of arrival.</summary>
internal sealed class ClientInbox
{
    public const int Capacity = 1024;

    private readonly Lock _gate = new();
    private readonly PriorityQueue<ReceivedMessage, (int Priority, long Arrival)> _queue = new();
    private long _arrivals;
    private Action? _onReceived;

    public void SetCallback(Action? onReceived) => Volatile.Write(ref _onReceived, onReceived);

    /// <summary>Queues the message, then calls back with no lock held, so that the callback may use the transport.</summary>
    /// <returns>False when the inbox is full. A status always fits, or the client might never learn of its end.</returns>
    public bool TryDeliver(ReceivedMessage message, int priority)
    {
        if (!TryQueue(message, priority))
        {
            return false;
        }

        Notify();
        return true;
    }

    /// <summary>Queues the message without calling back. This takes no lock but the inbox's own, so any lock may be held.</summary>
    /// <returns>False when the inbox is full.</returns>
    public bool TryQueue(ReceivedMessage message, int priority)
    {
        lock (_gate)
        {
            if (_queue.Count >= Capacity && message.Kind != MessageKind.StatusChanged)
            {
                return false;
            }

            _queue.Enqueue(message, (priority, _arrivals++));
            return true;
        }
    }

    /// <summary>Calls back for a message queued by <see cref="TryQueue"/>. No lock may be held.</summary>
    public void Notify() => Volatile.Read(ref _onReceived)?.Invoke();

    public ReceivedMessage? Take()
    {
        lock (_gate)
        {
            return _queue.TryDequeue(out var message, out _) ? message : null;
        }
    }

    public void Clear()
    {
        lock (_gate)
        {
            _queue.Clear();
        }
    }
}
