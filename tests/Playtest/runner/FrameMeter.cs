using System.Diagnostics;
using System.Text.Json;

namespace SirenStreet.Playtest;

/// <summary>Draws and times frames for the benchmark.</summary>
public sealed partial class FrameMeter
{
    // The bare frame is timed in between the game's, so that both meet the same load on the machine.
    private const int FramesPerBareFrame = 6;
    private const int WarmUpFrames = 20;
    // A census is taken at the first of these frames and twice more, this far apart, to see more than one scene.
    private const int CensusFrame = 150, CensusGap = 400, Censuses = 3, CensusRows = 25;

    private readonly Darkroom darkroom;
    private readonly World bareWorld;
    private readonly World shadowlessWorld;
    private readonly Action<World> draw;
    private readonly List<Sample> samples = [];
    private readonly List<double> bareTimes = [];
    private readonly List<double> shadowlessTimes = [];

    // The game's sounds are made and mixed as a loudspeaker would have them, for they take time and memory too.
    private readonly float[] speaker = new float[Mixer.SampleRate / Time.FramesPerSecond];
    private double drawTime;
    private double longestLoad;
    private bool pictured;
    private double longestRelocalising;

    public FrameMeter(Darkroom darkroom, Host host)
    {
        this.darkroom = darkroom;
        draw = world => drawTime = TimeDrawing(world);
        Sound.MakesOnSight = true;

        bareWorld = BareWorld(host, shadows: true);
        shadowlessWorld = BareWorld(host, shadows: false);
    }

    public MeterPhase Phase { get; set; }

    /// <summary>Whether to list, for a few frames, where their triangles go and how much of them is hidden.</summary>
    public bool Census { get; init; }

    /// <summary>Draws a frame without timing it.</summary>
    public void StepUntimed()
    {
        App.Step(draw);
        Listen();
    }

    /// <summary>Mixes a frame's sound, as the game's main loop does after each turn.</summary>
    public void Listen() => App.Front.Mixer.Mix(speaker);

    public void Step()
    {
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        long start = Stopwatch.GetTimestamp();
        App.Step(draw);
        Listen();
        double total = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
        bool first = !pictured;
        pictured = true;

        // The launch's first picture compiles the shaders and draws the home for the first time: it belongs to the
        // game's start, not to the loading of a level chosen from the home.
        if (Phase == MeterPhase.Loading)
        {
            if (!first)
                longestLoad = Math.Max(longestLoad, total);
            return;
        }

        if (Phase == MeterPhase.Relocalising)
        {
            longestRelocalising = Math.Max(longestRelocalising, total);
            return;
        }

        Desktop.Renderer renderer = darkroom.Renderer;
        if (renderer.Census is { } depths)
        {
            // That frame drew everything twice, and is not one of the game's.
            renderer.Census = null;
            ReportDepths(depths);
            return;
        }

        samples.Add(new Sample(total, total - drawTime, renderer.Triangles, renderer.DrawCalls, allocated));
        if (Census && samples.Count >= CensusFrame && (samples.Count - CensusFrame) % CensusGap == 0
            && samples.Count < CensusFrame + Censuses * CensusGap)
        {
            TakeCensus();
            renderer.Census = new Desktop.DepthCensus();
        }
        if (samples.Count % FramesPerBareFrame == 1)
        {
            bareTimes.Add(TimeDrawing(bareWorld));
            shadowlessTimes.Add(TimeDrawing(shadowlessWorld));
        }
    }

    public string Report(string name) => samples.Count == 0
        ? throw new PlaytestFailure($"{name} never started the meter.")
        : JsonSerializer.Serialize(new
        {
            name,
            bare_ms = Percentile(bareTimes, 50),
            bare_shadowless_ms = Percentile(shadowlessTimes, 50),
            frame_ms_p50 = Percentile(samples.Select(sample => sample.Frame), 50),
            frame_ms_p99 = Percentile(samples.Select(sample => sample.Frame), 99),
            update_ms_p50 = Percentile(samples.Select(sample => sample.Update), 50),
            load_ms = Math.Round(longestLoad),
            language_ms = longestRelocalising > 0 ? Math.Round(longestRelocalising) : (double?)null,
            triangles_p50 = Percentile(samples.Select(sample => sample.Triangles), 50),
            draw_calls_p50 = Percentile(samples.Select(sample => sample.DrawCalls), 50),
            alloc_bytes_p50 = Percentile(samples.Select(sample => sample.Allocated), 50),
            rss_mb = Process.GetCurrentProcess().PeakWorkingSet64 >> 20,
        });

    private static double Percentile(IEnumerable<double> values, int percent)
    {
        double[] sorted = [.. values.Order()];
        return Math.Round(sorted[(sorted.Length - 1) * percent / 100], 3);
    }

    // With nothing to cast one, the renderer leaves shadows out altogether. The game's frames all have them, so the
    // yardstick has a stake in its ground to keep them on, and the cheaper frame without it is reported beside it.
    private World BareWorld(Host host, bool shadows)
    {
        Mesh ground = Mesh.Of(b => b.Floor(Vector3.Zero, new Vector2(400f), Palette.Asphalt));
        App.Start(host);
        App.Game.Root.Holding(
            new Camera().At(0f, 4f, -10f).Turned(15f, 0f, 0f),
            new Model(ground) { CastsShadow = false });
        if (shadows)
            new Model(Mesh.Of(b => b.Box(Vector3.Zero, new Vector3(0.1f, 1f, 0.1f), Palette.Wood, 0f)))
                .Under(App.Game.Root);

        for (int i = 0; i < WarmUpFrames; i++)
            App.Step(draw);
        return App.Game;
    }

    // Tallies one frame's triangles by the places of the models in the scene, with numbers in names folded together.
    private static void TakeCensus()
    {
        var tally = new Dictionary<string, (int Items, int Triangles)>();
        var view = new SceneView();
        foreach (Camera camera in App.Game.Cameras)
        {
            if (camera.Target is not null)
                continue;

            view.Gather(App.Game, camera, (float)Darkroom.Width / Darkroom.Height);
            Count(view.Solid, camera.Object.Name, item => item.Geometry.OpaqueIndexCount);
            Count(view.Live, camera.Object.Name, item => item.Geometry.OpaqueIndexCount);

            // The solid part of a mesh that is not faded has been drawn already, and only its glass is blended.
            Count(view.Blended.Where(blended => blended.Flat is null).Select(blended => blended.Item),
                camera.Object.Name + " (blended)", item => item.Geometry.IndexCount
                    - (item.IsFaded ? 0 : item.Geometry.OpaqueIndexCount));
            Count(view.Shadows.NearCasters, "near shadows", item => item.Geometry.OpaqueIndexCount);
            Count(view.Shadows.WideCasters, "wide shadows", item => item.Geometry.OpaqueIndexCount);
        }

        int triangles = tally.Values.Sum(entry => entry.Triangles), draws = tally.Values.Sum(entry => entry.Items);
        Console.Error.WriteLine($"{triangles} triangles in {draws} draws:");
        foreach ((string place, (int Items, int Triangles) entry) in
                 tally.OrderByDescending(entry => entry.Value.Triangles).Take(CensusRows))
            Console.Error.WriteLine($"{entry.Triangles,8} {entry.Items,4}  {place}");

        void Count(IEnumerable<DrawItem> items, string pass, Func<DrawItem, int> indices)
        {
            foreach (DrawItem item in items)
            {
                Mesh mesh = item.Model.Mesh!;
                string detail = item.Geometry == mesh.At(Detail.Fine) ? "fine"
                    : item.Geometry == mesh.At(Detail.Coarse) ? "coarse" : "far";
                string place = Digits().Replace(item.Place.Path, "#")
                    + (item.IsScenery ? $" (merged, {detail})" : $" ({detail})");
                string key = $"{pass}: {place}";
                (int count, int triangles) = tally.GetValueOrDefault(key);
                tally[key] = (count + 1, triangles + indices(item) / 3);
            }
        }
    }

    // What is filled but hidden behind nearer things costs nearly as much as what is seen.
    private static void ReportDepths(Desktop.DepthCensus census)
    {
        var tally = new Dictionary<string, (double Covered, double Shown, int Items)>();
        foreach (Desktop.DepthCensus.Row row in census.Rows)
        {
            string key = $"{row.Camera}: {Digits().Replace(row.Item.Place.Path, "#")}"
                + (row.Item.IsScenery ? " (merged)" : "");
            (double covered, double shown, int items) = tally.GetValueOrDefault(key);
            tally[key] = (covered + row.Covered, shown + row.Shown, items + 1);
        }

        double allCovered = tally.Values.Sum(row => row.Covered), allShown = tally.Values.Sum(row => row.Shown);
        Console.Error.WriteLine($"Solid models cover {allCovered:0.00} screens, of which {allShown:0.00} are shown:");
        foreach ((string place, (double covered, double shown, int items)) in
                 tally.OrderByDescending(row => row.Value.Covered - row.Value.Shown).Take(CensusRows))
            Console.Error.WriteLine($"{covered,8:0.000} {shown,6:0.000} {items,4}  {place}");
    }

    [System.Text.RegularExpressions.GeneratedRegex("[0-9]+")]
    private static partial System.Text.RegularExpressions.Regex Digits();

    private double TimeDrawing(World world)
    {
        long start = Stopwatch.GetTimestamp();
        darkroom.Draw(world);
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    private readonly record struct Sample(
        double Frame, double Update, double Triangles, double DrawCalls, double Allocated);
}
