namespace Orvane.Core.Audio;

/// <summary>Where the game plays sound: one music source, a fixed pool of effect sources and the listener.</summary>
public sealed partial class AudioManager : Component
{
    private const string MuteBgmKey = "IsMuteBGM";
    private const string MuteSfxKey = "IsMuteSFX";

    private static readonly object DefaultKey = new();
    private static AudioManager? _instance;

    private readonly SoundListener _listener = new();
    private readonly SoundPlayer _bgm = new() { Mute = Prefs.GetBool(MuteBgmKey) };
    private readonly List<SoundPlayer> _sfxPool = [];
    private readonly AudioPlayList _playList = new();
    private readonly CacheAudio _cachedAudio;
    private Routine? _coroutineListenerAutoPositioning;

    private AudioManager(CacheAudio cache) => _cachedAudio = cache;

    public static bool IsMuteBGM
    {
        get => Prefs.GetBool(MuteBgmKey);
        set
        {
            Prefs.SetBool(MuteBgmKey, value);
            Instance._bgm.Mute = value;
        }
    }

    public static bool IsMuteSFX
    {
        get => Prefs.GetBool(MuteSfxKey);
        set
        {
            Prefs.SetBool(MuteSfxKey, value);
            foreach (var source in Instance._sfxPool)
                source.Mute = value;
        }
    }

    private static AudioManager Instance
    {
        get
        {
            Init();
            return _instance!;
        }
    }

    /// <summary>Only the first call counts.</summary>
    public static void Init(int sfxPoolingCount = 64, int autoClearCondition = 64, int autoClearTargetCount = 32)
    {
        if (_instance.IsAlive())
            return;
        _instance = new(new CacheAudio(autoClearCondition, autoClearTargetCount));
        new Entity(
            "AudioManager",
            _instance,
            new Entity("Listener", _instance._listener),
            new Entity("BGM", _instance._bgm),
            _instance.BuildPool(sfxPoolingCount)
        ).KeepAcrossScenes();
    }

    public static bool CacheAudio(string resourcePath, bool preloadData) =>
        Instance._cachedAudio.Cache(resourcePath, preloadData);

    public static void ClearAudio_All()
    {
        StopAudio_All();
        Instance._cachedAudio.ClearAudio_All();
    }

    public static void ClearAudio_BasedOnPriority(int targetRemaingCount) =>
        Instance._cachedAudio.ClearAudio_BasedOnPriority(targetRemaingCount);

    public static void StopAudio_All() => Instance._playList.StopAudio_All();

    public static void StopAudio_TargetKey(object? key) => Instance._playList.StopAudio_TargetKey(key);

    public static void StopAudio_PlayInfo(AudioPlayInfo info) => info.Stop();

    public static void SetListener_Position(Vector3 worldPosition) =>
        Instance._listener.IfAlive()?.Entity.Position = worldPosition;

    /// <summary>The listener follows the target until that is destroyed.</summary>
    public static void SetListener_AutoPositioning(Entity? target)
    {
        var manager = Instance;
        StopRoutine(ref manager._coroutineListenerAutoPositioning);
        manager._coroutineListenerAutoPositioning = manager.StartRoutine(
            manager.CoroutineListener_AutoPositioning(target)
        );
    }

    private IEnumerable<Wait> CoroutineListener_AutoPositioning(Entity? target)
    {
        if (!_listener.IsAlive())
            Log.Warning("[AudioManager - CoroutineListener_AutoPositioning] Listener is null !");
        else if (!target.IsAlive())
            Log.Warning("[AudioManager - CoroutineListener_AutoPositioning] Target is null !");

        while (target.IsAlive() && _listener.IsAlive())
        {
            _listener.Entity.Position = target.Position;
            yield return Wait.Frame;
        }
        _coroutineListenerAutoPositioning = null;
    }

    private static void Start(SoundPlayer source, Sound clip, float volume, float pitch, bool loop, float delay)
    {
        source.Clip = clip;
        source.Volume = volume;
        source.Pitch = pitch;
        source.Loop = loop;
        source.Play(delay);
    }

    private AudioPlayInfo Register(object? key, SoundPlayer? source, float delay, ClipInfo? cached = null)
    {
        if (source?.Clip is null)
            return default;
        cached?.Chain(source);
        var info = new AudioPlayInfo(source, delay);
        _playList.AddPlayDict(key ?? DefaultKey, info);
        return info;
    }
}
