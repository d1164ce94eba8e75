/*
 * Passes work from the network pump to the room task: Data and AddDeadCommand fill one queue, and
 * ProcessCommand empties it in order of arrival. A command reads its message body only when it
 * runs, so a malformed body fails there and not in Data.
 */
namespace Tarnvox.Arena;

public sealed partial class GameRoom
{
    /// <summary>Also the lock of everything that other threads hand over. Taken before the transport's, never after.</summary>
    private readonly Queue<ICommand> _commandQueue = new();

    /// <summary>Queues a client's message as a command. Called by the network pump.</summary>
    internal void Data(ReceivedMessage message)
    {
        try
        {
            // An unknown packet type throws here; it is logged and nothing is queued.
            var command = PacketFactory.GetCommand(message.ReadPacketType());
            if (message.Sender is { } sender)
            {
                command.Init(message, sender, this);
                Enqueue(command);
            }
        }
        catch (Exception exception)
        {
            if (message.SenderEndPoint is { } endPoint)
            {
                Logger.AddLogError("Sender " + endPoint);
            }

            Logger.AddLogException(exception);
        }
    }

    internal void AddDeadCommand(PeerConnection connection) => Enqueue(new DeadCommand(this, connection));

    private void Enqueue(ICommand command)
    {
        lock (_commandQueue)
        {
            _commandQueue.Enqueue(command);
        }
    }

    private void ProcessCommand()
    {
        // Held while the commands run, so the pump waits in Enqueue until the queue is empty.
        lock (_commandQueue)
        {
            while (_commandQueue.TryDequeue(out var command))
            {
                // Caught for each command, so that one failure does not stop those behind it.
                try
                {
                    command.Run();
                }
                catch (Exception exception)
                {
                    Logger.AddLogException(exception);
                }
            }
        }
    }
}
