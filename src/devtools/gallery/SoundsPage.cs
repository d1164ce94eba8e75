/*
 * Builds a gallery page with three cards: a button for each one-shot sound, controls for the two
 * loops, and shots fired from chosen positions. Build sets the cards in a row beside an
 * AudioListener and a Hush component. Playback goes through the shared SoundManager, apart from
 * the effect buttons, which carry a component that holds the sound's id. The loops run until they
 * are told to stop, so Hush ends both when the page is disabled.
 */
namespace Tarnvox.DevTools;

/// <summary>Every sound, and every way to play one.</summary>
public static class SoundsPage
{
    private const int VolleyShots = 20;

    private static SoundManager Sound => SoundManager.Instance;

    public static Widget Build() => new()
    {
        new AudioListener(),
        new Hush(),
        new Row(At.Fill(), Theme.Corner) { Effects(), Channels(), Positions() },
    };

    private static Card Effects()
    {
        var grid = new Grid(At.TopBand(0, 0), columns: 3, cellHeight: 68, gap: 16);
        // Reads the public fields by reflection, so a new int constant in SoundId gets its button
        // without a change here.
        foreach (var field in typeof(SoundId).GetFields())
        {
            // Null is passed because static fields need no object. The pattern skips fields that
            // are not ints, and the two loops, which have their own buttons in Channels.
            if (field.GetValue(null) is int id and not (SoundId.Music or SoundId.DashLoop))
            {
                var button = Button($"{id} {field.Name}");
                button.Add(new OnClickPlaySound { ClickAudID = id });
                grid.Add(button);
            }
        }

        var section = Gallery.Section("Effects", grid);
        section.Grow = 2;
        return section;
    }

    private static Card Channels()
    {
        // The slider takes the current volume before the handler is attached, so building the page
        // does not call SetBGMVolume.
        var volume = new ValueSlider(At.TopBand(0, 26, 12)) { Value = Sound.AudioSourceInst.Volume };
        volume.Changed += Sound.SetBGMVolume;
        return Gallery.Section(
            "Loops",
            Button("Play the music", () => Sound.PlayBGM(SoundId.Music)),
            Button("Stop the music", Sound.StopBGM),
            volume,
            Setting("Music", !Sound.AudioSourceInst.Mute, isOn => Sound.EnableBGM = isOn),
            Button("Play the dash", () => Sound.PlaySFXLoop(SoundId.DashLoop)),
            Button("Stop the dash", Sound.StopSFXLoop),
            Setting("Effects", Sound.EnableSFX, isOn => Sound.EnableSFX = isOn));
    }

    private static Card Positions() => Gallery.Section(
        "Shots",
        Button("Near", () => Shoot(0, 0)),
        Button("To the left", () => Shoot(-12, 0)),
        Button("To the right", () => Shoot(12, 0)),
        Button("Far", () => Shoot(0, 22)),
        Button("Twenty at once", Volley));

    private static void Shoot(float x, float z) => Sound.PlaySFX3D(new Vector3(x, 0, z), SoundId.Shot);

    private static void Volley()
    {
        // With 20 shots x runs from -10 to 9 in steps of one, all within the same call.
        for (var i = 0; i < VolleyShots; i++)
        {
            Shoot(i - VolleyShots / 2, 0);
        }
    }

    private static Row Setting(string text, bool isOn, Action<bool> onChange) => new(At.TopBand(0, 36), 16)
    {
        new Label(At.Fill(), text, 20, TextAlign.Left) { Grow = 1 },
        new Switch(At.Size(68, 36), isOn, onChange),
    };

    /// <summary>Without the usual click, which would cover the sound on show.</summary>
    private static ActionButton Button(string text, Action? onClick = null)
    {
        var button = Gallery.Button(text, onClick);
        button.Sound = null;
        return button;
    }

    /// <summary>Ends the loops when the page is left.</summary>
    private sealed class Hush : Component
    {
        protected override void OnDisable()
        {
            // Asked before Sound is read, so that leaving the page touches the manager only while
            // there is one.
            if (!SoundManager.isNull)
            {
                Sound.StopBGM();
                Sound.StopSFXLoop();
            }
        }
    }
}
