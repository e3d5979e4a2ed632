namespace SirenStreet;

/// <summary>The victims, lying where they were found, with what they still had on them.</summary>
public static class Victims
{
    /// <summary>Chef Bruno for variant 0, the Great Orlando for variant 1, lying stock still.</summary>
    public static Person Make(int variant)
    {
        bool isChef = variant % 2 == 0;
        Person person = People.Make(isChef ? VictimLooks.Bruno : VictimLooks.Orlando, Mood.Dazed);
        person.Animator.Enabled = false;
        person.Posed(isChef ? VictimLooks.Sprawled : VictimLooks.FaceDown);
        if (isChef)
        {
            KitchenProps.Rosette(Palette.Gold).Under(person.Chest).At(0.08f, 0.05f, 0f);
            return person;
        }

        Cape().Under(person[Bone.Chest]);
        person.Hold(Wand());
        return person;
    }

    /// <summary>A magician's wand: black, tipped white at both ends. Held by the middle.</summary>
    public static Model Wand() => Piece.Of(static b =>
    {
        b.Cylinder(new(0f, -0.14f, 0f), new(0f, 0.14f, 0f), 0.013f, Palette.Charcoal.Glossy());
        foreach (float y in (float[])[-0.17f, 0.17f])
            b.Cylinder(new(0f, y - 0.03f, 0f), new(0f, y + 0.03f, 0f), 0.014f, Color.White.Glossy());
    });

    // Hangs from the shoulders down the back, black outside and red within; when he lies face down it covers him.
    private static Model Cape() => Piece.Of(static b =>
    {
        b.Surface((u, v) =>
        {
            float across = (u - 0.5f) * (0.44f + v * 0.2f);
            float down = 0.24f - v * 0.8f;
            float bulge = -0.12f - 0.04f * MathF.Cos((u - 0.5f) * MathF.PI) - v * 0.03f;
            return new Vector3(across, down, bulge);
        }, 6, 5, Palette.Charcoal.Glossy(0.5f));
        b.Ring(new(0f, 0.3f, 0f), 0.15f, 0.03f, Palette.Red, new(90f, 0f, 0f));
    });
}
