/*
 * Models a gun as one mesh from a GunLook, pointing along +z with the grip at the origin. Build
 * draws the grip and trigger common to all guns, then runs one method for the kind, which puts the
 * body together from small helpers such as Block, Barrel and Sights. Parts drawn inside a slide or
 * magazine bone scope move in animation, and the rest stay with the root. Lengths towards the
 * front are measured back from the look's muzzle, so the barrel ends where the Muzzle object sits.
 */
namespace SirenStreet.Art;

internal sealed class GunRecipe(MeshBuilder b, GunLook gun)
{
    /// <summary>
    /// These numbers must match the order in which Gun.Make passes bones to Skin: root is 0, then
    /// slide, then magazine.
    /// </summary>
    private const int SlideBone = 1, MagazineBone = 2;
    private const float Bore = GunLook.Bore;

    private readonly Paint metal = gun.Metal.Glossy();
    private readonly Paint furniture = gun.Furniture.Glossy(0.3f);
    private readonly Paint accent = gun.Accent.Glossy();
    private readonly Paint dark = Palette.Charcoal.Glossy(0.5f);
    /// <summary>
    /// A longer muzzle distance in GunLook lengthens the barrel here without further edits.
    /// </summary>
    private readonly float end = gun.Muzzle.Z;

    public static void Follow(MeshBuilder b, GunLook gun) => new GunRecipe(b, gun).Build();

    private void Build()
    {
        using MeshBuilder.Scope closeUp = b.Smoothness(1.5f);
        // The pistol's magazine repeats this tilt of 14 degrees so that it lines up with the grip,
        // so change both together.
        b.Box(new Vector3(0f, -0.005f, 0f), new Vector3(0.052f, 0.15f, 0.068f), furniture, 0.02f,
            new Vector3(14f, 0f, 0f));
        b.Tube(Outlines.Flowing([Side(0.06f, 0.105f), Side(0.015f, 0.095f), Side(0.008f, 0.03f)], 2), 0.007f, dark);
        b.Box(Side(0.045f, 0.062f), new Vector3(0.012f, 0.04f, 0.012f), accent, angles: new Vector3(-18f, 0f, 0f));

        // Pistols are the only kind whose edition swaps the whole body, with edition 1 becoming a
        // revolver. Elsewhere the edition only varies details. An unlisted kind would be built as
        // a shotgun.
        Action build = gun.Kind switch
        {
            GunKind.Pistol => gun.Edition == 1 ? Revolver : Pistol,
            GunKind.SemiAutomatic => SemiAutomatic,
            GunKind.Rifle => Rifle,
            _ => Shotgun,
        };
        build();
    }

    private void Pistol()
    {
        Block(-0.035f, end - 0.04f, Bore - 0.036f, 0.05f, 0.034f, furniture);
        // Drawn on the root, so the barrel stays put while the slide moves over it. Its last 0.02
        // shows in front of the slide.
        Barrel(end - 0.05f, end, 0.02f, accent);
        using (b.OnBone(MagazineBone))
        using (b.At(Side(-0.005f, 0f), new Vector3(14f, 0f, 0f)))
        {
            b.Box(Side(-0.02f, 0f), new Vector3(0.03f, 0.11f, 0.042f), dark);
            // The base plate reaches just below the grip, so the magazine can be seen while it is
            // in place.
            b.Box(Side(-0.072f, 0f), new Vector3(0.056f, 0.022f, 0.074f), accent);
        }

        using (b.OnBone(SlideBone))
        {
            Block(-0.045f, end - 0.02f, Bore + 0.004f, 0.058f, 0.058f, metal);
            Ribs(-0.022f, Bore + 0.004f, 0.062f, 0.036f, 3);
            // Sights go inside the slide's scope so that they travel with it.
            Sights(-0.03f, end - 0.045f, Bore + 0.038f);
        }

        if (gun.Edition == 2)
            Block(0.14f, end - 0.05f, Bore - 0.066f, 0.036f, 0.03f, gun.Accent.Glowing(0.5f));
    }

    private void Revolver()
    {
        Block(-0.03f, 0.13f, Bore - 0.012f, 0.042f, 0.09f, metal);
        Barrel(0.12f, end, 0.022f, metal);
        Block(0.12f, end - 0.02f, Bore - 0.028f, 0.026f, 0.028f, metal);
        Sights(-0.005f, end - 0.02f, Bore + 0.034f);
        // A revolver has no magazine or slide, so its cylinder and hammer take those bones, and
        // clips made for the named parts move them instead.
        using (b.OnBone(MagazineBone))
            b.Cylinder(Side(Bore - 0.014f, 0.025f), Side(Bore - 0.014f, 0.105f), 0.044f, accent);
        using (b.OnBone(SlideBone))
            b.Box(Side(Bore + 0.03f, -0.04f), new Vector3(0.018f, 0.05f, 0.018f), dark,
                angles: new Vector3(-45f, 0f, 0f));
    }

    private void SemiAutomatic()
    {
        Receiver(-0.07f, 0.32f);
        Block(0.2f, 0.33f, Bore - 0.03f, 0.076f, 0.07f, furniture);
        Barrel(0.3f, end, gun.Edition == 1 ? 0.032f : 0.02f, gun.Edition == 1 ? dark : accent);
        Sights(-0.04f, 0.29f, Bore + 0.05f);
        b.Tube([Side(Bore + 0.01f, -0.06f), Side(Bore + 0.01f, -0.22f)], 0.014f, dark);
        Block(-0.245f, -0.21f, Bore - 0.025f, 0.05f, 0.13f, furniture);
        using MeshBuilder.Scope magazine = b.OnBone(MagazineBone);
        // The magazine scope stays open to the end of the method, so fixed parts must be drawn
        // before it. Edition 2 gets a drum, the others a straight magazine.
        if (gun.Edition == 2)
            b.Cylinder(Side(-0.01f, 0.125f), Side(-0.01f, 0.195f), 0.08f, accent);
        else
            Block(0.125f, 0.18f, -0.025f, 0.04f, 0.2f, gun.Edition == 1 ? accent : dark);
    }

    private void Rifle()
    {
        Receiver(-0.07f, 0.27f);
        Stock();
        Block(0.26f, 0.5f, Bore - 0.012f, 0.074f, 0.085f, furniture);
        Ribs(0.33f, Bore - 0.005f, 0.078f, 0.026f, 5, spacing: 0.028f);
        Barrel(0.48f, end - 0.04f, 0.016f, dark);
        // Overlaps the thinner barrel by 0.03 and is wider, so it hides the joint and the dark
        // bore patch at that barrel's end.
        Barrel(end - 0.07f, end, 0.025f, gun.Edition == 2 ? gun.Accent.Glowing() : accent);
        if (gun.Edition == 0)
            Sights(0f, 0.48f, Bore + 0.046f);
        else
            Scope();

        using MeshBuilder.Scope magazine = b.OnBone(MagazineBone);
        // The upper edge at 0.07 lies inside the receiver, whose underside is at 0.05, so no gap
        // shows between them.
        Profile([new(0.125f, 0.07f), new(0.21f, 0.07f), new(0.22f, -0.02f), new(0.265f, -0.09f), new(0.195f, -0.135f),
            new(0.14f, -0.04f)], 0.042f, gun.Edition == 2 ? accent : dark);
    }

    private void Shotgun()
    {
        Block(-0.06f, 0.2f, Bore - 0.014f, 0.075f, 0.1f, metal);
        Stock();
        Sights(0f, end - 0.04f, Bore + 0.036f);
        // Edition 1 has two barrels side by side. At 0.025 either way with a radius of 0.027 they
        // overlap slightly and read as one piece. Barrel draws on the centre line, so the scope
        // does the shifting.
        foreach (float x in gun.Edition == 1 ? (float[])[-0.025f, 0.025f] : [0f])
        {
            using MeshBuilder.Scope beside = b.At(x, 0f, 0f);
            Barrel(0.18f, end - 0.02f, 0.027f, metal);
            Barrel(end - 0.05f, end, gun.Edition == 2 ? 0.048f : 0.031f, accent);
        }

        b.Cylinder(Side(Bore - 0.046f, 0.18f), Side(Bore - 0.046f, end - 0.12f), 0.019f, dark);
        using (b.OnBone(SlideBone))
        {
            // The pump wraps the tube below the barrel and rides on the slide bone, while the tube
            // itself stays still.
            Block(0.26f, 0.44f, Bore - 0.048f, 0.08f, 0.066f, furniture);
            Ribs(0.295f, Bore - 0.052f, 0.084f, 0.04f, 5, spacing: 0.027f);
        }

        using MeshBuilder.Scope shells = b.OnBone(MagazineBone);
        for (int shell = 0; shell < 3; shell++)
        {
            // Three spare shells stand along the side at 0.04, 0.076 and 0.112. At 0.045 from the
            // centre they stick out past the body, whose half width is 0.0375. They move with the
            // magazine bone.
            var foot = new Vector3(-0.045f, Bore - 0.05f, 0.04f + 0.036f * shell);
            b.Cylinder(foot, foot + Vector3.Up * 0.07f, 0.015f, gun.Edition == 2 ? accent : Palette.Red);
        }
    }

    /// <summary>
    /// Shared by the semi-automatic and the rifle. The accent strip and the bolt have fixed places,
    /// so the range given must cover 0.02 to 0.2.
    /// </summary>
    private void Receiver(float from, float to)
    {
        Block(from, to, Bore - 0.004f, 0.066f, 0.092f, metal);
        Block(0.02f, 0.2f, Bore - 0.022f, 0.07f, 0.014f, accent);
        // The bolt is 0.105 wide against the body's 0.066, so it shows on both sides as it moves.
        using (b.OnBone(SlideBone))
            Block(0.1f, 0.135f, Bore + 0.016f, 0.105f, 0.022f, dark);
    }

    private void Stock()
    {
        Profile([new(-0.05f, 0.13f), new(-0.05f, 0.06f), new(-0.3f, -0.03f), new(-0.3f, 0.115f)], 0.056f, furniture);
        // Overlaps the end of the stock at -0.3, so that the pad closes it without a gap.
        Block(-0.32f, -0.285f, 0.043f, 0.062f, 0.155f, dark);
    }

    private void Scope()
    {
        Block(0.05f, 0.13f, Bore + 0.05f, 0.026f, 0.03f, dark);
        b.Cylinder(Side(Bore + 0.085f, -0.01f), Side(Bore + 0.085f, 0.21f), 0.023f, 0.034f, dark);
        // The glass sits at the two ends of the tube, with radii a little smaller than the tube's,
        // which leaves a rim.
        foreach ((float z, float radius) in new[] { (-0.01f, 0.018f), (0.21f, 0.028f) })
            b.Ellipsoid(Side(Bore + 0.085f, z), new Vector3(radius, radius, 0.008f), Palette.Diamond.Glowing(0.6f));
    }

    private void Barrel(float from, float to, float radius, Paint paint)
    {
        b.Cylinder(Side(Bore, from), Side(Bore, to), radius, paint);
        // The dark disc that stands for the bore lies 0.001 in front of the end, because at the
        // same depth the two surfaces would flicker. The half turn makes it face forward.
        using (b.At(0f, Bore, to + 0.001f, yaw: 180f))
            b.Patch(Outlines.Circle(radius * 0.6f, 8), Palette.Ink);
    }

    private void Sights(float rear, float front, float y)
    {
        Block(rear - 0.008f, rear + 0.008f, y, 0.036f, 0.018f, dark);
        Block(front - 0.012f, front + 0.012f, y, 0.012f, 0.022f, accent);
    }

    private void Ribs(float from, float y, float width, float height, int count, float spacing = 0.018f)
    {
        // Ribs are fine detail, and on a coarse mesh the loop ends before the first one. The first
        // is centred on the starting point: from -0.022 with spacing 0.018, three fall at -0.022,
        // -0.004 and 0.014.
        for (int rib = 0; b.IsFine && rib < count; rib++)
            b.Box(Side(y, from + spacing * rib), new Vector3(width, height, spacing * 0.35f), dark, rounding: 0f);
    }

    /// <summary>
    /// Takes the two ends along the gun instead of a centre, and from must be less than to. From
    /// 0.2 to 0.33 gives a centre of 0.265 and a length of 0.13.
    /// </summary>
    private void Block(float from, float to, float y, float width, float height, Paint paint) =>
        b.Box(Side(y, (from + to) / 2f), new Vector3(width, height, to - from), paint);

    /// <summary>An outline as seen from the side, in (z, y).</summary>
    private void Profile(Vector2[] outline, float width, Paint paint)
    {
        // The quarter turn lays the outline's first axis along the gun and its width across it.
        // The opposite turn would swap front and back.
        using (b.At(0f, 0f, 0f, yaw: -90f))
            b.Extrude(Outlines.Rounded(outline, 0.015f, 2), width, paint);
    }

    /// <summary>
    /// Height comes first and distance along the gun second, the reverse of the point order in
    /// Profile's outlines.
    /// </summary>
    private static Vector3 Side(float y, float z) => new(0f, y, z);
}
