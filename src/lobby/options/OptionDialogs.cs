namespace Tarnvox.Lobby;

/// <summary>The notices and questions of the cloud save, and the question before quitting.</summary>
internal static class OptionDialogs
{
    public static Widget SaveComplete() => Notices.Plain("CLOUD_SAVED_TITLE", "CLOUD_SAVED", "options/cloud_saved");

    public static Widget LoadComplete() => Notices.Plain("CLOUD_LOADED_TITLE", "CLOUD_LOADED", "options/cloud_saved");

    public static Widget SaveLoadFail() => Notices.Plain("CLOUD_FAILED_TITLE", "CLOUD_FAILED", "options/cloud_failed");

    /// <summary>
    /// Its yes is set for each saved game that is offered. It overwrites the profile, so Enter doesn't give it.
    /// </summary>
    public static Widget LoadCheck()
    {
        var dialog = new QuestionDialog("CLOUD_LOAD", "CLOUD_LOAD_YES", "UI_CANCEL", "icons/warning");
        (dialog.Yes.Kind, dialog.Yes.IsMain) = (ButtonKind.Danger, false);
        return Notices.Closing(dialog, "CLOUD_LOAD_QUESTION");
    }

    public static Widget Exit()
    {
        var dialog = Notices.Closing(new QuestionDialog("TITLE_EXIT", icon: "icons/tank").StayByDefault(), "TITLE_EXIT_QUESTION");
        dialog.Popup.onYes = KXMainUI.Quit;
        return dialog;
    }
}
