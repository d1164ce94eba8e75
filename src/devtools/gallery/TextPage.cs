/*
 * Builds two cards, one with a row for each language and one with labels that each show a
 * different text feature. A language row pairs the language's own name with the entry of Samples
 * at the same number, and a click on it sets Phrases.Language. The labels hold literal text,
 * except the PhraseLabel, which is given a phrase key.
 */
namespace Tarnvox.DevTools;

/// <summary>A line in each language, and what labels can do.</summary>
public static class TextPage
{
    /// <summary>
    /// Puts left-to-right and right-to-left scripts in one string, with an emoji made of two code
    /// points at the end.
    /// </summary>
    private const string Mixed = "Tank 전차 戦車と 坦克 รถถัง Xe tăng Танк دبابة टैंक טנק 🔥👍🏽";
    /// <summary>
    /// Used twice in Effects: at size 28 with room to shrink, and at size 22 with MinFontSize also
    /// 22, which leaves no smaller size to fall back on.
    /// </summary>
    private const string Long = "Text that is too long for its room gets smaller";

    /// <summary>In the order of <see cref="KXLangOrder"/>.</summary>
    public static IReadOnlyList<string> Samples { get; } =
    [
        "적 전차를 파괴하고 최강의 전차가 되세요!",
        "敵の戦車を倒して、最強の戦車を目指そう！",
        "Détruisez l’ennemi et devenez le maître de l’arène !",
        "Уничтожайте врагов и станьте хозяином арены!",
        "Destrua os inimigos e torne-se o campeão da arena!",
        "Zerstöre die Gegner und werde der größte Panzer!",
        "¡Destruye al enemigo y sé el dueño de la arena!",
        "ทำลายรถถังศัตรูและก้าวขึ้นเป็นผู้ที่แข็งแกร่งที่สุด",
        "Distruggi i nemici e diventa il più forte dell’arena!",
        "Hancurkan musuh dan jadilah tank terkuat!",
        "Tiêu diệt kẻ địch và trở thành xe tăng mạnh nhất!",
        "摧毁敌方坦克，成为竞技场上的最强者！",
        "摧毀敵方坦克，成為競技場上的最強者！",
        "Destroy the enemy and become the strongest tank!",
    ];

    public static Widget Build()
    {
        var languages = Gallery.Section(
            "Languages (click one to switch to it)",
            new Column(At.TopBand(0, 0), 4) { AutoSize = true, Items = [.. Enum.GetValues<KXLangOrder>().Select(LanguageRow)] });
        languages.Grow = 1.5f;
        return new Row(At.Fill(), Theme.Corner) { languages, Effects() };
    }

    /// <summary>
    /// The enum's value is the index into Samples, so the 14 samples serve the values 0 to 13. A
    /// language added to the enum without a sample makes the page throw while it is built, and one
    /// inserted in the middle shifts the later samples to the wrong rows.
    /// </summary>
    private static ThemedButton LanguageRow(KXLangOrder language) => new(
        At.TopBand(0, 35),
        Theme.RowStyle,
        () => Phrases.Language = language,
        new Label(At.LeftBand(12, 150), language.NativeName(), 16, TextAlign.Left) { Color = Theme.Quiet },
        new Label(At.Fill(170, 0, 12, 0), Samples[(int)language], 18, TextAlign.Left));

    private static Card Effects() => Gallery.Section(
        "Labels",
        new Label(At.TopBand(0, 64), Mixed, 22) { Wraps = true },
        new Label(At.TopBand(0, 32), "<sprite=0><sprite=22> <color=#38E1FF>Tags</color> <sprite name=\"A\">", 24)
        {
            Sprites = Badges.Inline,
        },
        new Label(At.TopBand(0, 28), "<color=red>Plain text keeps its tags</color>", 18) { Plain = true },
        new Panel(At.TopBand(0, 64), Color.Hex(0xE3CD94), Theme.SmallCorner)
        {
            new Label(At.Fill(), "Outlined 1,234", 32) { Outline = 3 },
        },
        new Label(At.TopBand(0, 32), Long, 28),
        new Label(At.TopBand(0, 32), $"{Long}, or is cut short", 22) { MinFontSize = 22 },
        new Label(At.TopBand(0, 20), "The smallest type there is: 12 units", 12) { Color = Theme.Quiet },
        new PhraseLabel(At.TopBand(0, 72), "UI_CANCEL", 56) { Color = Theme.Gold });
}
