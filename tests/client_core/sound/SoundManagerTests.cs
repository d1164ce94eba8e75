/*
 * Checks the sound manager by listening to a mixer's output instead of a device. Connect prepares
 * the given clips and only then makes the mixer the output. Loudness plays effects and mixes one
 * second, which uses those samples up, so a later call hears only what has started since. The
 * manager is a singleton and the mixer's output is static, so Dispose disconnects the mixer before
 * the base class cleans up.
 */
namespace Tarnvox.ClientCore.Tests;

public sealed class SoundManagerTests : EngineTest
{
    private readonly Mixer _mixer = new();

    private static SoundManager Sound => SoundManager.Instance;

    [Fact]
    public void EveryIdHasASoundOfItsOwn()
    {
        var ids = typeof(SoundId).GetFields().Select(field => (int)field.GetValue(null)!).ToList();

        var sounds = ids.Select(id => Prepared(id).Samples!).ToList();

        // The peak must be neither close to silence nor close to the limit of a short, 32767.
        Assert.All(sounds, samples => Assert.InRange(samples.Max(), 2000, 30000));
        // Arrays compare by reference here, so two ids that share one array are caught.
        Assert.Equal(ids.Count, sounds.Distinct().Count());
    }

    [Fact]
    public void AnEffectIsHeldForATenthOfASecondOfUnscaledTimeEvenWhenUnheard()
    {
        Connect(SoundId.Coin, SoundId.SelectTank);
        Time.Scale = 0;
        // The second Coin falls within the hold and is dropped, so this is the loudness of a
        // single one, as the comparison after eight frames confirms.
        var once = Loudness(SoundId.Coin, SoundId.Coin);
        Assert.NotEqual(0, Loudness(SoundId.SelectTank));

        Frames(5);
        Assert.Equal(0, Loudness(SoundId.Coin));
        Frames(3);
        Assert.Equal(once, Loudness(SoundId.Coin));

        // The hold has run out again, and the muted play that follows must start a new one, which
        // silences the last Coin although effects are back on.
        Frames(8);
        Sound.EnableSFX = false;
        Assert.Equal(0, Loudness(SoundId.Coin));
        Sound.EnableSFX = true;
        Assert.Equal(0, Loudness(SoundId.Coin));
    }

    [Fact]
    public void AnUnknownIdIsLoggedAndAnEmptySlotIsNot()
    {
        Sound.AudioDatas[SoundId.Coin] = null;
        Sound.PlaySFX(SoundId.Coin);

        Sound.PlaySFX(99);
        Sound.PlaySFX(99);
        Sound.PlaySFXLoop(-1);

        ExpectError("99");
        ExpectError("-1");
    }

    [Fact]
    public void MusicThatIsPlayingIsNotStartedAgain()
    {
        Connect(SoundId.Click);
        // Without looping, the first Loudness takes the whole click, so a restart by the second
        // PlayBGM would be heard.
        Sound.AudioSourceInst.Loop = false;
        Sound.PlayBGM(SoundId.Click);
        Assert.NotEqual(0, Loudness());

        Sound.PlayBGM(SoundId.Click);

        Assert.Equal(0, Loudness());
    }

    [Fact]
    public void PositionalPlayersGoBackToTheirPoolWithoutADevice()
    {
        var blasts = Pool.Of(new Template("blast", () => new SceneObject { new SoundEffect { audioID = SoundId.Shot } }));
        var players = Pool.Of(AudioPoolObject.Template);
        blasts.Spawn();
        blasts.Spawn();
        // The third blast is spawned muted and must take no player, which leaves two in use.
        Sound.EnableSFX = false;
        blasts.Spawn();

        Frames(2);
        Assert.Equal(2, players.InUseCount);
        Run(Sound.AudioDatas[SoundId.Shot]!.Seconds);
        Assert.Equal(0, players.InUseCount);
    }

    public override void Dispose()
    {
        Mixer.Output = null;
        base.Dispose();
    }

    private static AudioClip Prepared(int id)
    {
        var clip = Sound.AudioDatas[id]!;
        clip.Prepare().Wait();
        return clip;
    }

    private void Connect(params int[] ids)
    {
        Array.ForEach(ids, id => Prepared(id));
        Mixer.Output = _mixer;
    }

    /// <summary>Plays the effects and takes the next second from the mixer, while the game's clock stands still.</summary>
    private short Loudness(params int[] ids)
    {
        Array.ForEach(ids, id => Sound.PlaySFX(id));
        // Twice the sample rate is one second of two channels.
        var samples = new short[2 * AudioClip.SampleRate];
        _mixer.Mix(samples);
        return samples.Max();
    }
}
