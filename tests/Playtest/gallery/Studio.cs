namespace SirenStreet.Playtest;

/// <summary>Where a gallery sheet sets up its subjects and photographs them.</summary>
public sealed class Studio(Darkroom darkroom, GallerySheet sheet, string folder)
{
    private readonly ContactSheet pictures = new(sheet.TileSize.Width, sheet.TileSize.Height, sheet.Columns);

    /// <summary>The gallery's folder, for sheets that write files of their own.</summary>
    public string Folder => folder;

    public Camera Camera { get; private set; } = new();

    /// <summary>Clears the studio and puts the subject in it, with a camera that sees a standing person.</summary>
    public T Stage<T>(T subject, bool floor = true) where T : class, ISceneNode
    {
        App.Start(App.Host);
        Camera = new Camera().Under(App.Game.Root);
        Aim(new Vector3(1.4f, 1.5f, 3.6f), new Vector3(0f, 0.95f, 0f));
        if (floor)
            new Model(Mesh.Of(Floor)) { CastsShadow = false }.Under(App.Game.Root);
        return subject.Under(App.Game.Root);
    }

    public void Aim(Vector3 from, Vector3 at, float fieldOfView = 32f)
    {
        Camera.FieldOfView = fieldOfView;
        Camera.At(from).Object.LookAt(at);
    }

    public static void Run(float seconds)
    {
        for (int frame = 0; frame < Maths.Round(seconds * Time.FramesPerSecond); frame++)
            App.Step();
    }

    /// <summary>Runs one more frame and adds its picture to the sheet.</summary>
    /// <param name="settle">
    /// Pictures drawn first and thrown away, for scenery far off, whose meshes are readied one a picture.
    /// </param>
    public void Shoot(string caption, int settle = 0)
    {
        for (int i = 0; i <= settle; i++)
            App.Step(world => darkroom.Draw(world, sheet.TileSize.Width, sheet.TileSize.Height));
        pictures.Add(caption, darkroom.Develop());
    }

    internal void Save() => pictures.Save(Path.Combine(folder, $"{sheet.Name}.png"));

    private static void Floor(MeshBuilder b)
    {
        for (int x = -10; x < 10; x++)
        {
            for (int z = -10; z < 10; z++)
                b.Floor(new Vector3(x * 20f + 10f, 0f, z * 20f + 10f), new Vector2(20f), Palette.Concrete);
        }
    }
}
