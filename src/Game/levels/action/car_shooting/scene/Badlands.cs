namespace SirenStreet.BorderCarShooting;

/// <summary>
/// The red rock of the border country: flat-topped buttes and mesas banded in layers, thin spires with caps, and
/// heaps of sandstone boulders. Each is a few dozen facets, so they can stand far out in numbers.
/// </summary>
internal static class Badlands
{
    public static readonly Color Rust = Color.Hex(0xD9602E);
    public static readonly Color Sandstone = Color.Hex(0xE89A5C);

    private static readonly Color Band = Color.Hex(0xF3C38A);

    /// <summary>A flat-topped rock with steep banded sides, as tall as given and about as wide.</summary>
    public static Model Butte(float radius, float height, int seed) =>
        Piece.Of((radius, height, seed), static (b, rock) =>
        {
            var dice = new Dice(rock.seed);
            using MeshBuilder.Scope sunned = b.Sunned(-2f, rock.height);
            Nature.Crag(b, Vector3.Zero, new Vector2(rock.radius, rock.height), 11, dice,
                (1.5f, -0.02f, Sandstone), (1.1f, 0.22f, Rust.Darker(0.06f)), (1.02f, 0.42f, Band),
                (1f, 0.52f, Rust), (0.97f, 0.8f, Rust.Lighter(0.1f)), (0.93f, 0.96f, Band.Darker(0.05f)));
        }).Shadowless();

    /// <summary>A thin column of soft rock under a harder cap.</summary>
    public static Model Spire(float height, int seed) => Piece.Of((height, seed), static (b, spire) =>
    {
        var dice = new Dice(spire.seed);
        float h = spire.height;
        using MeshBuilder.Scope sunned = b.Sunned(0f, h);
        Nature.Crag(b, Vector3.Zero, new Vector2(h * 0.22f, h * 0.86f), 7, dice,
            (1.6f, -0.02f, Sandstone), (1f, 0.2f, Rust), (0.7f, 0.55f, Band), (0.75f, 0.8f, Rust.Lighter(0.08f)));
        b.Blob(Vector3.Up * h * 0.88f, new Vector3(h * 0.2f, h * 0.09f, h * 0.18f), Rust.Darker(0.1f), 1);
    }).Shadowless();

    /// <summary>Two or three boulders of sandstone leaning together, about as wide as given.</summary>
    public static SceneObject Boulders(float size, int seed)
    {
        var dice = new Dice(seed);
        int count = 2 + seed % 2;
        return new SceneObject("Boulders", Enumerable.Range(0, count).Select(i =>
            Nature.Rock(seed + i, i % 2 == 0 ? Sandstone : Rust.Lighter(0.15f)).Object
                .At(Piece.Around(dice.Range(0f, 360f), i == 0 ? 0f : size * dice.Range(0.3f, 0.5f)))
                .Turned(dice.Range(0f, 360f))
                .Scaled(size * (i == 0 ? 0.8f : dice.Range(0.35f, 0.55f)))));
    }

    /// <summary>The rock that stands off the road on either side, close enough to show its bands.</summary>
    public static SceneObject Build() => new("Badlands",
        Butte(16f, 24f, 1).At(-62f, 0f, 112f).Turned(20f),
        Butte(26f, 30f, 2).At(-118f, 0f, 176f),
        Butte(11f, 18f, 3).At(-38f, 0f, 168f).Turned(60f),
        Butte(20f, 22f, 4).At(84f, 0f, 150f).Turned(-30f),
        Butte(13f, 26f, 5).At(58f, 0f, 206f),
        Butte(30f, 26f, 6).At(-96f, 0f, -60f),
        Butte(22f, 30f, 7).At(120f, 0f, -96f).Turned(40f),
        Butte(12f, 16f, 8).At(-48f, 0f, -30f),
        Spire(17f, 1).At(-34f, 0f, 84f),
        Spire(13f, 2).At(-29f, 0f, 90f).Turned(70f),
        Spire(15f, 3).At(52f, 0f, 104f),
        Spire(11f, 4).At(-44f, 0f, 132f),
        Spire(19f, 5).At(30f, 0f, 182f),
        Boulders(3.2f, 1).At(-15f, 0f, 34f),
        Boulders(2.6f, 2).At(13f, 0f, 48f),
        Boulders(4f, 3).At(-21f, 0f, 64f),
        Boulders(3f, 4).At(-12f, 0f, 102f),
        Boulders(3.6f, 5).At(22f, 0f, 118f),
        Boulders(2.4f, 6).At(-26f, 0f, 8f),
        Boulders(3.4f, 7).At(-36f, 0f, -12f));
}
