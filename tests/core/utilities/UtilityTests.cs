/*
 * Covers the loose helpers of Utility, CommonLogic, RandomUtility and AnimatorHash, mostly at
 * their limits. World and Host are inherited from WorldTest, and the helpers that touch settings,
 * cameras, nodes or quitting act on that world. Random helpers are checked by drawing, the others
 * against values worked out by hand.
 */
namespace Lumenfall.Core.Tests;

public class UtilityTests : WorldTest
{
    [Fact]
    public void RandomHelpersReachBothEndsAndNoFurther()
    {
        var draws = Enumerable.Range(0, 200).ToList();

        // Both bounds are included. With 200 draws, the odds of missing one of three values are
        // too small to matter.
        Assert.Equal([1, 2, 3], draws.Select(_ => CommonLogic.GetRandomValue(1, 3)).Distinct().Order());
        Assert.Equal([0, 0.1f, 0.2f], draws.Select(_ => CommonLogic.GetRandomValue(0, 0.2f, 1)).Distinct().Order());
        Assert.All(draws, _ => Assert.Equal((false, true, false, true),
            (CommonLogic.CheckChance(0), CommonLogic.CheckChance(100), CommonLogic.CheckChance(0f), CommonLogic.CheckChance(100f))));

        var shuffled = draws.ToList();
        CommonLogic.Shuffle(shuffled);
        // By chance this fails for one order in 200!.
        Assert.NotEqual(draws, shuffled);
        Assert.Equal(draws, shuffled.Order());
    }

    [Fact]
    public void DeviceClockResetBelongsToTheNewDay()
    {
        var reset = new DateTime(2024, 3, 1, 9, 0, 0);

        // At the exact reset, next is already a day ahead, unlike
        // TimeUtility.CalculateNextHourResetTime, which returns the moment itself.
        Assert.Equal((reset, reset.AddDays(1)), (CommonLogic.GetLastResetTime(reset, 9), CommonLogic.GetNextResetTime(reset, 9)));
        Assert.Equal(reset, CommonLogic.GetNextResetTime(reset.AddTicks(-1), 9));
    }

    [Fact]
    public void CountersAreKeptInTheSettingsByName()
    {
        Assert.Equal([1, 2, 1], new[] { "a", "a", "b" }.Select(CommonLogic.GetInstanceId));
        // The setting holds the number to hand out next, so two calls leave 3.
        Assert.Equal(3, World.Settings.GetInt("instanceid_a"));
    }

    [Fact]
    public void ConvertedPositionShowsAtTheSamePlace()
    {
        Node.Spawn("World", new Camera().Out(out var from)).LocalPosition = new(0, 5, -10);
        // The second camera differs in place and direction, so handing the point back unchanged
        // would fail.
        Node.Spawn("Interface", new Camera { Sees = Layers.UI, FieldOfView = 70 }.Out(out var to)).Forward = Vector3.UnitX;
        var point = new Vector3(1, 3, 2);

        var converted = CommonLogic.ConvertPosition(point, Layers.Default, Layers.UI);

        // If either camera cannot place the point, the difference is null and the comparison
        // false, so the test fails.
        Assert.True((from.ToCanvas(point) - to.ToCanvas(converted))?.Length() < 0.01f);
        Assert.Throws<InvalidOperationException>(() => CommonLogic.ConvertPosition(point, Layers.Default, Layers.None));
    }

    [Fact]
    public void SmallConversions()
    {
        // Digits are cut, not rounded: 1.3f is stored just under 1.3 and gives 1.29. With no
        // decimals the point stays.
        Assert.Equal(["1.29", "7.", "-0.50"],
            [Utility.FloatString(1.3f, 2), Utility.FloatString(7.9f, 0), Utility.FloatString(-0.5f, 2)]);
        Assert.Equal("89", Utility.SafeSubString("0123456789", 8, 5));
        // The seconds up to the year 2100 do not fit an int and stop at its maximum.
        Assert.Equal(int.MaxValue, Utility.ConvertToUnixTimestamp(new DateTime(2100, 1, 1)));
        // Height is dropped first: (3, 0, 4) has length 5, which gives (0.6, 0, 0.8). A vertical
        // offset leaves zero.
        Assert.Equal(new(0.6f, 0, 0.8f), Utility.CalculateLookRotationWithXZ(Vector3.Zero, new(3, 9, 4)));
        Assert.Equal(Vector3.Zero, Utility.CalculateLookRotationWithXZ(Vector3.Zero, Vector3.UnitY));
        Assert.Equal([Color.White, new(1, 0, 0), Color.White], new[] { 0, 7, 8 }.Select(CommonLogic.GetGradeColor));
    }

    /// <summary>
    /// The rate scales first, with 0 for native size, and then the longer side is brought down to
    /// 100: 40x80 at rate 2 is 80x160 and ends as 50x100.
    /// </summary>
    [Theory]
    [InlineData(200, 100, 0, 100, 50)]
    [InlineData(50, 80, 0, 50, 80)]
    [InlineData(40, 80, 2, 50, 100)]
    public void ImageShrinksToFitItsSquareButNeverGrows(int width, int height, float rate, float fitWidth, float fitHeight)
    {
        var node = Node.Spawn("Icon", new Image(new RenderTexture(width, height)).Out(out var image));

        Utility.SetImageNativeFixedSize(image, 100, rate);

        Assert.Equal((fitWidth, fitHeight), (node.Widget.Width, node.Widget.Height));
    }

    [Fact]
    public void ImageWithoutAPictureShowsNothing()
    {
        var node = Node.Spawn("Icon", new Image().Out(out var image));

        CommonLogic.EnableSprite(image, new RenderTexture(10, 20), useNativeSize: true, adjustDeltaSize: 2, alpha: 0.5f);
        Assert.Equal((20, 0.5f), (node.Widget.Width, image.Tint.A));

        CommonLogic.EnableSprite(image, null, 5, 5);
        // Without a picture the two fives are passed over, and the width of 20 from the first call
        // stays.
        Assert.Equal((20, Color.Clear, null), (node.Widget.Width, image.Tint, image.Picture));

        CommonLogic.EnableSprite(image, new RenderTexture(10, 20));
        CommonLogic.DisableSprite(image);
        Assert.Equal((0, null), (image.Tint.A, image.Picture));
    }

    [Fact]
    public void TimesAndBytesSurviveTheirRoundTrips()
    {
        var last = TimeUtility.UnixTimestampMaxTime;
        var back = Utility.ConvertFromUnixTimestamp(Utility.ConvertToUnixTimestamp(last));

        // Comparing two DateTimes ignores their kind, so it is checked by itself.
        Assert.Equal((last, DateTimeKind.Unspecified), (back, back.Kind));
        Assert.Equal(CommonLogic.GetCurrentTime(), TimeUtility.UtcNow.TimeDifferenceApplied());
        Assert.Equal("+/8=", Utility.BytesToBase64String(Utility.Base64StringToBytes("+/8=")));
    }

    [Fact]
    public void ShorthandsKeepToTheirEdges()
    {
        Assert.Equal([0, 0, 2], new[] { 0, 1, 3 }.Select(length => new int[length].GetLastIndex()));
        // Works like adding a half and cutting the fraction: -2.7 becomes -2.2 and then -2.
        Assert.Equal([3, 2, -2], new[] { 2.5f, 2.4f, -2.7f }.Select(value => value.ToInt()));
        Assert.Equal(["Life0", "Life6", "Life0"], new[] { -1, 6, 7 }.Select(AnimatorHash.GetAnimatorHashByCount));
        Assert.Equal((1500, false), (Utility.SecondToMilliSecond(1.5f), true.ReverseValue()));
        Assert.Equal((1, 0), (CommonLogic.GetRandomTargetIndex([0, 1]), CommonLogic.GetRandomTargetIndex([])));
        // The upper bound is excluded here, unlike in CommonLogic.GetRandomValue.
        Assert.Equal(4, RandomUtility.GenerateRange(4, 5));
        Assert.Matches("^[a-z0-9]{11}$", RandomUtility.GetRandomString());
    }

    [Fact]
    public void PlacementShorthandsChangeOnlyWhatTheyName()
    {
        var node = Node.Spawn("Icon", new Image());
        node.Widget.ChangePosition(new(9, 9, 9));

        node.LocalPositionSetX(1);
        node.LocalPositionSetY(2);
        node.LocalScaleSetX(4);
        node.LocalScaleSetY(5);
        Assert.Equal((new Vector3(1, 2, 9), new Vector3(4, 5, 1)), (node.LocalPosition, node.LocalScale));

        node.LocalPositionSetZ(3);
        Assert.Equal(new(1, 2, 3), node.LocalPosition);
    }

    [Fact]
    public void SortOrderReachesHiddenDescendants()
    {
        var root = Node.Spawn("Root", new SpriteRenderer(new RenderTexture(1, 1)).Out(out var own));
        var child = Node.Spawn("Child", new SpriteRenderer(new RenderTexture(1, 1)).Out(out var hidden));
        child.SetParent(root);
        // Hidden before the call, so a walk over active nodes alone would miss it.
        child.SetActive(false);

        CommonLogic.SetLayerSortingRecursively(root, 7);

        Assert.Equal((7, 7), (own.SortingOrder, hidden.SortingOrder));
    }

    [Fact]
    public void ARoutineSitsOutItsWaitsAndCanThenQuit()
    {
        Node.Spawn("Runner", new Disabler().Out(out var runner));
        // The waits add up to 2 + 1 + 0.5 + 0.2 + 0.3 = 4 seconds; checking at 3.9 and 4.3 leaves
        // room for whole frames.
        runner.StartRoutine(
        [
            CommonLogic.WaitTwoSeconds, CommonLogic.WaitOneSecond, CommonLogic.WaitHalfSecond, CommonLogic.WaitFifthOfSecond,
            Wait.For(Utility.SleepEndEvent(0.3f, CommonLogic.ApplicationQuit)),
        ]);

        Host.RunFor(3.9f);
        Assert.False(World.HasQuit);
        Host.RunFor(0.4f);
        Assert.True(World.HasQuit);
    }

    [Fact]
    public void TheQuestAnimationsAreNumberedFromOne() => Assert.Equal(
        ("QuestAnimation_1", "QuestAnimation_10"), (AnimatorHash.QuestAnimations[0], AnimatorHash.QuestAnimations[^1]));
}
