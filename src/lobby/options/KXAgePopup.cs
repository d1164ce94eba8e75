namespace Tarnvox.Lobby;

/// <summary>Asks for the player's age, on a number pad or the keyboard. It lies over the screen that opens it.</summary>
internal sealed class KXAgePopup : Widget
{
    private const int MostDigits = 3;
    private const float KeyHeight = 62;

    private readonly TextField inputField = new(At.TopBand(50, 68), "AGE_TITLE");
    private readonly ActionButton btnAccept;

    public KXAgePopup()
    {
        inputField.Changed += Enter;
        inputField.Label.FontSize = inputField.Placeholder.FontSize = 32;
        btnAccept = new ActionButton(At.Size(0, KeyHeight), "UI_OK", ButtonKind.Primary, Accept);
        var pad = new Grid(At.BottomBand(4, 0), 3, KeyHeight, 14)
        {
            Enumerable.Range(1, 9).Select(DigitKey),
            new ActionButton(btnAccept.Place, "AGE_CLEAR", ButtonKind.Quiet, () => Enter("")),
            DigitKey(0),
            btnAccept,
        };
        var note = new PhraseLabel(At.TopBand(-10, 50), "AGE_NOTE", 17) { Color = Theme.Quiet, Wraps = true };
        Add(new DialogFrame("AGE_QUESTION", 480, 536, Hide, note, inputField, pad));
        Add(new Showing(() => Enter("")));
        Add(new EscapeHides());
    }

    private ActionButton DigitKey(int digit)
    {
        var key = new ActionButton(btnAccept.Place, "", ButtonKind.Secondary, () => InputButton(digit));
        key.Label.Text = $"{digit}";
        return key;
    }

    private void InputButton(int n) => Enter($"{inputField.Text}{n}");

    /// <summary>Keeps what can be an age: a few digits, of which the first is not 0.</summary>
    private void Enter(string typed)
    {
        inputField.Text = string.Concat(typed.Where(char.IsAsciiDigit).SkipWhile(digit => digit == '0').Take(MostDigits));
        inputField.Focus();
        btnAccept.Interactable = inputField.Text.Length > 0;
    }

    private void Accept()
    {
        PlayerAge.Set(int.Parse(inputField.Text));
        Hide();
    }

    private void Hide() => Active = false;

    private sealed class EscapeHides : Component
    {
        // Ahead of the lobby, whose Escape would close the screen below too.
        protected override UpdateOrder Order => UpdateOrder.First;

        protected override void Update()
        {
            if (Input.WasPressed(Key.Escape))
            {
                Input.Consume(Key.Escape);
                Object.Active = false;
            }
        }
    }
}
