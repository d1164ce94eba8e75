namespace Tarnvox.Desktop;

/// <summary>Posts key events. One key may be two to the game: on a QWERTY keyboard, A is a letter and steers left.</summary>
internal sealed class KeyboardEvents
{
    private const int PlaceOfA = 4;
    private const int PlaceOfZ = 29;
    private const int FirstNonLatinLetter = 0x370;

    /// <summary>By USB usage id, which is a place on the keyboard whatever the layout.</summary>
    private static readonly Dictionary<int, Key> ByPosition = new()
    {
        [4] = Key.MoveLeft,
        [7] = Key.MoveRight,
        [22] = Key.MoveDown,
        [26] = Key.MoveUp,
        [40] = Key.Enter,
        [41] = Key.Escape,
        [42] = Key.Backspace,
        [44] = Key.Space,
        [68] = Key.F11,
        [69] = Key.F12,
        [74] = Key.Home,
        [76] = Key.Delete,
        [77] = Key.End,
        [79] = Key.Right,
        [80] = Key.Left,
        [81] = Key.Down,
        [82] = Key.Up,
        [88] = Key.Enter,
        [97] = Key.Keypad9,
        [OperatingSystem.IsMacOS() ? 227 : 224] = Key.Control,
        [225] = Key.Shift,
        [226] = Key.Alt,
        [OperatingSystem.IsMacOS() ? 231 : 228] = Key.Control,
        [229] = Key.Shift,
        [230] = Key.Alt,
    };

    private static readonly Dictionary<int, Key> ByLetter = new()
    {
        ['a'] = Key.A,
        ['b'] = Key.B,
        ['c'] = Key.C,
        ['v'] = Key.V,
        ['x'] = Key.X,
    };

    /// <summary>How many keys hold each of the game's keys down: both Shifts are one.</summary>
    private readonly int[] _holders = new int[Enum.GetValues<Key>().Length];

    private bool _wantsFullScreen;
    private bool _isInShortcut;

    public bool TakeFullScreenRequest()
    {
        var wanted = _wantsFullScreen;
        _wantsFullScreen = false;
        return wanted;
    }

    public void Press(int position, int letter, bool isRepeat)
    {
        var key = ByPosition.GetValueOrDefault(position);
        if (key == Key.F11 || (key == Key.Enter && _holders[(int)Key.Alt] > 0))
        {
            // The window's own keys never reach the game, where Enter would press a button.
            _wantsFullScreen ^= !isRepeat;
            return;
        }

        // Control with Alt is no shortcut: that is how Windows reports AltGr.
        _isInShortcut = _holders[(int)Key.Control] > 0 && _holders[(int)Key.Alt] == 0 && position is >= PlaceOfA and <= PlaceOfZ;
        Press(key, isRepeat);
        Press(LetterKey(position, letter), isRepeat);
    }

    /// <summary>Under a non-Latin layout the system reports a shortcut's letter as typed too, which is dropped here.</summary>
    public void Type(string text)
    {
        if (!_isInShortcut)
        {
            Input.Post(new InputEvent(InputEventKind.Text, Text: text));
        }
    }

    public void Release(int position, int letter)
    {
        _isInShortcut = false;
        Release(ByPosition.GetValueOrDefault(position));
        Release(LetterKey(position, letter));
    }

    // A Russian or Thai layout types no V, yet Ctrl+V must paste: there, a key goes by its QWERTY letter.
    private static Key LetterKey(int position, int letter)
    {
        var isNonLatin = letter >= FirstNonLatinLetter && position is >= PlaceOfA and <= PlaceOfZ;
        return ByLetter.GetValueOrDefault(isNonLatin ? 'a' + position - PlaceOfA : letter);
    }

    private void Press(Key key, bool isRepeat)
    {
        if (key != Key.None)
        {
            _holders[(int)key] += isRepeat ? 0 : 1;
            Input.Post(new InputEvent(isRepeat ? InputEventKind.Repeat : InputEventKind.Press, key));
        }
    }

    private void Release(Key key)
    {
        if (_holders[(int)key] > 0 && --_holders[(int)key] == 0)
        {
            Input.Post(new InputEvent(InputEventKind.Release, key));
        }
    }
}
