/*
 * Checks small helpers that stand alone: shortening of money amounts, the point where a ray leaves
 * the screen, countdown texts and the search for free slots. Only the slot checks need a running
 * game, because they build scene objects.
 */
namespace GlintDash.Tests;

public sealed class HelperTests
{
    /// <summary>
    /// Digits past the third are cut, not rounded, so 1999 gives 1.99K. T is the largest unit, and
    /// there the cut digits become zeros.
    /// </summary>
    [Theory]
    [InlineData(-5000, "-5000")]
    [InlineData(999, "999")]
    [InlineData(1000, "1K")]
    [InlineData(1130, "1.13K")]
    [InlineData(1999, "1.99K")]
    [InlineData(12_345, "12.3K")]
    [InlineData(1_500_000, "1.5M")]
    [InlineData(999_999_999, "999M")]
    [InlineData(2_000_000_000, "2B")]
    [InlineData(long.MaxValue, "9220000T")]
    public void MoneyIsCutToThreeDigits(long value, string expected) =>
        Assert.Equal(expected, HandyTools.TransUnit(value, 3));

    /// <summary>
    /// The ray starts at the centre (50, 100) of a 100 by 200 screen. For (250, 200) the direction
    /// is (200, 100), and it meets x = 100 after a quarter of the way, at y = 125.
    /// </summary>
    [Theory]
    [InlineData(50, 900, 50, 200)]
    [InlineData(250, 200, 100, 125)]
    [InlineData(0, -100, 25, 0)]
    [InlineData(40, 100, 0, 100)]
    public void ARayFromTheCentreLeavesTheScreenAtItsEdge(float x, float y, float edgeX, float edgeY) =>
        Assert.Equal(new Vector2(edgeX, edgeY), HandyTools.CalculateIntersectionBetter(x, y, 100, 200));

    [Fact]
    public void CountDownsFillTheirPatternsWithTwoDigits()
    {
        Assert.Equal("61:05", TimeTool.FormatSecondToMMSS(3665, "{0}:{1}"));
        Assert.Equal("01d 02:03:04", TimeTool.FormatSecondToBestFit(93_784, "{0}d {1}:{2}:{3}", ""));
        Assert.Equal("04 03 02 01", TimeTool.FormatSecond(93_784, "{s} {m} {h} {d}"));
    }

    [Fact]
    public void ASlotIsFreeWhileItHasNoChild() => Fresh.Run(game =>
    {
        var shelf = new SceneObject("shelf");
        List<Transform> slots = [shelf.Child("a").Transform, shelf.Child("b").Transform];
        // The search goes depth first, so this b below the first slot is found before the second
        // slot of the same name. It also makes the first slot occupied, which leaves the random
        // pick one choice.
        Transform deepNamesake = slots[0].Object.Child("b").Transform;
        Assert.Same(slots[1], slots.GetNoChlidTransform());
        Assert.Same(slots[1], slots.GetNoChlidTransformRandom());
        Assert.Same(deepNamesake, shelf.Transform.Walk2Find("b"));

        slots[1].Object.Child("item");
        Assert.Null(slots.GetNoChlidTransformRandom());
        // A full list gives 0, while an empty one gives -1.
        Assert.Equal((0, -1), (slots.GetNoChlidTransformCount(), HandyTools.GetNoChlidTransformCount([])));
    });
}
