using System.Reflection;

namespace Tarnvox.Benchmarks;

/// <summary>Stands between a room and its transport, and may replace each message that the room sends.</summary>
public class WireTap : DispatchProxy
{
    private IServerEnd _wire = null!;
    private Func<BitWriter, BitWriter> _relay = null!;

    public static IServerEnd On(IServerEnd wire, Func<BitWriter, BitWriter> relay)
    {
        var tapped = Create<IServerEnd, WireTap>();
        var tap = (WireTap)tapped;
        (tap._wire, tap._relay) = (wire, relay);
        return tapped;
    }

    protected override object? Invoke(MethodInfo? targetMethod, object?[]? args)
    {
        if (args is [BitWriter message, ..])
        {
            args[0] = _relay(message);
        }

        return targetMethod!.Invoke(_wire, BindingFlags.DoNotWrapExceptions, binder: null, args, culture: null);
    }
}
