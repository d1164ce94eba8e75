namespace Tarnvox.ClientCore;

/// <summary>The one sound player of title, lobby and battle. Sounds are named by <see cref="SoundId"/>.</summary>
public sealed class SoundManager : Component
{
    /// <summary>Seconds of unscaled frame time for which an effect that has started can't start again.</summary>
    public const float kHoldingPeriod = 0.1f;

    private const string ClipTable = "sounds/table.json";

    private static readonly Template Resource = new(nameof(SoundManager), Build);
    private static SoundManager? instance;

    private readonly HashSet<int> holdingAudioID = [];
    private readonly List<Hold> holdingAudioDuplicates = [];
    private readonly List<Hold> lazyRemoveUpdateHoldingAudioDuplicates = [];

    public static SoundManager Instance => instance ??= Scenes.Persistent.Add(Resource.Instantiate()).Require<SoundManager>();

    public static bool isNull => instance is null;

    public required AudioSource AudioSourceInst { get; init; }

    public required AudioSource FXSourceInst { get; init; }

    public required AudioSource FXLoopSourceInst { get; init; }

    public required AudioClip?[] AudioDatas { get; init; }

    public bool EnableBGM
    {
        set => AudioSourceInst.Mute = !value;
    }

    public bool EnableSFX
    {
        get => !FXSourceInst.Mute;
        set => FXSourceInst.Mute = FXLoopSourceInst.Mute = !value;
    }

    /// <summary>Creates the player a frame from now, unless it exists.</summary>
    public static IEnumerator<Wait> InitAsync()
    {
        if (isNull)
        {
            yield return Wait.Frame;
            Instance.Init();
            yield return Wait.Frame;
        }
    }

    /// <summary>Reading <see cref="Instance"/> creates the player; this is for callers who want no more than that.</summary>
    public void Init()
    {
    }

    public void PlayBGM(int id)
    {
        AudioSourceInst.Clip = AudioDatas[id];
        if (!AudioSourceInst.IsPlaying)
        {
            AudioSourceInst.Play();
        }
    }

    public void StopBGM() => AudioSourceInst.Stop();

    public void SetBGMVolume(float volume) => AudioSourceInst.Volume = volume;

    public void PlaySFX(int id, float volume = 1)
    {
        if (!holdingAudioID.Add(id))
        {
            return;
        }

        holdingAudioDuplicates.Add(new Hold(id));
        if (ClipOrError(id) is { } clip)
        {
            FXSourceInst.PlayOneShot(clip, volume);
        }
    }

    /// <summary>Never held, so that tanks firing in the same frame are all heard.</summary>
    public void PlaySFX3D(Vector3 position, int id)
    {
        if (EnableSFX)
        {
            var clip = AudioDatas[id];
            var player = Pool.Of(AudioPoolObject.Template).Spawn(position, Quaternion.Identity, Scenes.Persistent.Root);
            player.Require<AudioPoolObject>().Spawn(position, clip);
        }
    }

    public void PlaySFXLoop(int id, float volume = 1)
    {
        FXLoopSourceInst.Stop();
        FXLoopSourceInst.Clip = ClipOrError(id);
        FXLoopSourceInst.Volume = volume;
        FXLoopSourceInst.Play();
    }

    public void StopSFXLoop() => FXLoopSourceInst.Stop();

    protected override void OnCreate()
    {
        FXLoopSourceInst.Loop = true;
        if (Mixer.Output is not null)
        {
            // Ahead of need, so that no sound is late the first time it plays.
            Array.ForEach(AudioDatas, clip => clip?.Prepare());
        }
    }

    protected override void Update()
    {
        lazyRemoveUpdateHoldingAudioDuplicates.Clear();
        foreach (var hold in holdingAudioDuplicates)
        {
            if (!hold.Step())
            {
                holdingAudioID.Remove(hold.Id);
                lazyRemoveUpdateHoldingAudioDuplicates.Add(hold);
            }
        }

        foreach (var hold in lazyRemoveUpdateHoldingAudioDuplicates)
        {
            holdingAudioDuplicates.Remove(hold);
        }
    }

    protected override void OnDestroy() => instance = null;

    private static SceneObject Build()
    {
        var holder = new SceneObject();
        holder.Add(new SoundManager
        {
            AudioSourceInst = holder.Add(new AudioSource { Loop = true }),
            FXSourceInst = holder.Add(new AudioSource()),
            FXLoopSourceInst = holder.Add(new AudioSource()),
            AudioDatas = [.. Assets.ReadJson<string?[]>(ClipTable).Select(name => name is null ? null : AudioClip.Load(name))],
        });
        return holder;
    }

    private AudioClip? ClipOrError(int id)
    {
        if (id >= 0 && id < AudioDatas.Length)
        {
            return AudioDatas[id];
        }

        Log.Error($"There is no sound {id}.");
        return null;
    }

    private sealed class Hold(int id)
    {
        private float? _elapsed;

        public int Id => id;

        /// <summary>False once the hold is over. The first frame began before the sound did, so it does not count.</summary>
        public bool Step()
        {
            _elapsed = _elapsed is { } elapsed ? elapsed + Time.UnscaledDeltaTime : 0;
            return _elapsed < kHoldingPeriod;
        }
    }
}
