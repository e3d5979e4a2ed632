/*
 * Puts gear over the clothes as thin shapes set at a lift above the body's loft. Build calls Equip
 * last inside its bone chain, so what is made here bends with the torso, except the shoulder pads,
 * which take an arm's bone. Lift and not the order of calls decides what shows on top, so a new
 * piece needs a larger lift than whatever it covers. Loops over b.Sides() give coordinates for the
 * +x half and leave the other half to that enumeration.
 */
namespace SirenStreet.Art;

// What is worn over the clothes: belts, badges, vests, bags.
internal sealed partial class TorsoMesh
{
    private static readonly Paint Webbing = Palette.Charcoal.Glossy(0.4f);

    private void Equip()
    {
        if (outfit.Has(Wear.Belt | Wear.DutyBelt))
            Belt();
        if (outfit.Has(Wear.Armour))
            Armour();
        if (outfit.Has(Wear.SafetyVest))
            SafetyVest();
        if (outfit.Has(Wear.Scarf))
            Scarf();
        if (outfit.Has(Wear.Backpack))
            Backpack();
        if (outfit.Has(Wear.Badge))
            Badge();
        // The filter runs inside the enumeration, so without pads the loop body never runs. The
        // side is passed on because each pad needs its own arm's bone.
        foreach (Side side in b.Sides().Where(_ => outfit.Has(Wear.ShoulderPads)))
            ShoulderPad(side);
        if (b.IsFine)
            Trinkets();
    }

    /// <summary>
    /// Armour is tested first because it stands off furthest: with armour over a jacket the answer
    /// is 0.022, the lift of the armour's own hem, and not 0.01.
    /// </summary>
    private float Padding => outfit.Has(Wear.Armour) ? 0.022f : outfit.Has(Wear.SafetyVest | Wear.Jacket) ? 0.01f : 0f;

    private void Belt()
    {
        // Equip comes here for either belt, so the kind is asked again to pick the material and
        // decide whether gear hangs from it.
        bool isOnDuty = outfit.Has(Wear.DutyBelt);
        body.Hem(b, WaistLine - 0.025f, WaistLine + 0.028f, isOnDuty ? Webbing : Palette.Leather, 0.011f);
        Pin(Patch(0f, WaistLine + 0.002f, 0.066f, 0.052f), Palette.Brass, 0.02f);
        if (!isOnDuty || !b.IsFine)
            return;

        // At 104 degrees the box hangs just behind the hip, since 0 is the front and 90 the +x
        // side. Point takes height before angle, while Front takes x before y.
        b.Box(body.Point(0.8f, 104f, 0.02f), new Vector3(0.045f, 0.15f, 0.07f), Webbing, 0.014f,
            new Vector3(8f, 0f, 4f));
        Pin(Patch(-0.115f, WaistLine - 0.005f, 0.05f, 0.07f), Palette.Slate, 0.036f);
    }

    private void Badge()
    {
        // Comes to 0.034 over armour, 0.022 over a jacket and 0.012 over a plain top.
        float lift = Padding + 0.012f;
        Vector2[] shield =
        [
            new(0f, -0.038f), new(0.028f, -0.014f), new(0.03f, 0.026f), new(0f, 0.036f), new(-0.03f, 0.026f),
            new(-0.028f, -0.014f),
        ];
        Pin(shield.Moved(-0.1f, 1.165f), Palette.Brass, lift);
        if (b.IsFine)
            Sew(Outlines.Star(0.02f, 0.009f).Moved(-0.1f, 1.167f), Palette.Orange.Darker(0.15f), lift + 0.002f);
    }

    private void Armour()
    {
        body.Hem(b, 0.91f, 1.23f, outfit.Accent.Glossy(0.35f), 0.022f);
        foreach (Side _ in b.Sides())
        {
            // The strap starts 0.01 below the hem's top edge and 0.002 beneath its surface, so no
            // gap shows. Front and back straps both end at 90 degrees and so meet on the shoulder.
            body.Panel(b, 1.22f, 1.29f, new(24f, 48f), new(40f, 90f), outfit.Accent, 0.02f);
            body.Panel(b, 1.22f, 1.29f, new(132f, 156f), new(90f, 140f), outfit.Accent, 0.02f);
            Pin(Patch(0.062f, 0.98f, 0.085f, 0.075f), outfit.Accent.Lighter(0.15f), 0.045f);
        }

        Strip(1.07f, 1.105f, 40f, 40f, outfit.Trim.Glowing(look.IsHelmeted ? 1f : 0f), 0.026f);
    }

    private void SafetyVest()
    {
        // Centred on the back, 174 degrees to either side cover 6 to 354 and leave a 12-degree
        // opening down the front.
        Strip(0.89f, 1.15f, 174f, 174f, outfit.Accent, 0.008f, around: 180f);
        Strip(0.97f, 1.015f, 174f, 174f, Palette.Cream.Glowing(0.3f), 0.012f, around: 180f);
        foreach (Side _ in b.Sides())
        {
            body.Panel(b, 1.15f, 1.29f, new(6f, 56f), new(38f, 90f), outfit.Accent, 0.008f);
            body.Panel(b, 1.15f, 1.29f, new(124f, 180f), new(90f, 180f), outfit.Accent, 0.008f);
        }
    }

    private void Scarf()
    {
        b.Bead(new Vector3(0f, 1.305f, 0.01f), new Vector3(0.135f, 0.05f, 0.125f), outfit.Accent, 10,
            new Vector3(10f, 0f, 0f));
        float lift = Padding + 0.012f;
        // The root has no lift, so it starts hidden inside the ring. The bend gets 0.02 more than
        // the tip, which bows the tail outwards.
        b.Lock(body.Front(0.03f, 1.28f), body.Front(0.05f, 1.22f, lift + 0.02f), body.Front(0.07f, 1.09f, lift), 0.034f,
            outfit.Accent);
    }

    private void Backpack()
    {
        b.Box(body.Point(1.06f, 180f, 0.06f), new Vector3(0.27f, 0.32f, 0.16f), outfit.Accent, 0.06f);
        foreach (Side _ in b.Sides())
            body.Panel(b, 1f, 1.285f, new(48f, 62f), new(44f, 76f), outfit.Accent.Darker(0.15f), 0.012f);
    }

    private void ShoulderPad(Side side)
    {
        using (b.On(Bone.LeftArm.On(side)))
        {
            var centre = new Vector3(Skeleton.ShoulderWidth + 0.012f, Skeleton.ShoulderHeight, 0f);
            // The square root tempers the arm's girth: a girth of 1.44 enlarges the pad by 1.2
            // only.
            b.Bead(centre, new Vector3(0.09f, 0.085f, 0.095f) * MathF.Sqrt(ArmMesh.Girth(look)), outfit.Accent.Glossy(),
                8);
        }
    }

    private void Trinkets()
    {
        foreach (Side _ in b.Sides())
        {
            if (outfit.Has(Wear.Epaulettes))
                b.Box(body.Point(1.287f, 90f, 0.001f), new Vector3(0.08f, 0.014f, 0.06f), outfit.Bottom, 0f,
                    new(0f, 0f, -18f));
            // Half of the bow, whose point passes the middle by 0.004 so that the two halves
            // overlap.
            if (outfit.Has(Wear.BowTie))
                Pin([new(-0.004f, 1.265f), new(0.06f, 1.232f), new(0.06f, 1.288f)], outfit.Accent, 0.028f);
            if (outfit.Has(Wear.Camera))
                body.Panel(b, 1.08f, 1.3f, new(16f, 21f), new(52f, 62f), Webbing, 0.008f);
        }

        if (outfit.Has(Wear.Necklace))
        {
            // The beads follow a parabola: the middle one hangs at 1.205, and at i = 4 the height
            // is 1.205 + 16 * 0.005 = 1.285.
            for (int i = -4; i <= 4; i++)
                Button(i * 0.02f, 1.205f + i * i * 0.005f, Palette.Brass, Padding + 0.008f);
        }

        if (outfit.Has(Wear.Medals))
        {
            Color[] ribbons = [Palette.Purple, Palette.Orange, Palette.Teal];
            for (int i = 0; i < ribbons.Length; i++)
            {
                Sew(Patch(0.075f + i * 0.028f, 1.16f, 0.024f, 0.036f), ribbons[i], 0.017f);
                Button(0.075f + i * 0.028f, 1.13f, Palette.Brass, 0.018f);
            }
        }

        if (outfit.Has(Wear.Radio))
        {
            Pin(Patch(0.115f, 1.18f, 0.042f, 0.058f), Webbing, Padding + 0.026f);
            Sew(Patch(0.115f, 1.192f, 0.026f, 0.014f), Palette.Diamond.Glowing(0.6f), Padding + 0.029f);
        }

        if (outfit.Has(Wear.Camera))
        {
            Vector3 centre = body.Front(0f, 1.05f, 0.03f);
            b.Box(centre, new Vector3(0.14f, 0.085f, 0.05f), Webbing);
            // The bead is thinnest along y, and the quarter turn about x points that axis
            // forwards, so its broad face looks ahead.
            b.Bead(centre + Vector3.Forward * 0.03f, new Vector3(0.034f, 0.02f, 0.034f), Palette.Steel, 8,
                new Vector3(90f, 0f, 0f));
        }
    }
}
