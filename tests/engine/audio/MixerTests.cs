/*
 * Plays sounds through AudioSource and measures the samples that the mixer makes of them. Each
 * test puts a new mixer in the static Mixer.Output, and Dispose takes it out again. Listen pulls
 * the next stretch of sound, so successive calls hear successive moments and their order matters.
 * Clips go through Prepared first, so that their samples are ready when they are played.
 */
namespace Tarnvox.Engine.Tests;

public sealed class MixerTests : EngineTest
{
    /// <summary>
    /// A steady tone that peaks at about 0.5 at full volume, the level on which the expected values
    /// below rest.
    /// </summary>
    private static readonly AudioClip Hum = Prepared(new AudioClip(
        new SoundRecipe(1, [new SoundTrack("hum", Waveform.Sine, ["A2"]) { Step = 1, Sustain = 1 }])));

    private readonly Mixer _mixer = Mixer.Output = new Mixer();

    [Fact]
    public void TwentyShotsAtOnceAreTurnedDownRatherThanClipped()
    {
        var shot = Prepared(AudioClip.Load("shot"));
        var source = Attach(new AudioSource());
        for (var i = 0; i < 20; i++)
        {
            source.PlayOneShot(shot, 1);
        }

        var (left, _) = Listen(shot.Seconds);

        // The loudest sample stays below full scale, and no more than five may pass 0.85, so the
        // peaks aren't flattened against a ceiling.
        Assert.InRange(Peak(left), 0.7, 0.98);
        Assert.InRange(left.Count(sample => Math.Abs(sample) > 0.85), 0, 5);
    }

    [Fact]
    public void ASoundFadesAndPansAroundTheSpotThatTheCameraLooksAt()
    {
        var camera = Attach(new AudioListener()).Transform;
        // From 30 up and 30 back, tilted down by 45 degrees, the camera looks at (50, 0, 0). The
        // sounds are thus at that spot, 12 to its right and 50 to its left, where nothing is heard
        // any more.
        camera.Position = new Vector3(50, 30, -30);
        camera.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 4);

        var (middle, right, far) = (PeaksFrom(50), PeaksFrom(62), PeaksFrom(0));

        Assert.Equal(0.5, middle.Left, 0.02);
        Assert.Equal(middle.Left, middle.Right, 0.001);
        Assert.InRange(right.Right, 1.5 * right.Left, 0.8 * middle.Right);
        Assert.Equal((0, 0), far);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void MutingAndStoppingFadeOutWithoutAClick(bool mute)
    {
        var source = Attach(new AudioSource { Clip = Hum });
        source.Play();
        var before = Listen(0.1).Left;

        if (mute)
        {
            source.Mute = true;
        }
        else
        {
            source.Stop();
        }

        Frame();

        // The last 100 samples before the change are joined to those after it, so the seam is
        // measured too. A tone cut off at its peak would jump by about 0.5, far above the 0.01
        // allowed between neighbours.
        double[] across = [.. before[^100..], .. Listen(0.1).Left];
        Assert.InRange(across.Zip(across.Skip(1), (a, b) => Math.Abs(a - b)).Max(), 0.001, 0.01);
        Assert.Equal(0, Peak(Listen(0.1).Left));
        Assert.Equal(mute, source.IsPlaying);
    }

    [Fact]
    public void ALoopOutlastsItsClipAndACrowdOfLouderSounds()
    {
        Attach(new AudioSource { Clip = Hum, Loop = true, Volume = 0.2f }).Play();
        var crowd = Attach(new AudioSource());
        for (var i = 0; i < 200; i++)
        {
            crowd.PlayOneShot(Hum, 1);
        }

        Listen(2.2);

        // By now the one-shots are over and only the loop is left: 0.2 of a tone that peaks at 0.5
        // gives 0.1.
        Assert.Equal(0.1, Peak(Listen(0.2).Left), 0.01);
    }

    [Fact]
    public void TheMusicJoinsAsSmoothlyAsItRuns()
    {
        var music = Prepared(AudioClip.Load("music"));
        Attach(new AudioSource { Clip = music, Loop = true }).Play();
        // Stops 10 ms before the end, so that the next 20 ms lie half on each side of the join.
        Listen(music.Seconds - 0.01);

        var (across, _) = Listen(0.02);

        // How far each sample strays from the straight line through the two before it: 0.1, 0.2,
        // 0.3 gives 0, while 0.1, 0.2, 0.6 gives 0.3.
        var jolts = across.Skip(2).Select((sample, i) => Math.Abs(sample - 2 * across[i + 1] + across[i]));
        Assert.InRange(jolts.Max(), 0, 0.05);
        Assert.True(Peak(across[..(across.Length / 2)]) > 0.01, "The music falls silent before it starts again.");
    }

    public override void Dispose()
    {
        Mixer.Output = null;
        base.Dispose();
    }

    private static AudioClip Prepared(AudioClip clip)
    {
        clip.Prepare().Wait();
        return clip;
    }

    private static double Peak(double[] samples) => samples.Max(Math.Abs);

    private (double Left, double Right) PeaksFrom(float x)
    {
        var source = Attach(new AudioSource { Clip = Hum, Positional = true });
        source.Transform.Position = new Vector3(x, 0, 0);
        source.Play();
        // Listens a little longer than the clip, so this sound is over before the next position is
        // measured.
        var (left, right) = Listen(Hum.Seconds + 0.1);
        return (Peak(left), Peak(right));
    }

    private (double[] Left, double[] Right) Listen(double seconds)
    {
        // Left and right samples alternate, so the buffer holds two for each moment: even indexes
        // are left, odd ones right.
        var samples = new short[2 * (int)(seconds * AudioClip.SampleRate)];
        _mixer.Mix(samples);
        return (Side(0), Side(1));

        double[] Side(int side) => [.. samples.Where((_, i) => i % 2 == side).Select(sample => (double)sample / short.MaxValue)];
    }
}
