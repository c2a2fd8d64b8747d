/*
 * Drives a pool of integers through plain callbacks, so the numbers show which items were reused,
 * created or destroyed.
 */
namespace Lumenfall.Core.Tests;

public class ObjectPoolTests
{
    [Fact]
    public void HandsOutTheFirstFreeItemAndGrowsOnlyWhenThereIsNone()
    {
        var made = 0;
        HashSet<int> busy = [];
        List<int> destroyed = [];
        var pool = new ObjectPool<int>(2, item => !busy.Contains(item), () => ++made, item => busy.Add(item), destroyed.Add);

        Assert.Equal([1, 2], pool.m_objectPoolList);
        Assert.Empty(busy);
        Assert.Equal([1, 2, 3], [pool.PopObject(), pool.PopObject(), pool.PopObject()]);

        busy.Remove(2);
        Assert.Equal(2, pool.PopObject());

        pool.Clear();
        Assert.Equal([1, 2, 3], destroyed);
        // Clear emptied the list, so item 4 is made although 1 to 3 were never freed.
        Assert.Equal(4, pool.PopObject());
    }
}
