namespace Tarnvox.ClientCore;

/// <summary>
/// The themed face of a <see cref="KXCommonPopup"/>. It starts switched off; Enter answers yes, unless
/// <see cref="StayByDefault"/> gave that to no.
/// </summary>
public sealed class QuestionDialog : DialogFrame
{
    private const float Width = 580;
    private const float PlainHeight = 300;
    private const float IconSize = 88;
    private const float ButtonWidth = 256;
    private const float ButtonHeight = 64;

    /// <param name="noKey">Null for a notice with one button.</param>
    /// <param name="icon">The path of a sprite to show above the text.</param>
    public QuestionDialog(string titleKey, string yesKey = "UI_YES", string? noKey = "UI_NO", string? icon = null)
        : base(titleKey, Width, PlainHeight + (icon is null ? 0 : IconSize), onClose: null)
    {
        Active = false;
        Yes = new ActionButton(At.Size(ButtonWidth, ButtonHeight), yesKey, ButtonKind.Primary) { Name = "Yes" };
        No = new ActionButton(Yes.Place, noKey ?? "", ButtonKind.Quiet)
        {
            Name = "No",
            Active = noKey is not null,
            Sound = SoundId.Back,
        };
        var text = new Label(At.Fill(0, icon is null ? 0 : IconSize, 0, ButtonHeight + Theme.Margin), "", 22) { Wraps = true };
        Body.Add([text, new Row(At.BottomBand(4, ButtonHeight), Width - 2 * (Theme.Margin + ButtonWidth)) { No, Yes }]);
        if (icon is not null)
        {
            Body.Add(new Image(At.Top(0, 0, IconSize, IconSize), icon));
        }

        Popup = Add(new KXCommonPopup { btnYes = Yes, btnNo = No, btnClose = CloseButton, mainText = text });
    }

    public KXCommonPopup Popup { get; }

    /// <summary>
    /// For a question whose yes ends something, such as the game or a battle: Enter and the highlight go to no, which
    /// keeps the player where they are, and yes is a plain button in its usual place.
    /// </summary>
    public QuestionDialog StayByDefault()
    {
        (No.Kind, No.IsMain) = (ButtonKind.Primary, true);
        (Yes.Kind, Yes.IsMain) = (ButtonKind.Secondary, false);
        return this;
    }

    public ActionButton Yes { get; }

    public ActionButton No { get; }
}
