namespace SirenStreet.Art;

/// <summary>
/// The vocabulary of screens. Each call returns a widget in the middle of its parent at a size that usually suits;
/// go on with <c>Sized</c>, <c>Anchored</c>, <c>Centred</c> or <c>Stretched</c>.
/// </summary>
public static partial class Ui
{
    static Ui() => Inline.Register();

    /// <param name="order">One of <see cref="UiOrder"/>.</param>
    public static Canvas Screen(string name, int order, params IEnumerable<ISceneNode> children) =>
        new Canvas { Order = order }.Named(name).Holding(children);

    /// <summary>An unseen rectangle that fills its parent, to show and hide several things as one.</summary>
    public static SceneObject Group(string name, params IEnumerable<ISceneNode> children) =>
        new SceneObject(name).Stretched().Holding(children);

    /// <summary>Side by side, and just large enough for them.</summary>
    public static SceneObject Row(string name, params IEnumerable<ISceneNode> children) =>
        Row(name, Theme.Gap, children);

    public static SceneObject Row(string name, float gap, params IEnumerable<ISceneNode> children) =>
        new RowLayout { Spacing = gap, FitsWidth = true, FitsHeight = true }.Named(name).Holding(children).Object;

    /// <summary>One below the other, and just large enough for them.</summary>
    public static SceneObject Column(string name, params IEnumerable<ISceneNode> children) =>
        Column(name, Theme.Gap, children);

    public static SceneObject Column(string name, float gap, params IEnumerable<ISceneNode> children) =>
        new ColumnLayout { Spacing = gap, FitsWidth = true, FitsHeight = true }.Named(name).Holding(children).Object;

    public static SceneObject Grid(string name, int columns, Vector2 cell, params IEnumerable<ISceneNode> children) =>
        new GridLayout { Columns = columns, CellSize = cell, Spacing = new(Theme.Gap), FitsHeight = true }
            .Named(name).Sized(columns * (cell.X + Theme.Gap) - Theme.Gap, 0f)
            .Holding(children.Select(child => child.Rect)).Object;

    /// <summary>Where decisions go. It has room for two wide buttons or four tools.</summary>
    public static SceneObject BottomRow(string name, params IEnumerable<ISceneNode> children) =>
        new RowLayout { Spacing = Theme.Gap, Align = Anchor.Bottom }.Named(name).Along(Anchor.Bottom, 260f, 90f)
            .Holding(children).Object;

    /// <summary>Where status goes.</summary>
    public static SceneObject TopRow(string name, params IEnumerable<ISceneNode> children) =>
        new RowLayout { Spacing = Theme.Gap }.Named(name).Along(Anchor.Top, 130f, 30f)
            .Holding(children.Select(child => child.Rect)).Object;

    /// <summary>A heading in white with a heavy outline.</summary>
    public static Label Title(Words words, float size = Theme.TitleSize) => Label(words, size).Named("Title");

    /// <summary>White with an ink outline, readable on anything. Give it a size to have it wrap and shrink.</summary>
    public static Label Label(Words words, float size = Theme.LabelSize, Color? color = null) =>
        new Label { Size = size, Color = color ?? Color.White, ShadowColor = Palette.Ink }
            .Outlined(Palette.Ink, 2f + size * 0.075f).WithShadow(size * 0.075f).Saying(words);

    /// <summary>Ink text for cards. Give it a size to have it wrap and shrink.</summary>
    public static Label Body(Words words, float size = Theme.BodySize, Vector2? align = null) =>
        new Label { Size = size, Color = Palette.Ink, Align = align ?? Anchor.Centre }.Saying(words);

    /// <summary>An icon or a picture, as large as fits a square.</summary>
    public static Image Icon(Sprite? sprite, float size = 110f) =>
        new Image(sprite) { KeepsAspect = true }.Named("Icon").Sized(size);

    private static Label WithShadow(this Label label, float drop)
    {
        label.ShadowOffset = new Vector2(0f, -drop);
        return label;
    }
}
