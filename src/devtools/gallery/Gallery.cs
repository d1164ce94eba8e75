namespace Tarnvox.DevTools;

/// <summary>A developer's scene that shows the game's building blocks, a page for each kind.</summary>
public static class Gallery
{
    private const float TabsHeight = 44;
    private const float StageTop = TabsHeight + 2 * Theme.Corner;

    /// <summary>A page fills the room below the tabs. It is built when it is opened, and destroyed when it is left.</summary>
    public static IReadOnlyList<(string Title, Func<Widget> Build)> Pages { get; } =
    [
        ("Widgets", WidgetsPage.Build),
        ("Lists", ListsPage.Build),
        ("Text", TextPage.Build),
        ("Sounds", SoundsPage.Build),
        ("Tanks", TanksPage.Build),
        ("Arena", ArenaPage.Build),
        ("Scene aids", SceneAidsPage.Build),
        ("Popups", PopupsPage.Build),
        ("Components", ComponentsPage.Build),
        ("Rewards", RewardsPage.Build),
        ("Effects", EffectsPage.Build),
        ("Battle aids", BattleAidsPage.Build),
    ];

    /// <summary>The place of a page's child that covers the whole display, tabs and margins included.</summary>
    public static Placement WholeDisplay => At.Fill(-Theme.Margin, -StageTop, -Theme.Margin, -Theme.Margin);

    public static IEnumerable<SceneObject> Build()
    {
        var stage = new Widget(At.Fill(Theme.Margin, StageTop, Theme.Margin, Theme.Margin), "Stage");
        var tabs = new Tabs(At.TopBand(Theme.Corner, TabsHeight, Theme.Margin), [.. Pages.Select(_ => "")], Open);
        for (var i = 0; i < Pages.Count; i++)
        {
            tabs.Labels[i].Text = Pages[i].Title;
        }

        Open(0);
        return
        [
            new SceneObject("Backdrop") { new Camera { Background = Theme.Backdrop, LayerMask = 0 } },
            Canvas.Create("Gallery", depth: 20, tabs, stage),
        ];

        void Open(int page)
        {
            stage.DestroyChildren();
            stage.Add(new Widget { new EaseIn(), Pages[page].Build() });
        }
    }

    /// <summary>A titled card that takes an equal share of a row, with its content in a column.</summary>
    public static Card Section(string title, params SceneObject[] content) => new(At.Fill())
    {
        Grow = 1,
        Items =
        [
            new Label(At.TopBand(8, 36, 20), title, 18, TextAlign.Left) { Color = Theme.Quiet },
            new Column(At.Fill(20, 52, 20, 20), 16) { content },
        ],
    };

    /// <summary>A button with a developer's words on it, which are not translated.</summary>
    public static ActionButton Button(string text, Action? onClick = null, ButtonKind kind = ButtonKind.Secondary) =>
        new(At.TopBand(0, 52), "", kind, onClick) { Label = { Text = text } };
}
