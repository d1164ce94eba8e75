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

    /// <summary>
    /// Takes every copy of a screen out, wherever it stands, and says whether there was one. The bottom screen stays.
    /// </summary>
    public bool Remove(KXPOPUP screen)
    {
        var shown = Current;
        var bottomFirst = _opened.Reverse().ToArray();
        if (bottomFirst.Length < 2 || Array.IndexOf(bottomFirst, screen, 1) < 0)
        {
            return false;
        }

        _opened.Clear();
        _opened.Push(bottomFirst[0]);
        foreach (var kept in bottomFirst.AsSpan(1))
        {
            // Without the copies between them, two of another screen may meet, and they become one.
            if (kept != screen && kept != _opened.Peek())
            {
                _opened.Push(kept);
            }
        }

        if (Current != shown)
        {
            screens[_opened.Peek()].Active = true;
            screens[shown!.Value].Active = false;
        }

        return true;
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
