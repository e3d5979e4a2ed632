/*
 * Shoots at a car put together from bare parts, with no level around it, and checks what the hits
 * do to it. The constructor joins the hit zone to the car's GetHit and gathers damage texts and
 * deaths in fields, so a test only calls zone.GetDamage and reads the outcome. Init comes last,
 * once the parts and handlers are in place.
 */
using SirenStreet.BorderCarShooting;
using SirenStreet.Rescue;

namespace SirenStreet.Tests;

public sealed class CarDamageTests : EngineTest
{
    private readonly CarVitality car;
    private readonly CarCollider zone;
    private readonly List<WorldTextData> shown = [];
    private int deaths;

    public CarDamageTests()
    {
        Spawn(SoundScene.Build());
        Camera camera = Spawn(new Camera());
        LoosePart[] pieces = [.. Enumerable.Range(0, 5).Select(_ => new SceneObject("Piece").Add(new LoosePart()))];
        var body = new SceneObject("Car", pieces.Select(piece => piece.Object));
        Meter bar = Ui.Bar(Theme.Red);
        zone = new CarCollider { hitZone = new BoxCollider(1f, 1f, 1f) };
        car = Spawn(body.Holding(zone.With(zone.hitZone), bar)).Add(new CarVitality
        {
            cam = camera,
            healthBar = bar.Object.Add(new EnemyHealthBar { fillImgParent = bar.Object, fillImage = bar }),
            carDestruction = body.Add(new CarDestruction
            {
                destructableParts = pieces, parentOfNull = Spawn(new SceneObject("Debris")),
            }),
            blackMistParticle = new Particles().Under(body),
            engineFireParticle = new Particles().Under(body),
            hitPoint = body,
        });
        zone.OnGetHit += car.GetHit;
        // Copied on arrival, so that a later change to the record passed in cannot alter what was
        // seen.
        car.ShowTextData += record => shown.Add(record.Copy());
        car.OnDeath += () => deaths++;
        car.Init(new CarData(100, 2f, 0, 0));
    }

    /// <summary>
    /// A total of 45 brings smoke and 65 brings fire, however the damage is split. Pieces go by
    /// both hits and damage: 45 at once sheds one, 25 and 20 shed two, yet three hits of 5 shed
    /// just one.
    /// </summary>
    [Theory]
    [InlineData(new[] { 45 }, 1, true, false)]
    [InlineData(new[] { 25, 20 }, 2, true, false)]
    [InlineData(new[] { 25, 20, 20 }, 3, true, true)]
    [InlineData(new[] { 5, 5, 5 }, 1, false, false)]
    public void ACarShedsAPieceAHitAtMostAndSmokesThenBurns(int[] hits, int pieces, bool smokes, bool burns)
    {
        foreach (int damage in hits)
            zone.GetDamage(damage);
        Assert.Equal(pieces, car.carDestruction.currentPart);
        Assert.Equal(smokes, car.isBlackMistOn);
        Assert.Equal(burns, car.isEngineFireOn);
    }

    [Fact]
    public void AKillIsReportedOnceAndOnlyTheKillingHitIsMarked()
    {
        // The first 60 leaves the car alive and the second takes the total past 100. The third
        // lands on a wreck and must add neither a death nor a text, hence two records.
        zone.GetDamage(60);
        zone.GetDamage(60);
        zone.GetDamage(60);
        Assert.Equal(1, deaths);
        Assert.Equal([false, true], shown.Select(record => record.isKilledEntity));

        // Starting the same car again must clear the kill, or the first light hit would be marked
        // as one.
        car.Init(new CarData(100, 2f, 0, 0));
        zone.GetDamage(10);
        Assert.False(shown[^1].isKilledEntity);
    }
}
