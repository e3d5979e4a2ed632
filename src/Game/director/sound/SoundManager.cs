namespace SirenStreet.TarvoSDK;

/// <summary>Plays every sound of the game. With sound switched off nothing starts, but what plays goes on.</summary>
public sealed partial class SoundManager : Singleton<SoundManager>
{
    /// <summary>As a volume: the one that the sound was given.</summary>
    public const float OwnVolume = -1f;

    public required SoundItem[] Sounds;

    private readonly Dictionary<WhichSound, SoundItemGroup> _soundDict = [];
    private readonly Dictionary<WhichSound, SeriesData> _soundSeriesCor = [];

    private static bool IsSoundOn => DataModel.IsSoundOpen.Value;

    private IEnumerable<SoundItem> Pooled => _soundDict.Values.SelectMany(pool => pool.soundItems);

    /// <summary>Plays on the next source of the sound's pool, cutting off the oldest play if all are busy.</summary>
    public void Play(WhichSound whichSound, float volume = OwnVolume)
    {
        if (!IsSoundOn || !_soundDict.TryGetValue(whichSound, out SoundItemGroup? pool))
            return;

        Start(pool.soundItems[pool.sira], volume);
        pool.sira = (pool.sira + 1) % pool.soundItems.Length;
    }

    /// <summary>Plays at most once in <paramref name="duration"/> seconds; requests in between are dropped.</summary>
    public void PlaySeries(WhichSound whichSound, float duration = 0.15f, float volume = OwnVolume)
    {
        if (!IsSoundOn || !_soundSeriesCor.TryGetValue(whichSound, out SeriesData? series) || !series.isReadyForNext)
            return;

        Play(whichSound, volume);
        series.isReadyForNext = false;
        Run(MHelper.DelayedAction(duration, series.Rearm));
    }

    /// <summary>Stops the source that the next play would use: in a pool of one, the one that is playing.</summary>
    public void Stop(WhichSound whichSound)
    {
        if (_soundDict.TryGetValue(whichSound, out SoundItemGroup? pool))
            pool.soundItems[pool.sira].soundSrc.Stop();
    }

    /// <summary>Mutes the pools, but not the random groups.</summary>
    public void MuteAll() => SetMuted(true);

    public void UnMuteAll() => SetMuted(false);

    /// <summary>Puts all music back to its own volume.</summary>
    public void ChangeMusicVolume()
    {
        foreach (SoundItem item in Pooled.Where(item => item.soundType == SoundType.Music))
            item.soundSrc.Volume = item.volume;
    }

    protected override void OnWake()
    {
        base.OnWake();
        foreach (SoundItem item in Sounds.Where(item => item.soundAmount > 0))
        {
            SoundItem[] copies = [.. Enumerable.Range(0, item.soundAmount).Select(_ => item with { })];
            _soundDict.Add(item.soundName, new SoundItemGroup(copies));
            _soundSeriesCor.Add(item.soundName, new SeriesData());
        }

        foreach (SoundItem item in Pooled.Concat(Enum.GetValues<WhichSound>().SelectMany(GroupOf)))
            item.soundSrc = Object.Add(new AudioSource { Sound = item.sound, Loops = item.isLoop });
    }

    private static void Start(SoundItem item, float volume = OwnVolume)
    {
        item.soundSrc.Volume = volume == OwnVolume ? item.volume : volume;
        item.soundSrc.Play();
    }

    private void SetMuted(bool muted)
    {
        foreach (SoundItem item in Pooled)
            item.soundSrc.IsMuted = muted;
    }

    private sealed class SoundItemGroup(SoundItem[] items)
    {
        public readonly SoundItem[] soundItems = items;

        /// <summary>Whose turn it is.</summary>
        public int sira;
    }

    private sealed class SeriesData
    {
        public bool isReadyForNext = true;

        public void Rearm() => isReadyForNext = true;
    }
}
