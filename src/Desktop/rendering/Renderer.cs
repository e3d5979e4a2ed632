using System.Diagnostics;
using Silk.NET.OpenGL;
using Texture = SirenStreet.Engine.Texture;

namespace SirenStreet.Desktop;

/// <summary>Draws a world into a picture of its own, which can then be shown in the window or read back.</summary>
public sealed class Renderer : IDisposable
{
    // In pictures.
    private const int BackdropLifetime = 30;

    // Samples for pictures at most this large are kept for the next; they take a few megabytes.
    private const int SharedFilmArea = 512 * 512;

    // A frame that builds part of a scene takes pictures early only until it has lasted this long.
    private static readonly TimeSpan EarlyPicturesFrame = TimeSpan.FromMilliseconds(100);

    private static readonly Color Ink = Color.Hex(0x1C2650);
    private static readonly Color Navy = Color.Hex(0x24397A);

    private static readonly Matrix4x4 ScreenToClip = Matrix4x4.CreateTranslation(-Screen.Centre.WithZ(0f))
        * Matrix4x4.CreateScale(2f / Screen.Width, 2f / Screen.Height, 0f) * ViewPainter.TopRowFirst;

    private readonly GL gl;
    private readonly GpuStore store;
    private readonly FlatPainter flats;
    private readonly ViewPainter views;
    private readonly IdleCache<(int Width, int Height), MultisampledTarget> textureTargets = new(lifetime: 600);

    // A snapshot is taken in the middle of the view that shows it, so several can be under way.
    private readonly Stack<SceneView> spareViews = new();
    private readonly List<Camera> cameras = [];
    private readonly List<IOverlay> overlays = [];
    private readonly FlatBatch overlayBatch = new();
    private readonly List<HeldBackdrop> backdrops = [];
    private readonly List<(int Width, int Height)> filmsDone = [];
    private MultisampledTarget? screenTarget;
    private MultisampledTarget? still;
    private Camera? stillOf;
    private World? stillWorld;
    private int stillUnused;
    private bool developingEarly;
    private GpuTexture? picture;

    public Renderer(GL gl)
    {
        NativeHeap.Settle();
        this.gl = gl;
        store = new GpuStore(gl);
        flats = new FlatPainter(gl, store);
        views = new ViewPainter(gl, store, flats);
    }

    /// <summary>In all passes of the last picture.</summary>
    public int Triangles => store.Triangles;

    /// <inheritdoc cref="Triangles"/>
    public int DrawCalls => store.DrawCalls;

    /// <inheritdoc cref="ViewPainter.Census"/>
    public DepthCensus? Census
    {
        get => views.Census;
        set => views.Census = value;
    }

    private GpuTexture Picture => picture ?? throw new InvalidOperationException("Nothing has been drawn yet.");

    public void Draw(World world, int width, int height)
    {
        store.BeginPicture();
        textureTargets.Tick();
        if (Leftovers.IsCleared)
        {
            textureTargets.DropUnusedFor(Leftovers.UnusedFrames);
            NativeHeap.GiveBack();
        }
        Resize(Math.Max(1, width), Math.Max(1, height));
        Screen.PixelScale = Picture.Height / Screen.Height;
        if (world.Loading is { } loading)
            DevelopEarly(loading.LastStep);

        Arrange(world.Cameras, cameras, static camera => camera.Order);
        foreach (Camera camera in cameras)
        {
            if (camera.Target is not null)
                DrawInto(Prepare(camera.Target), world, camera);
        }

        cameras.RemoveAll(static camera => camera.Target is not null);
        for (int i = 0; i < cameras.Count; i++)
        {
            // A camera with a background of its own covers all that came before it.
            if (cameras.FindIndex(i + 1, static later => !later.DrawsOver) < 0)
                DrawOnScreen(world, cameras[i], overPrevious: i > 0 && cameras[i].DrawsOver);
        }

        // A picture of another world, such as one in front of the game, leaves the held picture for a while.
        if (!cameras.Exists(static camera => camera.HoldsPicture)
            && (world == stillWorld || ++stillUnused > BackdropLifetime))
            DropStill();
        DropUnusedBackdrops();

        if (cameras.Count > 0)
            screenTarget!.ResolveInto(Picture);
        else
            Clear(Picture.Framebuffer, Navy);
        DrawOverlays(world);
        foreach ((int Width, int Height) film in filmsDone)
            textureTargets.Drop(film);
        filmsDone.Clear();
    }

    /// <summary>Shows the last picture in a rectangle of the window, with ink around it.</summary>
    public void Present(int x, int y, int width, int height)
    {
        Clear(0, Ink);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Picture.Framebuffer);
        bool sameSize = (width, height) == (Picture.Width, Picture.Height);
        gl.BlitFramebuffer(0, 0, Picture.Width, Picture.Height, x, y + height, x + width, y,
            ClearBufferMask.ColorBufferBit, sameSize ? BlitFramebufferFilter.Nearest : BlitFramebufferFilter.Linear);
    }

    /// <summary>The last picture: top row first, red in the lowest byte, opaque.</summary>
    public uint[] ReadPixels()
    {
        uint[] pixels = new uint[Picture.Width * Picture.Height];
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Picture.Framebuffer);
        gl.ReadPixels(0, 0, (uint)Picture.Width, (uint)Picture.Height, PixelFormat.Rgba, PixelType.UnsignedByte,
            pixels.AsSpan());
        foreach (ref uint pixel in pixels.AsSpan())
            pixel |= 0xFF000000;
        return pixels;
    }

    public void Dispose()
    {
        DropStill();
        foreach (HeldBackdrop backdrop in backdrops)
            backdrop.Dispose();
        screenTarget?.Dispose();
        picture?.Dispose();
        textureTargets.Dispose();
        views.Dispose();
        flats.Dispose();
        store.Dispose();
    }

    // Sorts by insertion, so that equals stay in the order in which they were enabled.
    private static void Arrange<T>(Roster<T> members, List<T> arranged, Func<T, int> orderOf) where T : class
    {
        arranged.Clear();
        foreach (T member in members)
        {
            int slot = arranged.Count;
            while (slot > 0 && orderOf(arranged[slot - 1]) > orderOf(member))
                slot--;
            arranged.Insert(slot, member);
        }
    }

    private void Resize(int width, int height)
    {
        if (picture?.Width == width && picture.Height == height)
            return;

        screenTarget?.Dispose();
        picture?.Dispose();
        screenTarget = new MultisampledTarget(gl, width, height);
        picture = new GpuTexture(gl, new RenderTexture(width, height));
    }

    private void Clear(uint framebuffer, Color color)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.ClearColor(color.R, color.G, color.B, 1f);
        gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    private void DrawInto(GpuTexture texture, World world, Camera camera)
    {
        (int width, int height) = (texture.Width, texture.Height);
        MultisampledTarget target = textureTargets.Find((width, height))
            ?? textureTargets.Add((width, height), new MultisampledTarget(gl, width, height));
        DrawView(world, camera, target, overPrevious: false);
        target.ResolveInto(texture);
    }

    // A camera that holds its picture is drawn once, and its samples are copied onto the screen from then on.
    private void DrawOnScreen(World world, Camera camera, bool overPrevious)
    {
        MultisampledTarget target = screenTarget!;
        if (camera.HoldsPicture && still is { } held && stillOf == camera && held.Width == target.Width
            && held.Height == target.Height)
        {
            held.CopyInto(target);
            stillUnused = 0;
            return;
        }

        HeldBackdrop? backdrop = camera.HoldsBackdrop && !overPrevious ? BackdropOf(camera) : null;
        DrawView(world, camera, target, overPrevious, backdrop);
        if (!camera.HoldsPicture)
            return;

        DropStill();
        still = new MultisampledTarget(gl, target.Width, target.Height);
        (stillOf, stillWorld, stillUnused) = (camera, world, 0);
        target.CopyInto(still);
    }

    private void DropStill()
    {
        still?.Dispose();
        (still, stillOf, stillWorld) = (null, null, null);
    }

    private void DrawView(World world, Camera camera, MultisampledTarget target, bool overPrevious,
        HeldBackdrop? backdrop = null)
    {
        SceneView view = spareViews.TryPop(out SceneView? spare) ? spare : new SceneView();
        view.Gather(world, camera, (float)target.Width / target.Height);
        foreach (Texture texture in view.Textures)
            Prepare(texture);
        Prepare(view.Flats);
        backdrop?.Look(view);
        views.Draw(view, target, overPrevious, backdrop);
        spareViews.Push(view);
    }

    private HeldBackdrop BackdropOf(Camera camera)
    {
        foreach (HeldBackdrop known in backdrops)
        {
            if (known.Camera == camera)
                return known;
        }

        var backdrop = new HeldBackdrop(camera);
        backdrops.Add(backdrop);
        return backdrop;
    }

    // A backdrop is let go of once its camera has gone undrawn for a while, for its samples take room.
    private void DropUnusedBackdrops()
    {
        for (int i = backdrops.Count - 1; i >= 0; i--)
        {
            HeldBackdrop backdrop = backdrops[i];
            if (backdrop.PicturesUnused++ > BackdropLifetime)
            {
                backdrop.Dispose();
                backdrops.RemoveAt(i);
            }
        }
    }

    // Overlays go onto the resolved picture: their edges are smooth already, and it has a quarter of the samples.
    private void DrawOverlays(World world)
    {
        overlayBatch.Clear();
        Arrange(world.Overlays, overlays, static overlay => overlay.Order);
        foreach (IOverlay overlay in overlays)
        {
            try
            {
                overlay.Draw(overlayBatch, Screen.PixelScale);
            }
            catch (Exception error)
            {
                Log.Error($"{overlay.GetType().Name} could not be drawn", error);
            }
        }

        Prepare(overlayBatch);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Picture.Framebuffer);
        gl.Viewport(0, 0, (uint)Picture.Width, (uint)Picture.Height);
        gl.Enable(EnableCap.Blend);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        flats.Upload(overlayBatch);
        flats.Draw(overlayBatch, 0, overlayBatch.Vertices.Length, ScreenToClip);
    }

    private void Prepare(FlatBatch batch)
    {
        foreach (FlatBatch.Run run in batch.Runs)
        {
            if (run.Texture is not null)
                Prepare(run.Texture);
        }
    }

    // This may draw elsewhere, so it comes before the pass that needs the texture.
    private GpuTexture Prepare(Texture texture)
    {
        if (store.Textures.Find(texture) is { } known)
        {
            known.UploadChanges();
            if (texture is Snapshot { IsKept: true })
                store.Textures.Keep(texture);
            return known;
        }

        GpuTexture fresh = store.Textures.Add(texture, new GpuTexture(gl, texture));
        if (texture is Snapshot snapshot)
        {
            Develop(snapshot, fresh);

            // The samples for a large picture take tens of megabytes: they go once the picture that wants it has
            // been drawn. The many small early ones share a size.
            if (!developingEarly || snapshot.Width * snapshot.Height > SharedFilmArea)
                filmsDone.Add((snapshot.Width, snapshot.Height));
            if (snapshot.IsKept)
                store.Textures.Keep(texture);
        }
        return fresh;
    }

    // Takes pictures ahead of need in the time that the frame's share of loading has left.
    private void DevelopEarly(TimeSpan stepTime)
    {
        long start = Stopwatch.GetTimestamp();
        developingEarly = true;
        while (stepTime + Stopwatch.GetElapsedTime(start) < EarlyPicturesFrame && Snapshot.NextEarly() is { } snapshot)
            Prepare(snapshot);
        developingEarly = false;
    }

    // Lettering in the picture is drawn as sharp as the film needs, not as the window would. The sitters' meshes
    // go with the studio, for they are rarely drawn again.
    private void Develop(Snapshot snapshot, GpuTexture film)
    {
        float windowPixels = Screen.PixelScale;
        Screen.PixelScale = snapshot.Height / Screen.Height;
        store.EnterStudio();
        try
        {
            snapshot.Stage((studio, camera) => DrawInto(film, studio, camera));
        }
        finally
        {
            Screen.PixelScale = windowPixels;
            store.LeaveStudio();
        }

        film.RefreshMipmaps();
    }
}
