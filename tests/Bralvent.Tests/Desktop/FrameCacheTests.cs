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
        for (int frame = 0; frame < FramesKept; frame++)
        {
            Assert.True(cache.TryGet("used", out _));
            cache.EndFrame();
        }
        Assert.False(left.Disposed);

        Assert.True(cache.TryGet("used", out var again));
        cache.EndFrame();
        Assert.Same(used, again);
        Assert.True(left.Disposed);
        Assert.False(cache.TryGet("left", out _));
        Assert.Equal(1, cache.Count);

        cache.Dispose();
        Assert.True(used.Disposed);
        Assert.Equal(0, cache.Count);
    }

    [Fact]
    public void WhatIsKeptIsWhatTheLastFramesUsedWhateverCameBefore()
    {
        using var busy = new FrameCache<int, Resource>(FramesKept);
        using var fresh = new FrameCache<int, Resource>(FramesKept);
        for (int frame = 0; frame < 97; frame++)
            Use(busy, frame);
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
        Assert.True(first.Disposed);
        Assert.False(second.Disposed);
        Assert.True(cache.TryGet("key", out var kept) && kept == second);
    }

    private sealed class Resource : IDisposable
    {
        public bool Disposed { get; private set; }

        public void Dispose()
        {
            Assert.False(Disposed, "A kept object is disposed only once.");
            Disposed = true;
        }
    }
}
