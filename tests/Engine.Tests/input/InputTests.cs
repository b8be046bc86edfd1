/*
 * Feeds a press and a lift before any frame has run, and checks that they are reported in two
 * successive frames, with the movement in the second.
 */
namespace GlintDash.Tests;

public sealed class InputTests : WorldTest
{
    [Fact]
    public void A_flick_shorter_than_a_frame_is_seen_going_down_and_coming_up()
    {
        Input.Feed.Press(new Vector2(10, 10));
        Input.Feed.Lift(new Vector2(40, 10));

        Step();
        Assert.Equal(
            (true, new Vector2(10, 10), Vector2.Zero), (Input.TouchBegan, Input.TouchPosition, Input.TouchDelta));
        Step();
        Assert.Equal((true, new Vector2(30, 0)), (Input.TouchEnded, Input.TouchDelta));
    }
}
