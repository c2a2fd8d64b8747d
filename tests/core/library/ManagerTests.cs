/*
 * Tests the managers that exist once per world, the resource cache, text hashing, the copying of
 * templates and the sorting of sprite groups. Probe is a minimal manager that counts its
 * Initialize calls, which shows whether a copy was set up or a manager was set up twice.
 * EarlyCaller reaches for that manager while its own node wakes.
 */
namespace Lumenfall.Core.Tests;

public class ManagerTests : WorldTest
{
    [Fact]
    public void FirstToWakeSurvivesAndLaterCopiesDestroyTheirNode()
    {
        Assert.Null(Probe.InstanceOrNull);
        var first = Probe.Create();
        ChangeScene();
        var copy = Node.Spawn("Copy", new Probe().Out(out var second));

        Assert.Same(first, Probe.Create());
        // The later copy must never be initialised, and its whole node goes, not just the
        // component.
        Assert.Equal((1, 0, true), (first.Initializations, second.Initializations, copy.IsDestroyed));
        Assert.Equal(nameof(Probe), Assert.Single(World.Scenes.TopNodes).Name);

        first.Node.Destroy();
        Assert.Null(Probe.InstanceOrNull);
    }

    [Fact]
    public void ManagerFoundBeforeItWakesIsStillInitialised()
    {
        // Early comes before Late, so its OnAwake finds the Probe while the count is still 0. The
        // lookup must not stop the later waking from initialising it, exactly once.
        World.Resources.AddScene("Game", () => [new Node("Early", new EarlyCaller()), new Node("Late", new Probe())]);
        World.Scenes.Load("Game");

        Assert.Equal(1, Probe.Instance.Initializations);
    }

    [Fact]
    public void EachWorldHasItsOwnManager()
    {
        Probe.Create();
        // Creating a second host makes its world the current one, where no Probe exists yet.
        using var other = new HeadlessHost();

        Assert.Null(Probe.InstanceOrNull);
    }

    [Fact]
    public void ResourceCacheRemembersMissesUntilCleared()
    {
        var cache = ResourceManager.Create();
        Assert.Null(cache.Load<Template>("Late"));
        World.Resources.AddTemplate("Late", () => new Node(""));
        // The template exists by now, but the cached miss still answers, and IsLoaded counts a
        // miss as loaded. Only clearing the cache lets the next load find it.
        Assert.Null(cache.Load<Template>("Late"));
        Assert.True(cache.IsLoaded("Late"));

        cache.ChangeSceneClearResources(SceneType.kGame);

        Assert.False(cache.IsLoaded("Late"));
        Assert.NotNull(cache.Load<Template>("Late"));
        Assert.Throws<InvalidCastException>(() => cache.Load<Sprite>("Late"));
    }

    /// <summary>
    /// The expected numbers are constants, which string.GetHashCode could not meet because .NET
    /// randomises it per process. The text after the null character does not change the result.
    /// </summary>
    [Fact]
    public void TextHashIsStableAndStopsAtZero() =>
        Assert.Equal([371857150, 1099313834, 1099313834], new[] { "", "abc", "abc\0d" }.Select(text => TextHash.Of(text)));

    [Fact]
    public void CopiesTakeTheirParentsOriginAndLayerOrKeepTheirPlace()
    {
        // The hand stands at (10, 0, 0). The first copy drops the template's offset and lands on
        // the hand; the second keeps (1, 2, 3) in the world although it hangs under the hand.
        var place = new Vector3(1, 2, 3);
        var template = new Template("Sword", () => new Node("", new Node("Blade")) { LocalPosition = place });
        var hand = Node.Spawn("Hand");
        (hand.LocalPosition, hand.Layer) = (Vector3.UnitX * 10, Layers.UI);

        var held = InstantiationHelper.Instantiate(template, hand, applyChildrenLayer: true);
        var left = InstantiationHelper.InstantiateWorldTransformStay(template, hand, applyChildrenLayer: false);

        Assert.Equal(("Hand/Sword", hand.Position, Layers.UI), (held.Path, held.Position, held.Children[0].Layer));
        Assert.Equal((place, Layers.Default), (left.Position, left.Layer));

        var icon = InstantiationHelper.Instantiate<Image>(new Template("Icon", () => new Node("", new Image())), hand, false);
        Assert.Equal("Hand/Icon", icon?.Node.Path);
    }

    [Fact]
    public void SpriteGroupsStackAndGetTheirOrdersBack()
    {
        var sorter = SpriteSortingManager.Create();
        Node a = Sprites(5, 3), b = Sprites(0, 1), c = Sprites(10);
        // Moving the second sprite along Z puts it behind the first, though its order is higher: b
        // is pushed without a sorting type and gets 6 and 5, while a follows its sprite orders.
        b.Children[1].LocalPosition = Vector3.UnitZ;

        sorter.PushEnd(a, SpriteSortingManager.SortingType.kSpriteOrder);
        sorter.PushEnd(b);
        Assert.Equal([4, 3, 6, 5, 10], Orders());

        sorter.PushEnd(c);
        // Pushing c again moves it instead of adding it twice: c takes 10, a follows with 11 and
        // 12, and b with 13 and 14.
        sorter.PushFront(c);
        Assert.Equal([12, 11, 14, 13, 10], Orders());

        // Popping restores the orders a had before its push, 5 and 3, and leaves the other groups'
        // numbers alone.
        sorter.Pop(a);
        Assert.Equal([5, 3, 14, 13, 10], Orders());

        IEnumerable<int> Orders() => World.Scenes.FindAll<SpriteRenderer>().Select(sprite => sprite.SortingOrder);

        static Node Sprites(params int[] orders) => Node.Spawn(
            "Group",
            [.. orders.Select(order => new Node("", new SpriteRenderer(new RenderTexture(1, 1)) { SortingOrder = order }))]);
    }

    private sealed class Probe : TMonoSingleton<Probe>
    {
        public int Initializations { get; private set; }

        protected override void Initialize() => Initializations++;
    }

    private sealed class EarlyCaller : Component
    {
        protected override void OnAwake() => Assert.Equal(0, Probe.Instance.Initializations);
    }
}
