/*
 * Checks which entries an IdleCache disposes of and when, by ticking it by hand without an engine.
 * Find counts as a use and restarts an entry's idle time, while Keep exempts it until the cache
 * itself is disposed. MemoryStreams serve as entries because CanRead turns false once they are
 * disposed.
 */
namespace SirenStreet.Tests;

public sealed class IdleCacheTests
{
    [Fact]
    public void OnlyWhatGoesUnusedIsDisposedOf()
    {
        using var cache = new IdleCache<string, Stream>(lifetime: 100);
        Stream used = cache.Add("used", new MemoryStream());
        Stream idle = cache.Add("idle", new MemoryStream());

        for (int tick = 0; tick < 300; tick++)
        {
            cache.Tick();
            Assert.Same(used, cache.Find("used"));
        }

        // Asked for only now, as an earlier Find would have counted as a use and kept the entry
        // alive.
        Assert.Null(cache.Find("idle"));
        Assert.False(idle.CanRead);
    }

    [Fact]
    public void AKeptEntryOutlivesAnyIdlenessButNotTheCache()
    {
        var cache = new IdleCache<string, Stream>(lifetime: 100);
        Stream kept = cache.Add("kept", new MemoryStream());
        cache.Keep("kept");

        for (int tick = 0; tick < 300; tick++)
            cache.Tick();

        Assert.Same(kept, cache.Find("kept"));
        // Disposed by hand and not by a using, since the state after disposal is what is checked.
        cache.Dispose();
        Assert.False(kept.CanRead);
    }

    [Fact]
    public void LeftoversGoOnceTheSceneAfterThemHasBeenDrawnForAMoment()
    {
        using var cache = new IdleCache<string, Stream>(lifetime: 3600);
        Stream old = cache.Add("last case", new MemoryStream());
        Stream current = cache.Add("board", new MemoryStream());
        Stream kept = cache.Add("kept", new MemoryStream());
        cache.Keep("kept");

        Leftovers.Clear();
        int pictures = 0;
        do
        {
            // Clear starts a count that each Tick moves on by a picture. The board is found in
            // every round and so stays in use, while the old entry goes unused for the whole count
            // and is dropped when it ends, long before a lifetime of 3600 ticks would matter.
            Leftovers.Tick();
            cache.Tick();
            Assert.Same(current, cache.Find("board"));
            if (Leftovers.IsCleared)
                cache.DropUnusedFor(Leftovers.UnusedFrames);
            pictures++;
        }
        while (!Leftovers.IsCleared);

        Assert.Equal(Leftovers.UnusedFrames, pictures);
        Assert.False(old.CanRead);
        Assert.True(current.CanRead && kept.CanRead);
    }
}
