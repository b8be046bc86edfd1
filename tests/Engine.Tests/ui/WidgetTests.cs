/*
 * Checks widgets built from layout XML: touches and clicks, pages and pins, load errors,
 * transitions, lists, text fitting and hosted scene objects. Most tests call Show from LayoutTest,
 * find widgets by name, act through taps or properties, and compare what was heard or laid out.
 * Coordinates are root units, so expected positions can be worked out from the boxes in the XML.
 */
using System.Xml.Linq;

namespace GlintDash.Tests;

public sealed class WidgetTests : LayoutTest
{
    [Fact]
    public void TouchesBubbleUntilStoppedAndClickOnlyWhereTheyBothBeganAndEnded()
    {
        Panel main =
            Show("<button name='a' box='0 0 100 100'/><button name='b' box='200 0 100 100'/><text text='Hi'/>");
        List<string> heard = [];
        main.TouchBegan += _ => heard.Add("main down");
        main.Find("a")!.Clicked += _ => heard.Add("a click");
        // Stops the touch at b, so main hears nothing of the second tap, although b still clicks.
        main.Find("b")!.TouchBegan += touch => touch.Stop();
        main.Find("b")!.Clicked += _ => heard.Add("b click");

        Tap(50, 50);
        Tap(250, 50);
        // Begins on a and ends on b: main hears the touch begin, but neither button clicks.
        Drag(new Vector2(50, 50), new Vector2(250, 50));

        Assert.Equal(["main down", "a click", "b click", "main down"], heard);
    }

    [Fact]
    public void APressAndLiftWithinOneFrameClicksAsATouchpadTapShould()
    {
        Panel main = Show("<button name='a' box='0 0 100 100'/>");
        int clicks = 0;
        main.Find("a")!.Clicked += _ => clicks++;

        Input.Feed.Press(UIRoot.RootToScreen(new Vector2(50, 50)));
        // No step lies between press and lift, so both reach the same frame and the click must not
        // get lost.
        Input.Feed.Lift(UIRoot.RootToScreen(new Vector2(50, 50)));
        Step(2);

        Assert.Equal(1, clicks);
    }

    [Fact]
    public void OnlyShownSolidOrListenedWidgetsKeepTheFingerFromTheScene()
    {
        // The group shrinks about its centre, from 100..300 to 150..250. So 120 lies outside it
        // and 200 inside.
        Panel main = Show("<group box='100 100 200 200' scale='0.5'><button name='a'/></group><graph color='#fff'/>");
        Tap(120, 120);
        Assert.False(UIRoot.IsPointerOverUI);
        Tap(200, 200);
        Assert.True(UIRoot.IsPointerOverUI);
        // The answer must change with no step in between.
        main.Find("a")!.Visible = false;
        Assert.False(UIRoot.IsPointerOverUI);
    }

    [Fact]
    public void PagesShowAndOverrideAndAPlacedItemFollowsItsNewSize()
    {
        Define("Card", """
            <panel size="100 100">
              <controller name="side" pages="front back"/>
              <graph name="mark" box="80 40 20 20" pin="right middle" when="side:back"/>
              <text name="title" inset="10"><on when="side:back" alpha="0.5"/></text>
            </panel>
            """);
        Panel card = Show("<Card name='card' box='0 0 300 200' side='back' title='Go'/>").Find<Panel>("card")!;
        (Widget mark, Widget title) = (card.Find("mark")!, card.Find("title")!);
        // The card grows from 100 by 100 to 300 by 200. Pinned right, the mark moves by the full
        // 200, from 80 to 280; pinned middle, by half of 100, from 40 to 90. The inset of 10
        // leaves the title 280 by 180.
        Assert.Equal((new Vector2(280, 90), new Vector2(280, 180)), (mark.Position, title.Size));
        Assert.Equal((true, 0.5f), (mark.IsShown, title.Alpha));

        // Leaving the page must undo its override, so alpha returns to 1. The new text source must
        // reach a card that is already shown.
        card.FindController("side")!.Page = 0;
        UIStrings.SetSource(XElement.Parse("<texts><text original='Go'>Los</text></texts>"));
        Assert.Equal((false, 1f, "Los"), (mark.IsShown, title.Alpha, card.Title));
    }

    [Theory]
    [InlineData("<image src='nothing'/>", "nothing")]
    [InlineData("<graph colour='#fff'/>", "colour")]
    [InlineData("<graph when='absent:0'/>", "absent")]
    [InlineData("<transition name='t'><tween target='ghost' x='1'/></transition>", "ghost")]
    public void AFaultyLayoutSaysWhereAndWhat(string children, string culprit) =>
        Assert.Matches(
            $"Test/Main, line 1.*{culprit}", Assert.Throws<InvalidDataException>(() => Show(children)).Message);

    [Fact]
    public void TransitionsAndTimersRunWhileGameTimeStandsStill()
    {
        Panel main =
            Show("<transition name='t'><tween x='0 100' time='1'/><tween x='100 40' start='1' time='1'/></transition>");
        Transition transition = main.FindTransition("t")!;
        (int ends, int ticks) = (0, 0);
        Clock.Scale = 0;
        transition.Play(() => ends++, delay: 0.5f);
        UITimers.Every(0.6f, () => ticks++);

        // Half of this second goes to the delay, so x is halfway to 100. It must still be 50 after
        // the pause.
        Run(1);
        transition.IsPaused = true;
        Run(1);
        Assert.Equal(50, main.X, 0.1f);
        transition.IsPaused = false;
        Run(2);
        // The remaining 1.5 s fit into the last run, so x ends at 40. The timer ignores the pause:
        // 4 s hold six full spans of 0.6 s.
        Assert.Equal((40f, 1, 6), (main.X, ends, ticks));

        transition.PlayReverse();
        Run(2.1f);
        // Reversed, the transition ends where it began. The callback belonged to the first play,
        // so ends stays at 1.
        Assert.Equal((0f, 1), (main.X, ends));
    }

    [Fact]
    public void AVirtualListKeepsOnlyWhatIsInViewAndADragIsNoClick()
    {
        Define("Row", "<button size='100 100'/>");
        ListPanel list =
            Show("<list name='l' box='0 0 200 250' item='Row' lanes='2' virtual='true'/>").Find<ListPanel>("l")!;
        List<string> clicked = [];
        list.ItemRenderer = (index, item) => item.Data = $"{index}";
        list.ItemClicked += item => clicked.Add(item.Data);
        list.ItemCount = 1000;

        // Item 501 is in row 250, right lane. Scrolling just far enough puts that row at the
        // bottom, at 150 to 250, where the tap lands. The view then touches three rows, so six
        // items, with room for one spare row.
        list.ScrollToItem(501);
        Tap(150, 200);
        Assert.InRange(list.Children.Count, 6, 8);

        list.ScrollPosition = 0;
        // Both ends lie on item 0, so only the dragging keeps this from being a click. It pulls
        // the list past its top, and two seconds let it spring back.
        Drag(new Vector2(50, 10), new Vector2(50, 90));
        Run(2);
        Assert.Equal(0, list.ScrollPosition, 0.01f);
        Tap(50, 150);
        Assert.Equal(["501", "2"], clicked);
    }

    [Theory]
    [InlineData("text", "A text that is far too long for its box", false)]
    [InlineData("text", "A text that is far too long for its box, even on two lines", true)]
    [InlineData("richtext", "[size=90]Tall[/size][color=nonsense] & <br>odd < 3</font>", false)]
    public void TextShrinksIntoItsBox(string kind, string text, bool wraps)
    {
        Label label = Show($"<{kind} name='t' box='0 0 200 70' wrap='{wraps}'/>").Find<Label>("t")!;
        // Set from code, since the stray tags of the rich text would break the layout XML. They
        // must not stop the label from laying out either.
        label.Text = text;
        Assert.InRange(label.Shrink, 0.25f, 0.95f);
        Assert.InRange(label.TextArea.Width, 1, 200.1f);
        Assert.InRange(label.TextArea.Height, 1, 70.1f);
    }

    /// <summary>
    /// A line holds eight characters here. Breaking after the pause leaves 8 of 14 characters,
    /// which still makes two lines; with 15 it would leave 9 and need a third, so the first line is
    /// filled instead.
    /// </summary>
    [Theory]
    [InlineData("一二三四五。六七八九十一二三", "一二三四五。")]
    [InlineData("一二三四五。六七八九十一二三四", "一二三四五。六七")]
    public void TextWithoutSpacesBreaksAfterAPauseWhereThatCostsNoLine(string text, string firstLine)
    {
        var style = new TextStyle { FontSize = 10, Wraps = true };
        var layout = new TextLayout([new TextSpan(text, style)], style, new Vector2(45, 30));
        // Y grows downwards, so the smallest origin marks the top line.
        float top = layout.Spans.Min(span => span.Origin.Y);
        IEnumerable<string> onTop = layout.Spans.Where(span => span.Origin.Y == top).Select(span => span.Span.Text);
        Assert.Equal((firstLine, 1f), (string.Concat(onTop), layout.Shrink));
    }

    [Fact]
    public void AHostedObjectIsHiddenFromCamerasAndEndsWithItsGraph()
    {
        Panel main = Show("<graph name='g'/>");
        var toy = new SceneObject("toy");
        main.Find<Graph>("g")!.Hosted = toy;
        // Added after hosting, so the layer must reach later children too.
        SceneObject hat = toy.Child("hat");
        Step();
        // The shift binds before the mask, so this tests the one bit for the hat's layer.
        Assert.Equal(0, new Camera().Layers & 1 << hat.Layer);

        main.Dispose();
        Step();
        Assert.True(toy.IsDestroyed);
    }
}
