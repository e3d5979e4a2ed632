namespace SirenStreet;

/// <summary>The six islands: each a floating lump of land with five plots on it, small enough to hold.</summary>
public static class IslandModels
{
    public const float Radius = 1.5f;

    private const float BuildingScale = 0.072f;
    private const float TrimScale = 0.075f;
    private const float PlotTop = 0.13f;

    /// <summary>Two plots at the front, three behind, the tallest building at the back in the middle.</summary>
    private static readonly Vector3[] Plots =
    [
        new(-0.78f, PlotTop, -0.55f), new(0.78f, PlotTop, -0.55f), new(-0.8f, PlotTop, 0.45f),
        new(0.8f, PlotTop, 0.45f), new(0f, PlotTop, 0.75f),
    ];

    public static IslandController Make(int index)
    {
        IslandTheme theme = IslandThemes.All[index];
        AreaController[] areas = [.. Plots.Select((at, i) => Area(theme, index, i).At(at))];
        var island = new IslandController { areaControllers = areas, land = Land(theme) };
        return island.Named($"Island {index + 1}")
            .Holding([island.land.Object, .. areas.Select(area => area.Object)]).Hidden();
    }

    // A lathe's outline runs from the bottom up, or its faces turn inwards. The shore is only a rim round the grass,
    // and the wooden core has no top inside the land: what can never be seen is not drawn.
    private static Model Land(IslandTheme theme) => Piece.Of(theme, static (b, theme) =>
    {
        const float Grass = Radius - 0.12f, Core = Radius - 0.35f;
        b.Lathe([new(0f, -0.72f), new(0.7f, -0.65f), new(Radius - 0.2f, -0.35f), new(Radius + 0.04f, -0.05f),
            new(Radius + 0.08f, 0.06f), new(Radius, PlotTop), new(Grass - 0.04f, PlotTop)], theme.Shore);
        b.Cylinder(new Vector3(0f, PlotTop - 0.02f, 0f), new Vector3(0f, PlotTop + 0.01f, 0f), Grass,
            theme.Ground.Light, 0.02f);
        b.Lathe([new(0f, -0.55f), new(Core - 0.05f, -0.55f), new(Core, -0.5f), new(Core, -0.25f)], Palette.Wood);
    }, "Land");

    private static AreaController Area(IslandTheme theme, int island, int plot)
    {
        Model ground = Piece.Of(static b =>
            b.Box(Vector3.Zero, new Vector3(0.72f, 0.03f, 0.62f), Palette.Concrete.Lighter(0.2f), 0.03f), "Plot");
        Model building = Buildings.Make(Buildings.Look(theme.Buildings[plot], island * 5 + plot));
        SceneObject holder = new SceneObject("Building", building.Object.Scaled(BuildingScale)).At(0f, 0.015f, 0.08f);
        SceneObject[] trims =
        [
            theme.Trim(island + plot).Object.At(-0.3f, 0.015f, -0.24f).Scaled(TrimScale),
            theme.Trim(island + plot + 7).Object.At(0.31f, 0.015f, -0.22f).Scaled(TrimScale * 0.85f),
            theme.Extra(plot).Object.At(0.05f, 0.015f, -0.27f).Scaled(TrimScale * 1.2f),
        ];
        var left = new SceneObject("Left badge point").At(-0.3f, 0.9f, 0f);
        var right = new SceneObject("Right badge point").At(0.3f, 0.9f, 0f);
        var area = new AreaController
        {
            align = plot % 2 == 0 ? AreaController.BadgeAlign.Left : AreaController.BadgeAlign.Right,
            binaMesh = building,
            binaTra = holder,
            zeminMesh = [ground],
            envTras = trims,
            envMeshes = [.. trims.SelectMany(trim => trim.AllBelow<Model>())],
            badgePointLeftTra = left,
            badgePointRightTra = right,
        };
        return area.Named($"Plot {plot + 1}").Holding([ground.Object, holder, .. trims, left, right]);
    }
}
