/*
 * Assembles the SoundManager from tables that tie each id to a recording, a volume and the number
 * of plays that may overlap. Build joins the tables into Sounds, fills the random groups, and then
 * adds one variant of each group to Sounds. No audio source exists yet: the manager's OnWake makes
 * the pools and sources from what is set here. It adds ids to a dictionary, so an id may occur
 * only once across the tables and groups, and a second entry would throw on waking.
 */
using SirenStreet.Art;
using static SirenStreet.TarvoSDK.WhichSound;

namespace SirenStreet.TarvoSDK;

/// <summary>Which sound is which. All are mastered equally loud, so the volumes here are the whole mix.</summary>
public static class SoundScene
{
    public static SoundManager Build()
    {
        var manager = new SoundManager
        {
            Sounds = [.. Interface(), .. Tools(), .. Street(), .. Fights(), .. Voices(), .. Loops()],
            talks = Group(Talk, VoiceSounds.Chatter, 0.7f),
            attacks = Group(Attack, FightSounds.Tackles, 1f),
            badLaughs = Group(BadLaugh, VoiceSounds.WickedLaughs, 0.8f),
            bodySearches = Group(BodySearch, ToolSounds.PatDowns, 0.55f),
            carStops = Group(CarStop, StreetSounds.Brakes, 0.5f),
            maleNos = Group(MaleNo, VoiceSounds.Protests, 0.8f),
            sprays = Group(Spray, ToolSounds.Sprays, 0.35f),
            ughs = Group(Ugh, VoiceSounds.Grunts, 0.8f),
            punches = Group(Punches, FightSounds.Punches, 0.9f),
            screamsM = Group(MaleScreamR, VoiceSounds.MenScreaming, 0.7f),
            screamsF = Group(FemaleScreamR, VoiceSounds.WomenScreaming, 0.55f),
            pains = Group(PainR, VoiceSounds.Groans, 0.7f),
            getHit = Group(Shooter_Player_GetHit, FightSounds.VestHits, 0.8f),
        };

        // Asked for as a plain sound, a group answers with its first variant.
        IEnumerable<SoundItem> firsts = Enum.GetValues<WhichSound>().SelectMany(id => manager.GroupOf(id).Take(1));
        // The query is lazy and runs here, once the groups are set. An empty group contributes
        // nothing. OnWake copies each added item into a pool of one, so the plain sound has a
        // different source from the random variant: Stop reaches the first, StopRandom the second.
        manager.Sounds = [.. manager.Sounds, .. firsts];
        return manager;
    }

    /// <summary>
    /// The third argument is the volume, 1 if omitted. soundAmount sets the pool size: with 3 for
    /// CollectMal, a fourth quick pickup reuses the source of the first.
    /// </summary>
    private static SoundItem[] Interface() =>
    [
        new(WhichSound.Button, InterfaceSounds.Click, 0.55f, soundAmount: 2),
        new(CollectMal, InterfaceSounds.Collect, 0.7f, soundAmount: 3),
        new(Ufo, InterfaceSounds.Swarm, 0.6f, soundAmount: 2),
        new(Leaderboard, InterfaceSounds.Tick, 0.4f, soundAmount: 2),
        new(BarFill, InterfaceSounds.FillBlip, 0.35f),
        new(FindItem, InterfaceSounds.Discovery, 0.8f, soundAmount: 2),
        new(IslandGiveDia, InterfaceSounds.Gem, 0.45f, soundAmount: 4),
        new(CaptainPop, InterfaceSounds.Pop, 0.7f),
        new(Success, InterfaceSounds.Win),
        new(Success2, InterfaceSounds.Relief),
        new(Success3, InterfaceSounds.SmallWin),
        new(ShooterSuccess, InterfaceSounds.MissionDone),
        new(RutbeAtlama, InterfaceSounds.Promotion),
        new(IslandComplete, InterfaceSounds.TownFinished),
    ];

    /// <summary>
    /// Apart from BombButton and ImmAlert these have a single source, so a repeat takes over the
    /// running play, and Stop is sure to hit the right one.
    /// </summary>
    private static SoundItem[] Tools() =>
    [
        new(Kanirtma, ToolSounds.Crowbar, 0.7f),
        new(Grinder, ToolSounds.Grinder, 0.45f),
        new(AlkolMetreSonucs, ToolSounds.Reading, 0.5f),
        new(Blow, ToolSounds.Breath, 0.6f),
        new(Kelepce, ToolSounds.Handcuffs, 0.7f),
        new(Pos, ToolSounds.TicketPrinter, 0.55f),
        new(Taser, ToolSounds.Taser, 0.6f),
        new(Telsiz, ToolSounds.Radio, 0.5f),
        new(Cut, ToolSounds.KnifeCut, 0.55f),
        new(Xray, ToolSounds.Scanner, 0.6f),
        new(WhichSound.Camera, ToolSounds.Shutter, 0.7f),
        new(WhichSound.Brush, ToolSounds.Brush, 0.35f),
        new(Chalk, ToolSounds.Chalk, 0.4f),
        new(Beep, ToolSounds.Bleep, 0.4f),
        new(BombButton, ToolSounds.Keypad, 0.5f, soundAmount: 2),
        new(ImmAlert, ToolSounds.Whistle, 0.5f, soundAmount: 2),
        new(Fence, ToolSounds.Fence, 0.5f),
    ];

    /// <summary>
    /// Crashes and explosions can coincide, so CarCrash and CarExplosion get spare sources, while
    /// PullOver, Gas and CarCrash2 make do with one.
    /// </summary>
    private static SoundItem[] Street() =>
    [
        new(PullOver, StreetSounds.Whoop, 0.6f),
        new(Swipe, StreetSounds.Dodge, 0.6f, soundAmount: 2),
        new(Woosh, StreetSounds.Swerve, 0.7f, soundAmount: 2),
        new(Gas, StreetSounds.Revs, 0.8f),
        new(CarCrash, StreetSounds.Crash, soundAmount: 2),
        new(CarCrash2, StreetSounds.Shunt),
        new(CarExplosion, StreetSounds.CarExplosion, soundAmount: 3),
    ];

    /// <summary>
    /// PileOns must hold at least three recordings, or building the scene throws. Gunfire repeats
    /// quickly, hence the larger pools. The ShooterBot shots are set to 0.3 against 0.8 and 0.85
    /// for AK and Pistol, which keeps them behind the nearer guns.
    /// </summary>
    private static SoundItem[] Fights() =>
    [
        new(JopAttack, FightSounds.Baton, 0.9f, soundAmount: 2),
        new(MaleBicak, FightSounds.KnifeLunge, 0.8f),
        new(Tekme, FightSounds.Kick),
        new(Attack1, FightSounds.PileOns[0]),
        new(Attack2, FightSounds.PileOns[1]),
        new(Attack3, FightSounds.PileOns[2]),
        new(Arrest1, FightSounds.FlyingKnee),
        new(Arrest2, FightSounds.FlyingKick),
        new(Rocket, FightSounds.Rocket, 0.8f, soundAmount: 2),
        new(Explosion, FightSounds.Explosion, soundAmount: 3),
        new(Explode, FightSounds.BombBlast),
        new(AK, FightSounds.Rifle, 0.8f, soundAmount: 4),
        new(MP, FightSounds.MachineGun, 0.7f, soundAmount: 2),
        new(Pistol, FightSounds.Pistol, 0.85f, soundAmount: 3),
        new(Shotgun, FightSounds.Shotgun, soundAmount: 2),
        new(ShooterBot_Pistol, FightSounds.FarPistol, 0.3f, soundAmount: 4),
        new(ShooterBot_Rifle, FightSounds.FarRifle, 0.3f, soundAmount: 4),
    ];

    /// <summary>
    /// Only voices with one fixed recording belong here. Those with variants are groups in Build,
    /// and listing such an id here too would make it a duplicate.
    /// </summary>
    private static SoundItem[] Voices() =>
    [
        new(FemaleHit, VoiceSounds.WomanDown, 0.8f),
        new(MaleHit, VoiceSounds.ManDown, 0.8f),
        new(FemaleWoho, VoiceSounds.WomanCheering, 0.8f),
        new(MaleWoho, VoiceSounds.ManCheering, 0.8f),
        new(FencePhew, VoiceSounds.Phew, 0.5f),
        new(FencePush, VoiceSounds.Heave, 0.5f),
    ];

    /// <summary>
    /// A loop runs until it is stopped, so each keeps the default pool of one. With two sources,
    /// Play would use source 0 and move the turn to 1, and Stop would then halt the idle source 1
    /// while the loop went on. The first three are not marked as music, so ChangeMusicVolume leaves
    /// them alone.
    /// </summary>
    private static SoundItem[] Loops() =>
    [
        new(Siren, StreetSounds.Siren, 0.28f, isLoop: true),
        new(Helicopter, StreetSounds.Rotor, 0.55f, isLoop: true),
        new(ImmBgCricket, StreetSounds.Crickets, 0.18f, isLoop: true),
        Music(Chase1, Tunes.HotPursuit, 0.7f),
        Music(Chase2, Tunes.Scamper, 0.7f),
        Music(Chase3, Tunes.Getaway, 0.7f),
        Music(ShooterBackground, Tunes.Raid, 0.5f),
    ];

    /// <summary>
    /// The music type makes ChangeMusicVolume find the tune, and the volume given here is the one
    /// it returns to.
    /// </summary>
    private static SoundItem Music(WhichSound id, Sound tune, float volume) =>
        new(id, tune, volume, isLoop: true, soundType: SoundType.Music);

    /// <summary>
    /// Variants share one id and one volume. soundAmount stays at 1 because groups are not pooled:
    /// each variant gets a single source of its own.
    /// </summary>
    private static SoundItem[] Group(WhichSound id, Sound[] variants, float volume) =>
        [.. variants.Select(variant => new SoundItem(id, variant, volume))];
}
