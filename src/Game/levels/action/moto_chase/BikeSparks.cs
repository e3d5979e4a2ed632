using SirenStreet.LomarHelper;

namespace SirenStreet.MotoLevel;

/// <summary>
/// Throws sparks where a bike's metal meets the road: off the low footpeg in a hard lean, and off the bike itself
/// as it slides after a fall.
/// </summary>
public sealed class BikeSparks : Component, IResetable
{
    /// <summary>A footpeg lower than this, in metres, scrapes the road.</summary>
    private const float ScrapingHeight = 0.31f;

    /// <summary>A fallen bike still moving faster than this, in metres a second, and this low, grinds along.</summary>
    private const float SlidingSpeed = 2.5f, SlidingHeight = 0.7f;

    /// <summary>Where the sparks fly from, just above the road.</summary>
    private const float Road = 0.04f;

    public required MotoCrash crash;

    /// <summary>The two footpegs, on the bike's leaning part.</summary>
    public required SceneObject leftPeg, rightPeg;

    /// <summary>A stream of sparks, in the world, moved to wherever metal scrapes.</summary>
    public required Particles sparks;

    private bool streaming;

    public void Reseting()
    {
        sparks.Stop();
        sparks.Clear();
        streaming = false;
    }

    protected override void OnLateUpdate()
    {
        Vector3? scrape = crash.IsDown ? Sliding() : Scraping();
        if (scrape is { } place)
            sparks.Object.Position = place with { Y = Road };
        if (scrape.HasValue == streaming)
            return;

        streaming = scrape.HasValue;
        if (streaming)
            sparks.Play();
        else
            sparks.Stop();
    }

    private Vector3? Scraping()
    {
        Vector3 low = leftPeg.Position.Y < rightPeg.Position.Y ? leftPeg.Position : rightPeg.Position;
        return crash.manager.IsThatState(MotoState.Play) && low.Y < ScrapingHeight ? low : null;
    }

    private Vector3? Sliding() =>
        crash.motor.Velocity.Length() > SlidingSpeed && crash.Object.Position.Y < SlidingHeight
            ? crash.Object.Position
            : null;
}
