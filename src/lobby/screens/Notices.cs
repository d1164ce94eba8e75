namespace Tarnvox.Lobby;

/// <summary>The screens that are no more than a text and its answers.</summary>
internal static class Notices
{
    /// <summary>Without a store page there is nowhere to rate the game, so it only says thank you.</summary>
    public static Widget RateRequest()
    {
        const string Title = "RATE_TITLE";
        const string Icon = "icons/star_gold";
        if (Links.StoreUrl.Length == 0)
        {
            return Plain(Title, "RATE_THANKS", Icon);
        }

        var dialog = Closing(new QuestionDialog(Title, "RATE_YES", "RATE_NO", Icon), "RATE_QUESTION");
        dialog.Yes.Clicked += () => Device.OpenUrl(Links.StoreUrl);
        return dialog;
    }

    public static Widget NetworkFailure() => Plain("NO_CONNECTION_TITLE", "NO_CONNECTION_TEXT", "icons/warning");

    /// <summary>A text with one button.</summary>
    public static Widget Plain(string titleKey, string textKey, string icon) =>
        Closing(new QuestionDialog(titleKey, "UI_OK", noKey: null, icon), textKey);

    /// <summary>Gives the dialog its text, and makes both answers close it.</summary>
    public static QuestionDialog Closing(QuestionDialog dialog, string textKey)
    {
        dialog.Popup.mainText.SetPhrase(textKey);
        dialog.Popup.onYes = dialog.Popup.onNo = () => KXMainUI.Instance.ClosePopup();
        return dialog;
    }
}
