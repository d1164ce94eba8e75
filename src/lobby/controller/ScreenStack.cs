namespace Tarnvox.Lobby;

/// <summary>
/// Shows one screen at a time, and remembers the way back. A screen may be in it twice, but not twice in a row.
/// </summary>
public sealed class ScreenStack(IReadOnlyDictionary<KXPOPUP, Widget> screens)
{
    private readonly Stack<KXPOPUP> _opened = new();

    public KXPOPUP? Current => _opened.TryPeek(out var top) ? top : null;

    /// <summary>The current screen first.</summary>
    public IReadOnlyCollection<KXPOPUP> Opened => _opened;

    public void Open(KXPOPUP screen)
    {
        var covered = Current;
        if (covered == screen)
        {
            return;
        }

        if (covered is not null)
        {
            screens[covered.Value].Active = false;
        }

        _opened.Push(screen);
        screens[screen].Active = true;
    }

    /// <summary>False for the bottom screen, which stays.</summary>
    public bool Close()
    {
        if (_opened.Count <= 1)
        {
            return false;
        }

        // In this order, so that what the closed screen does as it goes finds the next one showing.
        var closed = _opened.Pop();
        screens[_opened.Peek()].Active = true;
        screens[closed].Active = Current == closed;
        return true;
    }
}
