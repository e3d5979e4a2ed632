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
        cache.Dispose();
        Assert.False(kept.CanRead);
    }
}
