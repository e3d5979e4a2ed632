/*
 * Plays one variant out of a group and can stop a group again. GroupOf maps an id to its array,
 * and the overloads that take an id go through it to those that take the array. OnWake also walks
 * GroupOf to give each variant its audio source, so the arrays must be filled before the manager
 * wakes, and a new group needs a case there as well as a field.
 */
namespace SirenStreet.TarvoSDK;

// The groups of variants, of which one is picked at random for each play.
public sealed partial class SoundManager
{
    public SoundItem[] talks = [];
    public SoundItem[] attacks = [];
    public SoundItem[] badLaughs = [];
    public SoundItem[] bodySearches = [];
    public SoundItem[] carStops = [];
    public SoundItem[] maleNos = [];
    public SoundItem[] sprays = [];
    public SoundItem[] ughs = [];
    public SoundItem[] punches = [];
    public SoundItem[] screamsM = [];
    public SoundItem[] screamsF = [];
    public SoundItem[] pains = [];
    public SoundItem[] getHit = [];

    /// <summary>
    /// One flag for all groups, unlike PlaySeries, which keeps one per sound. PlayRandom neither
    /// reads nor changes it.
    /// </summary>
    private bool _isReadyForNext = true;

    /// <summary>Empty for a value that selects no group.</summary>
    public SoundItem[] GroupOf(WhichSound sound) => sound switch
    {
        WhichSound.Talk => talks,
        WhichSound.BadLaugh => badLaughs,
        WhichSound.Attack => attacks,
        WhichSound.BodySearch => bodySearches,
        WhichSound.CarStop => carStops,
        WhichSound.MaleNo => maleNos,
        WhichSound.Spray => sprays,
        WhichSound.Ugh => ughs,
        WhichSound.Punches => punches,
        WhichSound.FemaleScreamR => screamsF,
        WhichSound.MaleScreamR => screamsM,
        WhichSound.PainR => pains,
        WhichSound.Shooter_Player_GetHit => getHit,
        _ => [],
    };

    public void PlayRandom(WhichSound sound) => PlayRandom(GroupOf(sound));

    public void PlayRandom(SoundItem[] group)
    {
        if (IsSoundOn && group.Length > 0)
            Start(Chance.Pick(group));
    }

    /// <summary>Once this plays, every group's series is dropped for <paramref name="duration"/> seconds.</summary>
    public void PlayRandomSeries(WhichSound sound, float duration = 2f) => PlayRandomSeries(GroupOf(sound), duration);

    public void PlayRandomSeries(SoundItem[] group, float duration = 2f)
    {
        // The empty group is turned away before the flag is lowered, or an id without a group
        // would silence the other series for the whole duration.
        if (!IsSoundOn || !_isReadyForNext || group.Length == 0)
            return;

        _isReadyForNext = false;
        PlayRandom(group);
        Run(MHelper.DelayedAction(duration, () => _isReadyForNext = true));
    }

    public void StopRandom(WhichSound whichSound)
    {
        // Nothing records which variant was picked, so the whole group is stopped.
        foreach (SoundItem item in GroupOf(whichSound))
            item.soundSrc.Stop();
    }
}
