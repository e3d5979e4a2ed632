namespace SirenStreet;

/// <summary>What the two suspects bring out: a pizza cutter, and a stage pistol that shoots a flag.</summary>
public static class InterviewProps
{
    private static readonly Color Steel = Color.Hex(0xC9D2DE);

    public static Model PizzaCutter() => new Model(Mesh.Of(static b =>
    {
        b.Cylinder(new(0f, 0.02f, -0.2f), new(0f, 0.02f, -0.05f), 0.018f, Palette.Red, 0.01f);
        b.Box(new(0f, 0.02f, -0.02f), new(0.012f, 0.03f, 0.07f), Steel, 0.005f);
        b.Cylinder(new(-0.006f, 0.05f, 0.05f), new(0.006f, 0.05f, 0.05f), 0.06f, Steel, 0.004f);
        b.Ball(new(0f, 0.05f, 0.05f), 0.014f, Palette.Charcoal);
    })).Named("Pizza cutter");

    public static SceneObject StagePistol(out SceneObject flag)
    {
        flag = new Model(Mesh.Of(static b =>
        {
            b.Rod(new(0f, 0f, 0f), new(0f, 0f, 0.16f), 0.006f, Palette.Charcoal);
            b.Panel(new(0.08f, 0.04f, 0.16f), new(0.16f, 0.09f), Color.White, new(0f, 90f, 0f));
            b.Panel(new(0.08f, 0.04f, 0.161f), new(0.09f, 0.05f), Palette.Red, new(0f, 90f, 0f), 0.02f);
        })).Named("Flag").At(0f, 0.05f, 0.16f).Object;

        // Lying on its side, the barrel across the table.
        Gun gun = Gun.Make(GunLook.All[1]).Holding(flag).Turned(0f, -75f, 90f);
        return new SceneObject("Stage pistol", gun);
    }
}
