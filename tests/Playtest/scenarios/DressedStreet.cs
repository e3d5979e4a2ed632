/*
 * Measures a fixed scene without beginning the game. Launch replaces the base class's
 * GameStart.Begin and hangs the scene from Build, with a camera, under the root. Play then gives
 * no input and only waits while the meter passes through its phases.
 */
namespace SirenStreet.Playtest;

/// <summary>The benchmark of the art kit: a dressed street with six people and four cars.</summary>
public sealed class DressedStreet : Scenario
{
    public const float FieldOfView = 60f;

    public static readonly Vector3 Eye = new(0.6f, 3.6f, -15f), Target = new(1.6f, 1.9f, 0f);

    private const float Length = 72f;

    public override string Name => "dressed-street";

    public override bool IsListed => false;

    /// <summary>
    /// Scenery alone goes through MergeStatic; cars and people stay outside it as objects of their
    /// own. The end piece stands at half of Length, z = 36.
    /// </summary>
    public static SceneObject Build(bool night) => new SceneObject("Dressed street").Holding(
        new SceneObject("Scenery").Holding(
            Streets.Dressed(Length, night: night),
            Streets.End(night: night).At(0f, 0f, Length / 2f),
            Horizon.Town(night: night),
            Barriers.Cone().At(2.6f, 0f, -7.2f),
            Barriers.Cone().At(3.2f, 0f, -5.6f)).MergeStatic(),
        Cars.Make(PoliceCars.All[0]).At(2.2f, 0f, -1.5f).Turned(200f),
        Cars.Make(Cars.Civilian(0)).At(-1.8f, 0f, 2f).Turned(180f),
        Cars.Make(Cars.Taxi).At(-1.8f, 0f, 13f).Turned(180f),
        Cars.Make(Cars.Civilian(2)).At(1.8f, 0f, 18f),
        People.Officer(0).At(1.5f, 0f, -7f).Turned(200f),
        People.Make(Cast.Punk).At(0.1f, 0f, -6.4f).Turned(150f),
        People.Make(Cast.Grandma).At(Streets.WalkLine, Streets.KerbHeight, -5f).Turned(190f),
        People.Make(Cast.Chef).At(Streets.WalkLine + 0.5f, Streets.KerbHeight, 3f).Turned(220f),
        People.Make(Cast.Jogger).At(-Streets.WalkLine, Streets.KerbHeight, -4f).Turned(170f),
        People.Make(Cast.Tourist).At(-Streets.WalkLine + 0.7f, Streets.KerbHeight, 12f).Turned(140f));

    public override void Launch()
    {
        var camera = new Camera { FieldOfView = FieldOfView, Lighting = Daylight.Day };
        App.Game.Root.Holding(Build(night: false), camera.At(Eye));
        // Aimed only after At(Eye) has placed the camera, since the direction depends on where it
        // stands.
        camera.Object.LookAt(Target);
    }

    public override void Play(Player player)
    {
        player.Measure(MeterPhase.Loading);
        // This half second counts as loading, which keeps the first frames out of the five seconds
        // of playing.
        player.Wait(0.5f);
        player.Measure(MeterPhase.Playing);
        player.Wait(5f);
        player.Measure(MeterPhase.Off);
    }
}
