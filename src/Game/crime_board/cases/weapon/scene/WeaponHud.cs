namespace SirenStreet;

/// <summary>The case's name at the top, the hints for the lens and the brush, and the word when each is done.</summary>
internal sealed class WeaponHud
{
    public WeaponHud() => Root = Ui.Screen("Murder weapon", UiOrder.Level,
        Status, Solved, Found, LensHint, BrushHint).Object;

    public SceneObject Root { get; }

    public SceneObject Status { get; } =
        Ui.Pill(Texts.MurderWeapon, Palette.Navy, 560f).Centred(Anchor.Top, 0f, -130f).Object;

    public SceneObject Solved { get; } =
        Ui.Ribbon(Texts.PrintsFound, Theme.Green).Centred(Anchor.Top, 0f, -160f).PoppingIn().Object;

    public SceneObject Found { get; } =
        Ui.Ribbon(Texts.WeaponFound, Theme.Yellow).Centred(Anchor.Top, 0f, -330f).PoppingIn().Object;

    public SceneObject LensHint { get; } =
        Ui.Hint(Gesture.Drag(new Vector2(1f, 0.4f)), Texts.DragTheLens).Centred(Anchor.Bottom, 0f, 480f).Object;

    public SceneObject BrushHint { get; } =
        Ui.Hint(Gesture.Rub(Vector2.UnitX), Texts.BrushForPrints).Centred(Anchor.Bottom, 0f, 420f).Object;
}
