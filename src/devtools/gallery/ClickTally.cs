namespace Tarnvox.DevTools;

/// <summary>Counts clicks at the end of the frame. Made on demand, it outlives the page that asks for it.</summary>
internal sealed class ClickTally : MonoSingletonBase<ClickTally>
{
    private int _clicks;

    public static ActionButton Button()
    {
        var template = new Template(nameof(ClickTally), () => new SceneObject { new ClickTally(), new LateUpdaterLastOrder() });
        Resources.Register(typeof(ClickTally).FullName!, template);
        var button = Gallery.Button("Count in a singleton");
        button.Clicked += () => instance!.Count(button.Label);
        return button;
    }

    private void Count(Label label) => LateUpdaterLastOrder.AddAction(() => label.Text = $"Counted {++_clicks}");
}
