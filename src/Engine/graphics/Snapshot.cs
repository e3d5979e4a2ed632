namespace SirenStreet.Engine;

/// <summary>
/// A photograph of a small scene of its own, such as a portrait or an item's picture. The scene holds a camera and
/// is posed by its builder: it is built when the picture is first drawn, never runs a frame, and is thrown away.
/// The background is clear unless the camera has one. Equal recipes are one picture.
/// </summary>
public sealed class Snapshot : Texture
{
    private static readonly Dictionary<(Delegate Recipe, object? Options, int Width, int Height), Snapshot> Known = [];
    private static readonly Queue<Snapshot> Early = [];

    private readonly Func<ISceneNode> build;

    private Snapshot(int width, int height, Func<ISceneNode> build) : base(width, height) => this.build = build;

    /// <summary>Pass a static method or a lambda that captures nothing, or the picture cannot be shared.</summary>
    public static Snapshot Of(int width, int height, Func<ISceneNode> recipe) =>
        Share(width, height, recipe, null, recipe);

    /// <summary>A recipe with options, which are compared by value.</summary>
    public static Snapshot Of<T>(int width, int height, Func<T, ISceneNode> recipe, T options) =>
        Share(width, height, recipe, options, () => recipe(options));

    /// <summary>
    /// Set for a picture that is taken while a scene loads, before anything shows it, and then kept: one that would
    /// otherwise be taken in the middle of play, along with many others, as a page of them slides in.
    /// </summary>
    public bool IsKept { get; private set; }

    /// <summary>Has the picture taken while the scene loads, and kept from then on.</summary>
    public void TakeEarly()
    {
        if (IsKept)
            return;

        IsKept = true;
        Early.Enqueue(this);
    }

    /// <summary>The next picture to be taken early, for the renderer.</summary>
    public static Snapshot? NextEarly() => Early.TryDequeue(out Snapshot? next) ? next : null;

    /// <summary>Sets the scene up in a world of its own, has it photographed, and clears it away.</summary>
    public void Stage(Action<World, Camera> photograph)
    {
        World previous = World.Current;
        World studio = World.Current = new World();
        Dice luck = Chance.Dice;

        // A run with pictures must deal the rules the same luck as a run without.
        Chance.Dice = new Dice(0);
        try
        {
            Camera camera = build().Under(studio.Root).Object.GetBelow<Camera>();
            camera.Background ??= Color.Clear;
            foreach (Model model in studio.Models)
                model.ForcedDetail ??= Detail.Fine;
            photograph(studio, camera);
        }
        catch (Exception error)
        {
            Log.Error("A snapshot could not be taken", error);
        }
        finally
        {
            studio.Clear();
            (World.Current, Chance.Dice) = (previous, luck);
        }
    }

    private static Snapshot Share(int width, int height, Delegate recipe, object? options, Func<ISceneNode> build) =>
        Known.TryGetValue((recipe, options, width, height), out Snapshot? known)
            ? known
            : Known[(recipe, options, width, height)] = new Snapshot(width, height, build);
}
