/*
 * Checks which streams a cache disposes of once their summed capacity passes its budget.
 */
namespace Munvel.Engine.Tests;

public class RecentCacheTests
{
    [Fact]
    public void DisposesOfWhatWasUsedLongestAgoButNeverOfWhatItHandsOut()
    {
        var cache = new RecentCache<int, MemoryStream>(budget: 10, stream => stream.Capacity);
        MemoryStream Get(int size) => cache.Get(size, static size => new MemoryStream(size));
        var (used, idle) = (Get(3), Get(4));

        Assert.Same(used, Get(3));
        // 3 + 4 + 5 exceeds 10, so 4 goes, because 3 was fetched again since.
        Get(5);

        Assert.Equal((true, false), (used.CanRead, idle.CanRead));
        Assert.True(Get(50).CanRead);
    }
}
