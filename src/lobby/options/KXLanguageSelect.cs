/*
 * Offers a button for each KXLangOrder value and marks the one in use. A click sets
 * Phrases.Language and then redraws the marks from it, as does each showing of the screen, so the
 * buttons keep no choice of their own.
 */
namespace Tarnvox.Lobby;

/// <summary>Every language under its own name. A choice shows at once.</summary>
public sealed class KXLanguageSelect : LobbyScreen
{
    private const float ButtonHeight = 56;

    private readonly ActionButton[] langBtns;

    public KXLanguageSelect()
    {
        langBtns = [.. Enum.GetValues<KXLangOrder>().Select(BuildButton)];
        Add(new DialogFrame("LANGUAGE_TITLE", 720, 582, Close, new Grid(At.TopBand(0, 0), 2, ButtonHeight, 14) { langBtns }));
    }

    protected override void OnShow() => Highlight();

    private ActionButton BuildButton(KXLangOrder language)
    {
        var button = new ActionButton(At.Size(0, ButtonHeight), "", ButtonKind.Quiet, () => OnChangeLanguage(language));
        // The name is set as text, not as a phrase key, since it is the same in every language.
        button.Label.Text = language.NativeName();
        return button;
    }

    private void OnChangeLanguage(KXLangOrder language)
    {
        Phrases.Language = language;
        Highlight();
    }

    private void Highlight()
    {
        foreach (var (index, button) in langBtns.Index())
        {
            // A button's index stands for its language. That holds only while the values of
            // KXLangOrder run from 0 without gaps.
            var isChosen = index == (int)Phrases.Language;
            button.Kind = isChosen ? ButtonKind.Secondary : ButtonKind.Quiet;
            button.Icon.Sprite = isChosen ? Sprite.Load("icons/check") : null;
        }
    }
}
