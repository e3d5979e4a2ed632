namespace SirenStreet;

/// <summary>The game's emblem: a shield under a flashing light bar, with the name across it.</summary>
public static class Logo
{
    private const string Shield = "M50 3Q68 15 91 13Q98 72 50 99Q2 72 9 13Q32 15 50 3Z";

    private static readonly Sprite ShieldSprite = Pen.Icon(pen => pen
        .Shape(Shield, Palette.Gold)
        .Moved(0f, 0f, 0.82f).Shape(Shield, Palette.PoliceBlue)
        .Afresh.Star(50, 37, 18, Palette.Gold));

    private static readonly Sprite LightBarSprite = Pen.Icon(pen => pen
        .Box(2, 36, 46, 24, 11, Theme.Red).Box(52, 36, 46, 24, 11, Theme.Blue)
        .Box(41, 34, 18, 26, 4, Palette.Cream).Box(0, 57, 100, 9, 4, Palette.Slate)
        .Shine("M11 44H27", 3).Shine("M66 44H82", 3));

    /// <summary>About 700 wide and 900 high.</summary>
    public static SceneObject Emblem()
    {
        Pose redTurn = Pose.Rest.Scale("Red", 1.15f).Scale("Blue", 0.25f);
        Pose blueTurn = Pose.Rest.Scale("Red", 0.25f).Scale("Blue", 1.15f);
        return new SceneObject("Emblem").Sized(700f, 900f).Holding(
                Ui.Glow(760f, Palette.Red.Lighter(0.15f)).Named("Red").Centred(-140f, 370f),
                Ui.Glow(760f, Palette.Diamond).Named("Blue").Centred(140f, 370f),
                Ui.Icon(ShieldSprite, 840f).Centred(0f, -40f),
                Ui.Icon(LightBarSprite, 500f).Centred(0f, 385f))
            .With(new Animator().State("flash", Clip.Loop(0.6f, redTurn, redTurn, blueTurn, blueTurn)));
    }

    /// <summary>A street sign with the name, which is the same in every language. Its words pop in by turns.</summary>
    public static Image Sign() => new Image(Sprite.Rounded(64f), Palette.Ink).Sized(880f, 440f).Turned(0f, 0f, 4f)
        .Holding(
            new Image(Sprite.Rounded(50f), Palette.Cream).Stretched(16f),
            new Image(Sprite.Rounded(40f), Palette.Navy).Stretched(28f),
            Ui.Label("SIREN", 210f).Centred(0f, 92f).PoppingIn(0.25f),
            Ui.Label("STREET", 180f, Palette.Gold).Centred(0f, -84f).PoppingIn(0.45f));
}
