/*
 * Models a dog as one mesh out of simple solids, with sizes taken from a DogBreed. Follow makes a
 * recipe for one builder and one breed, and Build then draws the parts in turn. Bone scopes decide
 * which bone a part moves with, and placement scopes decide where its origin lies, so a part must
 * be drawn while the right scopes are open. Head, jaw, tail and ears are drawn round their own
 * roots, while trunk, vest, neck and legs use the dog's own coordinates.
 */
namespace SirenStreet.Art;

internal sealed class DogRecipe(MeshBuilder b, DogBreed dog)
{
    private static readonly Paint Wet = Palette.Charcoal.Glossy(0.9f);

    /// <summary>
    /// A breed without markings gets its coat colour a little darker, so ears and back still stand
    /// out.
    /// </summary>
    private Color Markings => dog.Markings ?? dog.Coat.Darker(0.14f);

    private bool IsClipped => dog.Ears == DogEars.Puffed;

    public static void Follow(MeshBuilder b, DogBreed dog) => new DogRecipe(b, dog).Build();

    private void Build()
    {
        // Trunk and vest are drawn outside any bone scope opened here, so they stay with the
        // builder's current bone.
        Trunk();
        Vest();
        using (On(DogBone.Neck))
            Neck();
        using (On(DogBone.Head))
        using (b.At(dog.Head))
            Head();
        using (On(DogBone.Jaw))
        using (b.At(dog.Jaw))
            Jaw();
        using (On(DogBone.Tail))
        using (b.At(dog.TailRoot))
            Tail();

        // Ears and legs are written once, for side 1, and BothSides supplies the mirrored copy.
        // Here the side value only picks the bone.
        foreach (int side in b.BothSides())
        {
            using (On(DogBone.LeftEar, side))
            using (b.At(dog.EarRoot(1)))
                Ear();
            using (On(DogBone.LeftForeleg, side))
                Leg(front: true);
            using (On(DogBone.LeftHindLeg, side))
                Leg(front: false);
        }
    }

    /// <summary>
    /// Adds 1 to the bone's number for the positive side, so the enum must list a right bone
    /// directly after its left one. The default side of -1 leaves the bone as given, which suits
    /// single bones such as the neck.
    /// </summary>
    private MeshBuilder.Scope On(DogBone bone, int side = -1) => b.OnBone((int)bone + (side > 0 ? 1 : 0));

    private void Trunk()
    {
        // Height above the hips, in girths, blends the coat into the markings between 0.4 and
        // 0.75. With a girth of 0.2 the change runs from 0.08 to 0.15 above the hips. Spotted dogs
        // keep a plain coat, since their markings come as spots.
        using (b.Shaded((at, coat) => dog.IsSpotted
            ? coat
            : Color.Blend(coat, Markings, Maths.Fraction(0.4f, 0.75f, (at.Y - dog.Hips.Y) / dog.Girth))))
        {
            b.Capsule(dog.Hips, dog.Shoulders, dog.Girth * 0.9f, dog.Girth, dog.Coat);
        }

        Vector3 bib = dog.Shoulders + new Vector3(0f, -0.01f, dog.Girth * 0.45f);
        b.Ellipsoid(bib, new Vector3(0.76f, 0.86f, 0.68f) * dog.Girth, dog.Chest);
        if (!dog.IsSpotted)
            return;

        // The radius repeats the hip end of the trunk capsule, so change both together or the
        // spots will float or sink.
        foreach (Vector3 towards in (Vector3[])[new(0.2f, 1f, -0.3f), new(-0.7f, 0.7f, -0.4f), new(0.7f, 0.4f, -0.8f)])
            Spot(dog.Hips, dog.Girth * 0.9f, towards, 0.045f);
    }

    private void Spot(Vector3 centre, float radius, Vector3 towards, float size)
    {
        // The spot's thin axis is turned to point outwards, and its centre is sunk by a quarter of
        // its size so that it hugs the surface. With radius 0.18 and size 0.04 the centre lies
        // 0.17 out. The direction may have any length but zero.
        using (b.At(centre + towards.Unit * (radius - size * 0.25f), Quaternion.FromTo(Vector3.Up, towards)))
            b.Ellipsoid(Vector3.Zero, new Vector3(size, size * 0.36f, size), Markings, coverage: 0.5f);
    }

    private void Vest()
    {
        // Slightly wider than the trunk, so that the coat does not show through the cloth.
        float radius = dog.Girth + 0.012f;
        // Short dogs get a vest of 0.6 of their length, and from a length of 0.5 upwards it stays
        // at 0.3.
        float length = MathF.Min(0.3f, dog.Length * 0.6f);
        Vector3 front = dog.Shoulders + Vector3.Back * 0.02f;
        Vector3 middle = front + Vector3.Back * length / 2f;
        b.Cylinder(front + Vector3.Back * length, front, radius - 0.004f, radius, dog.Vest, rounding: 0.015f);
        foreach (int _ in b.BothSides())
        {
            // Turning the sideways offset by 20 degrees moves the star up from the flank, and the
            // same 20 degrees in its own angles keep it flat against the vest.
            using (b.At(middle + Quaternion.Euler(0f, 0f, 20f) * Vector3.Right * radius, new Vector3(20f, -90f, 0f)))
                b.Extrude(
                    Outlines.Star(0.062f, 0.03f), 0.02f, dog.Vest == Palette.Gold ? Palette.Navy : Palette.Brass, 0f);
        }

        if (dog.HasSiren)
            b.Capsule(
                middle + Vector3.Up * radius, middle + Vector3.Up * (radius + 0.06f), 0.06f, Palette.Red.Glowing(0.5f));
    }

    private void Neck()
    {
        // Head and neck must be at different places, or there is no direction to build along.
        Vector3 along = (dog.Head - dog.Neck).Unit;
        b.Capsule(dog.Neck, dog.Head - along * 0.06f, dog.Girth * 0.68f, 0.105f, dog.Coat);
        // Inside this scope up runs along the neck, so the collar stays square to it whatever the
        // breed's pose.
        using (b.At(dog.Neck + along * 0.07f, Quaternion.FromTo(Vector3.Up, along)))
        {
            float radius = dog.Girth * 0.45f + 0.04f;
            b.Cylinder(Vector3.Down * 0.02f, Vector3.Up * 0.025f, radius + 0.014f, Palette.Red);
            b.Ellipsoid(new Vector3(0f, -0.03f, radius + 0.02f), new Vector3(0.03f, 0.03f, 0.012f), Palette.Brass);
        }
    }

    private void Head()
    {
        Color muzzle = dog.Muzzle ?? dog.Chest;
        // A longer snout is also a slimmer one: 0.1 gives a breadth of 0.097 and 0.2 gives 0.069.
        // The breadth reaches zero near a snout of 0.446, so breeds must stay well below that.
        float breadth = 0.125f - dog.Snout * 0.28f;
        b.Ellipsoid(Vector3.Zero, new Vector3(0.185f, 0.17f, 0.17f), dog.Coat);
        using (b.At(new Vector3(0f, -0.045f, 0.09f), Vector3.Zero, new Vector3(1.1f, 0.74f, 1f)))
            b.Capsule(Vector3.Zero, Vector3.Forward * dog.Snout, breadth, breadth * 0.78f, muzzle);
        // The nose follows the muzzle's tip. For a snout of 0.1 it sits at 0.082 + 0.1 + 0.068 =
        // 0.25, just inside the muzzle's rounded end at about 0.266.
        b.Ellipsoid(
            new Vector3(0f, -0.012f, 0.082f + dog.Snout + breadth * 0.7f), new Vector3(0.042f, 0.03f, 0.03f), Wet);

        foreach (int _ in b.BothSides())
        {
            using MeshBuilder.Scope socket = b.At(new Vector3(0.075f, 0.052f, 0.136f), new Vector3(-12f, 20f, 0f));
            // A lens takes the place of the whole eye. Leaving the pass early still closes the
            // socket scope, so the other side starts from the head's own frame.
            if (dog.HasShades)
            {
                b.Box(Vector3.Forward * 0.022f, new Vector3(0.135f, 0.08f, 0.03f), Palette.Diamond.Glossy(1f), 0.015f);
                continue;
            }

            using MeshBuilder.Scope round = b.Smoothness(1.5f);
            b.Ellipsoid(
                Vector3.Zero, new Vector3(0.046f, 0.02f, 0.052f), Color.White, new(90f, 0f, 0f), coverage: 0.6f);
            b.Ellipsoid(
                new Vector3(-0.005f, 0f, 0.012f), new Vector3(0.032f, 0.014f, 0.038f), Wet, new(90f, 0f, 0f), 0.5f);
            // The glint is too small to matter on a coarse mesh. The half turn makes the flat
            // patch face outwards.
            if (b.IsFine)
            {
                using (b.At(new Vector3(0.005f, 0.014f, 0.027f), new Vector3(0f, 180f, 0f)))
                    b.Patch(Outlines.Circle(0.01f, 6), Color.White.Glowing());
            }
        }

        if (dog.IsSpotted)
            Spot(Vector3.Zero, 0.172f, new Vector3(-0.3f, 1f, 0.35f), 0.04f);
        if (IsClipped)
            b.Ellipsoid(new Vector3(0f, 0.17f, 0f), new Vector3(0.13f, 0.1f, 0.125f), dog.Chest);
        if (dog.HasCap)
            Cap();
    }

    private void Cap()
    {
        using MeshBuilder.Scope tilted = b.At(new Vector3(0f, 0.135f, 0f), new Vector3(-8f, 0f, 0f));
        // Points are radius and height, from the band up to the crown. The last radius of 0 closes
        // the top, while the open bottom is sunk into the head.
        b.Lathe(
            [new(0.11f, 0f), new(0.11f, 0.05f), new(0.15f, 0.09f), new(0.13f, 0.115f), new(0f, 0.125f)], Palette.Navy);
        b.Ellipsoid(new Vector3(0f, 0.02f, 0.1f), new Vector3(0.1f, 0.012f, 0.08f), Wet);
        b.Ellipsoid(new Vector3(0f, 0.075f, 0.132f), new Vector3(0.025f, 0.028f, 0.012f), Palette.Brass);
    }

    private void Jaw()
    {
        // Jaw and tongue both scale with this length. A snout of 0.1 gives 0.12, which puts the
        // jaw's middle 0.084 forward.
        float length = dog.Snout * 0.5f + 0.07f;
        var middle = new Vector3(0f, -0.022f, length * 0.7f);
        b.Ellipsoid(middle, new Vector3(0.068f, 0.032f, length), dog.Muzzle ?? dog.Chest);
        // Its centre lies half a length further on than the jaw's, so its end shows beyond the
        // jaw.
        b.Ellipsoid(middle + new Vector3(0f, 0.012f, length * 0.5f), new Vector3(0.036f, 0.016f, length * 0.72f),
            Color.Hex(0xFF6F86).Glossy(), new Vector3(14f, 0f, 0f));
    }

    private void Ear()
    {
        switch (dog.Ears)
        {
            case DogEars.Pricked:
                using (b.At(Vector3.Zero, new Vector3(0f, 0f, -20f), new Vector3(1f, 1f, 0.45f)))
                {
                    b.Capsule(Vector3.Zero, Vector3.Up * 0.15f, 0.072f, 0.018f, Markings);
                    b.Capsule(
                        new Vector3(0f, 0.02f, 0.04f), new Vector3(0f, 0.125f, 0.02f), 0.042f, 0.012f, Palette.Pink);
                }

                break;
            case DogEars.Puffed:
                b.Ellipsoid(new Vector3(0.075f, -0.12f, 0f), new Vector3(0.07f, 0.11f, 0.08f), dog.Chest);
                break;
            default:
                // Folded and Long come here, as would a newly added kind. The centre drops by 0.85
                // of the half height, so the top stays near the root and extra length hangs down:
                // 0.135 puts the centre at about -0.095, and 0.095 puts it at about -0.061.
                float half = dog.Ears == DogEars.Long ? 0.135f : 0.095f;
                b.Ellipsoid(new Vector3(0.055f, 0.02f - half * 0.85f, 0f), new Vector3(0.032f, half, 0.075f), Markings,
                    new Vector3(0f, 0f, dog.Ears == DogEars.Long ? 16f : 30f));
                break;
        }
    }

    private void Leg(bool front)
    {
        Vector3 root = dog.LegRoot(1, front);
        // The leg drops straight down to a fixed ankle height, so that the paws meet the ground
        // whatever the breed's height.
        Vector3 ankle = root with { Y = 0.06f };
        float thigh = dog.Girth * (front ? 0.42f : 0.56f);
        b.Capsule(root, ankle, thigh, 0.048f, dog.Coat);
        b.Ellipsoid(ankle + new Vector3(0f, -0.018f, 0.025f), new Vector3(0.06f, 0.045f, 0.08f), dog.Chest);
        if (IsClipped)
            b.Ball(ankle + Vector3.Up * 0.08f, 0.075f, dog.Chest);
        // Positive x is the outer side of the leg being written, and the mirrored pass turns it
        // round.
        if (dog.IsSpotted)
            Spot(root, thigh, new Vector3(1f, -0.3f, 0f), 0.035f);
    }

    private void Tail()
    {
        var tip = new Vector3(0f, dog.Tail * 0.85f, -dog.Tail * 0.45f);
        // The middle point has most of the backward reach but only 0.35 of the height, so the tail
        // runs back first and then sweeps up.
        Vector3[] curve = Outlines.Flowing([Vector3.Zero, new Vector3(0f, tip.Y * 0.35f, tip.Z * 0.85f), tip], 2);
        // The sine takes degrees. The tail swells from 0.036 at the root to 0.05 at about 0.39 of
        // the way, then thins to about 0.025 at the tip.
        b.Tube(curve, along => 0.036f + 0.014f * Maths.Sin(along * 230f), dog.Coat);
        if (IsClipped)
            b.Ball(tip, 0.07f, dog.Chest);
    }
}
