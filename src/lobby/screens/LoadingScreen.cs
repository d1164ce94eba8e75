/*
 * Shows a shaking tank, a spinner and a tip. The layout is built once, while the tank's picture
 * and the tip are chosen anew at each showing, so they follow the currently selected tank.
 */
namespace Tarnvox.Lobby;

/// <summary>Covers the lobby during its start-up, and while a battle connects.</summary>
public sealed class LoadingScreen : LobbyScreen
{
    private const int TipCount = 5;
    private const float ShakeSeconds = 0.18f;

    private readonly Label _tip = new(At.Center(0, -190, 820, 70), "", 22) { Wraps = true };
    private readonly Image _tank = new(At.Center(0, 90, 400, 300));

    public LoadingScreen()
    {
        ShowsGold = false;
        Add(new EaseIn { From = Vector2.Zero });
        _tank.Add(new Animator(new AnimationState("idle", ShakeSeconds, Shake) { Loops = true }));
        Add(
        [
            _tank,
            new Row(At.Center(0, -110, 900, 50), 16)
            {
                new Spinner(At.Size(44, 44)),
                new PhraseLabel(At.LeftBand(0, 0), "LOADING", 34) { AutoSize = true, MaxWidth = 820 },
            },
            _tip,
        ]);
    }

    protected override void OnShow()
    {
        _tank.Sprite = TankPictures.Of(Profile.SelectedTank.Tank.prefabName);
        // The added 1 makes the keys start at 01: a draw of 0 gives LOADING_TIP_01.
        _tip.SetPhrase($"LOADING_TIP_{Rng.Range(0, TipCount) + 1:D2}");
    }

    /// <summary>
    /// As t runs from 0 to 1 the sine makes one full turn and ends where it began, so the loop
    /// closes without a jump.
    /// </summary>
    private void Shake(float t) => _tank.Transform.LocalPosition = new Vector3(0, 1.5f * MathF.Sin(t * MathF.Tau), 0);
}
