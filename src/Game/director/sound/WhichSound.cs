namespace SirenStreet.TarvoSDK;

public enum WhichSound
{
    Button,
    CollectMal, // Goods are picked up.
    Kanirtma, // Prying with the crowbar.
    Grinder,
    Ufo, // Rewards swarm in.
    Success,
    Leaderboard,
    AlkolMetreSonucs, // The breathalyser's result.
    BarFill,
    Blow,
    JopAttack, // A blow of the baton.
    Kelepce, // Handcuffs.
    MaleBicak, // A man with a knife.
    Pos, // The ticket printer.
    PullOver,
    Swipe,
    Taser,
    Telsiz, // The radio.
    Siren,
    CarCrash,
    Helicopter,
    Rocket,
    Tekme, // A kick.
    Explosion,
    FindItem,
    Cut,
    Xray,
    Attack1,
    Attack2,
    Attack3,
    Chase1,
    Chase2,
    Chase3,
    Camera,
    Brush,
    CarCrash2,
    Chalk,
    Gas, // The accelerator.
    Woosh,
    Talk,
    BadLaugh,
    Attack,
    BodySearch,
    CarStop,
    MaleNo,
    Spray,
    Ugh,
    IslandComplete,
    IslandGiveDia, // A diamond arrives.
    CaptainPop,
    Arrest1,
    Arrest2,
    Punches,
    Beep,
    Explode,
    FemaleScreamR,
    MaleScreamR,
    AK, // A rifle.
    MP, // A machine pistol.
    Pistol,
    Shotgun,
    PainR,
    FemaleHit,
    MaleHit,
    FemaleWoho,
    MaleWoho,
    Success2,
    Success3,
    BombButton,
    ShooterSuccess,
    ShooterBackground,
    ShooterBot_Pistol,
    ShooterBot_Rifle,
    Shooter_Player_GetHit,
    RutbeAtlama, // A promotion.
    CarExplosion,
    ImmAlert, // Somebody is caught in the spotlight.
    ImmBgCricket, // The night around the spotlight.
    Fence,
    FencePhew,
    FencePush,
}
