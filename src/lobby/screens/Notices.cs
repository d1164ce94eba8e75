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
            return Closing(new QuestionDialog(Title, "UI_OK", noKey: null, Icon), "RATE_THANKS");
        }

        var dialog = Closing(new QuestionDialog(Title, "RATE_YES", "RATE_NO", Icon), "RATE_QUESTION");
        dialog.Yes.Clicked += () => Device.OpenUrl(Links.StoreUrl);
        return dialog;
    }

    public static Widget NetworkFailure() =>
        Closing(new QuestionDialog("NO_CONNECTION_TITLE", "UI_OK", noKey: null, "icons/warning"), "NO_CONNECTION_TEXT");

    private static QuestionDialog Closing(QuestionDialog dialog, string textKey)
    {
        dialog.Popup.mainText.SetPhrase(textKey);
        dialog.Popup.onYes = dialog.Popup.onNo = () => KXMainUI.Instance.ClosePopup();
        return dialog;
    }
}
