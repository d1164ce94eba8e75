namespace Tarnvox.Lobby;

/// <summary>Covers the lobby during its start-up, and while a battle connects.</summary>
public sealed class LoadingScreen : LobbyScreen
{
    private const int TipCount = 5;

    private readonly Label _tip = new(At.Center(0, -150, 820, 70), "", 22) { Wraps = true, Color = Theme.Quiet };

    public LoadingScreen()
    {
        ShowsGold = false;
        Add(new EaseIn { From = Vector2.Zero });
        Add(
        [
            new Spinner(At.Center(0, 70, 150, 150)) { Color = Theme.Blue },
            new Image(At.Center(0, 70, 64, 64), "icons/tank"),
            new PhraseLabel(At.Center(0, -60, 820, 50), "LOADING", 34),
            _tip,
        ]);
    }

    protected override void OnShow() => _tip.SetPhrase($"LOADING_TIP_{Rng.Range(0, TipCount) + 1:D2}");
}
