/*
 * Stages and photographs the ten news pictures. Each property hands Photo a function that makes
 * its subjects; Corner sets them before a shared street and camera, and Snapshot turns the result
 * into a sprite. Actor and Officer place and pose the people. The properties are static with
 * initialisers, so using one sets up all ten, and each keeps its sprite from then on.
 */
namespace SirenStreet;

/// <summary>The front page's pictures: little scenes on a street corner, photographed when first needed.</summary>
public static class PressPhotos
{
    /// <summary>
    /// Added to each person's turn, so that 0 means looking straight at the camera, and 65 becomes
    /// 245.
    /// </summary>
    private const float FacingCamera = 180f;

    /// <summary>
    /// Has a full body, unlike the others, because the gun must be put in the crook's hand before
    /// the list is returned.
    /// </summary>
    public static Sprite ArmedCrook { get; } = Photo(() =>
    {
        Person crook = Actor(Cast.MaskedRobber, Mood.Sly, Clips.Aim, x: 0.75f, turn: 65f);
        crook.Hold(Gun.Make(GunLook.All[0]));
        return [crook, Officer(Mood.Shocked, Clips.HandsUp, x: -0.85f, turn: -25f)];
    });

    public static Sprite Tipsy { get; } = Photo(() =>
    [
        Actor(Cast.Banker, Mood.Drunk, Clips.DrunkSway, x: 0.55f, turn: 10f),
        Officer(Mood.Nervous, Clips.Shrug, x: -0.8f, turn: -20f),
        Streets.Lamp().At(1.35f, 0f, 0.6f).Turned(0f, 0f, -9f),
    ]);

    /// <summary>
    /// The dog shares the crate's x and stands at height 1, which sets it on top.
    /// </summary>
    public static Sprite Freight { get; } = Photo(() =>
    [
        Officer(Mood.Nervous, Clips.Shrug, x: -0.75f, turn: -15f),
        Cargo.Crate().At(0.75f, 0f, 0.5f).Turned(20f),
        Cargo.Barrel().At(1.8f, 0f, 1.2f),
        Dog.Make(DogBreed.Shepherd).At(0.75f, 1f, 0.45f).Turned(225f),
    ]);

    public static Sprite Parking { get; } = Photo(() =>
    [
        Cars.Make(CarBody.Bubble, Palette.Pink).At(1f, 0f, 2.4f).Turned(235f),
        Actor(Cast.Grandpa, Mood.Angry, Clips.Point, x: 0.6f, turn: 55f),
        Officer(Mood.Nervous, Clips.Scared, x: -0.8f, turn: -30f),
        Streets.ParkingMeter().At(-1.7f, 0f, 0.8f),
    ]);

    public static Sprite Waving { get; } = Photo(() =>
    [
        Cars.Make(CarBody.Sports, Palette.Red).At(-0.9f, 0f, 2.4f).Turned(120f),
        Actor(Cast.Burglar, Mood.Joy, Clips.Wave, x: 0.5f, turn: 5f),
    ]);

    public static Sprite Getaway { get; } = Photo(() =>
    [
        Cars.Make(PoliceCars.Patrol).At(-1.3f, 0f, 3.4f).Turned(140f),
        Actor(Cast.Bandit, Mood.Joy, Clips.Run, x: 0.7f, turn: -40f),
        Barriers.Cone().At(-1f, 0.2f, 0.4f).Turned(0f, 0f, 70f),
    ]);

    /// <summary>
    /// Also the picture that the page starts with, before a level names its failure.
    /// </summary>
    public static Sprite Innocent { get; } = Photo(() =>
    [
        Actor(Cast.Grandma, Mood.Angry, Clips.Cuffed, x: 0.2f, turn: 15f),
        Officer(Mood.Nervous, Clips.Shrug, x: -0.95f, turn: -20f),
        Actor(Cast.Reporter, Mood.Shocked, Clips.Point, x: 1.25f, turn: 60f),
    ]);

    public static Sprite Dazed { get; } = Photo(() =>
    [
        Officer(Mood.Dazed, Clips.Dazed, x: -0.55f, turn: -10f),
        Actor(Cast.Bruiser, Mood.Sly, Clips.HandsOnHips, x: 0.85f, turn: 25f),
    ]);

    /// <summary>
    /// The car is squashed to 0.45 of its height and the lamp leans 38 degrees, so ordinary models
    /// serve as wreckage.
    /// </summary>
    public static Sprite Wreckage { get; } = Photo(() =>
    [
        Cars.Make(CarBody.Hatchback, Palette.Teal).At(0.9f, 0f, 2f).Turned(250f).Scaled(new Vector3(1.05f, 0.45f, 1f)),
        Streets.Lamp().At(2f, 0f, 3.4f).Turned(0f, 0f, 38f),
        Officer(Mood.Nervous, Clips.Shrug, x: -0.9f, turn: -15f),
    ]);

    /// <summary>
    /// The second length of fence is turned and tipped by 10 degrees, so the line looks broken
    /// where the prisoner sneaks through.
    /// </summary>
    public static Sprite Fence { get; } = Photo(() =>
    [
        Barriers.ChainLink(3f).At(-2.2f, 0f, 1.4f),
        Barriers.ChainLink(3f).At(2.6f, 0f, 1.4f).Turned(0f, 25f, -10f),
        Actor(Cast.Prisoner, Mood.Joy, Clips.Sneak, x: 0.5f, turn: -25f),
        Officer(Mood.Neutral, Clips.HandsOnHips, x: -1.05f, turn: 50f),
    ]);

    /// <summary>
    /// The size matches the frame in FailScene: 840 by 560, less 8 on each side, is 824 by 544.
    /// Change one without the other and the picture is stretched.
    /// </summary>
    private static Sprite Photo(Func<ISceneNode[]> subjects) => new(Snapshot.Of(824, 544, Corner, subjects));

    private static ISceneNode Corner(Func<ISceneNode[]> subjects)
    {
        var camera = new Camera { FieldOfView = 29f, Lighting = Daylight.Day, Background = Daylight.Day.Horizon };
        // Looks slightly down, from height 1.5 to 1.05 over a distance of 4.4, or about 6 degrees.
        // People stand at depth 0, where the camera aims.
        camera.At(0f, 1.5f, -4.4f).Object.LookAt(new Vector3(0f, 1.05f, 0f));
        // The shops stand at depth 15, well behind the subjects, the farthest of which is at 3.4.
        return new SceneObject(
            "Corner",
            camera,
            Streets.Road(40f, lanes: 4, marked: false).At(0f, 0f, 1f).Turned(90f),
            Streets.Pavement(40f, width: 6f).At(0f, 0f, 10f).Turned(90f),
            Buildings.Make(BuildingKind.Shop, seed: 1).At(-4f, 0f, 15f),
            Buildings.Make(BuildingKind.Shop, seed: 2).At(4f, 0f, 15f)).Holding(subjects());
    }

    /// <summary>
    /// Uses one look throughout, so the same rookie turns up in eight of the ten pictures.
    /// </summary>
    private static Person Officer(Mood mood, Clip clip, float x, float turn) =>
        Actor(Officers.Rookie, mood, clip, x, turn);

    /// <summary>
    /// Freezes the clip at 40 percent of its length, so a clip of 1.5 seconds is held at 0.6. A new
    /// clip has to look right at that moment.
    /// </summary>
    private static Person Actor(Look look, Mood mood, Clip clip, float x, float turn) =>
        People.Make(look, mood).Posed(clip, 0.4f * clip.Length).At(x, 0f, 0f).Turned(FacingCamera + turn);
}
