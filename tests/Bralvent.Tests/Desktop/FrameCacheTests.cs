using Bralvent.Desktop;

namespace Bralvent.Tests;

public sealed class FrameCacheTests
{
    private const int FramesKept = 5;

    [Fact]
    public void AnObjectNoFrameAsksForIsDisposedOnceItsFramesAreUpAndOneInUseIsKept()
    {
        using var cache = new FrameCache<string, Resource>(FramesKept);
        var used = cache.Add("used", new Resource());
        var left = cache.Add("left", new Resource());
        // Both objects are used in frame 0, "left" by being added. Five frame ends leave it alive,
        // and the sixth, after this loop, disposes it.
        for (int frame = 0; frame < FramesKept; frame++)
        {
            Assert.True(cache.TryGet("used", out _), $"The object in use was gone in frame {frame}.");
            cache.EndFrame();
        }
        Assert.False(left.Disposed, "The object left unused was disposed before its frames were up.");

        Assert.True(cache.TryGet("used", out var again), "The object in use was gone once the other's frames were up.");
        cache.EndFrame();
        Assert.Same(used, again);
        Assert.True(left.Disposed, "The object left unused was kept once its frames were up.");
        Assert.False(cache.TryGet("left", out _), "The cache still hands out the object that it disposed.");
        Assert.Equal(1, cache.Count);

        // The using statement disposes the cache again at the end, so a second disposal must not
        // reach the resources twice.
        cache.Dispose();
        Assert.True(used.Disposed, "Disposing the cache left an object undisposed.");
        Assert.Equal(0, cache.Count);
    }

    [Fact]
    public void WhatIsKeptIsWhatTheLastFramesUsedWhateverCameBefore()
    {
        using var busy = new FrameCache<int, Resource>(FramesKept);
        using var fresh = new FrameCache<int, Resource>(FramesKept);
        for (int frame = 0; frame < 97; frame++)
            Use(busy, frame);
        // Runs frames 91 to 96, one more than are kept, so that the fresh cache has dropped an
        // object too.
        for (int frame = 97 - FramesKept - 1; frame < 97; frame++)
            Use(fresh, frame);
        Assert.Equal(FramesKept, busy.Count);
        Assert.Equal(fresh.Count, busy.Count);

        static void Use(FrameCache<int, Resource> cache, int frame)
        {
            if (!cache.TryGet(frame, out _))
                cache.Add(frame, new Resource());
            cache.EndFrame();
        }
    }

    [Fact]
    public void AnObjectPutInThePlaceOfAnotherDisposesTheOther()
    {
        using var cache = new FrameCache<string, Resource>(FramesKept);
        var first = cache.Add("key", new Resource());
        var second = cache.Add("key", new Resource());
        Assert.True(first.Disposed, "The object that was put in another's place left the other undisposed.");
        Assert.False(second.Disposed, "The object that took another's place was disposed.");
        Assert.True(cache.TryGet("key", out var kept), "The key has no object.");
        Assert.Same(second, kept);
    }

    private sealed class Resource : IDisposable
    {
        public bool Disposed { get; private set; }

        public void Dispose()
        {
            // Makes a double disposal by the cache fail whichever test caused it.
            Assert.False(Disposed, "A kept object is disposed only once.");
            Disposed = true;
        }
    }
}
