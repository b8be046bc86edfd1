/*
 * Tries the small interface tools one at a time on an otherwise empty root: effects, fades, taps,
 * drags, list swipes, pixel hits and the keyboard. Touches are given in design units through At,
 * and Show first sets the screen to the design size so that the two scales agree. Several tests
 * end by checking that a tool has removed what it put on the root.
 */
namespace GlintDash.Tests;

public sealed class ToolboxComponentTests
{
    [Fact]
    public void Effects_complete_after_their_span_unless_they_loop() => Fresh.Run(game =>
    {
        UIParticle once = UIParticleTool.PlayParticle(Effect(loops: false), Vector2.Zero);
        UIParticle endless = UIParticleTool.PlayParticle(Effect(loops: true), Vector2.Zero);
        UIParticle manual = UIRoot.Current.Add(new UIParticle(Effect(loops: true), autoPlay: false));
        manual.Play();
        // The effect's span is its delay of 0.5 and its duration of 2 seconds. The checks at 2.4
        // and 2.6 lie on either side of 2.5.
        game.Run(2.4f);
        Assert.False(once.IsDisposed);
        game.Run(0.2f);
        Assert.Equal((true, false), (once.IsDisposed, endless.IsDisposed));
        Assert.True(manual.particle!.Require<ParticleEmitter>().IsEmitting);
    });

    [Fact]
    public void A_flight_needs_two_points_and_passes_through_its_key_points() => Fresh.Run(game =>
    {
        // One point makes no path: the result is null and the error is logged rather than thrown.
        Assert.Null(UIParticleTool.FlyParticle(Effect(loops: true), [Vector2.One], 1));
        Assert.Equal(["@UIParticalTool fly ptah must more than 1 position!"], game.TakeErrors());

        Vector2[] keys = [new(0, 0), new(100, 50), new(200, 0)];
        List<Vector2> path = PathSmoother.GetSmoothPath(keys, 4);
        // The curve must run through the key points themselves, which lie six places apart, and
        // not just near them.
        Assert.Equal([.. keys], [path[0], path[6], path[12]]);
        bool hasLanded = false;
        UIParticleTool.FlyParticle(Effect(loops: true), keys, 1, onPlayComplete: () => hasLanded = true);
        game.Run(1.1f);
        Assert.True(hasLanded);
        Assert.Empty(UIRoot.Current.Children);
    });

    [Fact]
    public void A_widget_pops_in_whole_and_out_to_nothing() => Fresh.Run(game =>
    {
        Graph widget = UIRoot.Current.Add(new Graph { Size = new(100) });
        // Fading out starts from the callback of fading in, so reaching full size also shows that
        // the callback comes no earlier.
        UIFadeProxy.FadeIn(widget, () => UIFadeProxy.FadeOut(widget));
        game.RunUntil(() => widget.Scale == Vector2.One, seconds: 1);
        Assert.Equal(1, widget.Alpha);
        game.Run(0.5f);
        Assert.Equal((Vector2.Zero, 0), (widget.Scale, widget.Alpha));
    });

    [Fact]
    public void Only_a_brief_and_steady_touch_is_a_quick_tap() => Fresh.Run(game =>
    {
        int taps = 0;
        using var proxy = new AgileClickProxy(Show(new Graph { Size = new(400) }), _ => taps++);
        // The total stays at 1 after the first touch: straying by 20 units is too far, and 0.35
        // seconds is too long.
        foreach ((float stray, float seconds, int total) in new[] { (19, 0.2f, 1), (20, 0.2f, 1), (0, 0.35f, 1) })
        {
            game.Drag(At(100, 100), At(100 + stray, 100), seconds);
            Assert.Equal(total, taps);
        }
    });

    [Fact]
    public void A_dragged_widget_stays_within_its_border_at_its_scaled_size() => Fresh.Run(game =>
    {
        Graph box = Show(new Graph { Position = new(100), Size = new(100), Scale = new(2) });
        using var proxy = new DragProxy(box, null);
        proxy.UpdateDragBorder(new Rect(0, 0, 400, 400));
        game.Drag(At(150, 150), At(600, 10));
        // Scaled about its centre, the box covers 50 units beyond its position to the left and
        // top, and 150 to the right and bottom. Within 0 to 400 its position may thus go from 50
        // to 250; the drag asked for 550 and -40.
        Assert.Equal(new Vector2(250, 50), box.Position);
    });

    [Fact]
    public void A_swiped_list_follows_the_finger_once_and_then_glides() => Fresh.Run(game =>
    {
        ScrollPanel list = Show(new ScrollPanel { Size = new(600) });
        list.Add(new Graph { Size = new(600, 5000) });
        using var finger = new VListFinger();
        finger.InitGesture(list);
        game.Press(At(100, 500));
        game.MoveTo(At(100, 300), seconds: 0.5f);
        // The finger moved up by 200 and the list by the same; if the list's own dragging answered
        // as well, it would have gone further.
        Assert.Equal(200, list.ScrollPosition, tolerance: 0.1f);

        game.Lift();
        game.Run(1);
        // The glide adds another 200 to the 200 of the swipe.
        Assert.Equal(200 + 20 * 20 / 2, list.ScrollPosition, tolerance: 0.1f);
        Assert.True(list.IsDraggable);
    });

    [Fact]
    public void Only_a_wholly_blank_pixel_is_a_miss() => Fresh.Run(game =>
    {
        // The upper pixel has colour but no alpha, and still counts as a hit; the lower has
        // neither.
        var texture = new PixelTexture(1, 2, point => point.Y < 0.5f ? new Color(1, 0, 0, 0) : Color.Clear);
        Picture picture = Show(new Picture { Texture = texture, Size = new(100) });
        // The narrow texture keeps its shape and fills only x from 25 to 75, so the last point
        // misses it although it lies within the widget.
        Vector2[] points = [new(50, 20), new(50, 80), new(10, 20)];
        Assert.Equal([true, false, false], points.Select(point => GLoaderBaseHitTest.HitTest(picture, point)));
    });

    [Fact]
    public void The_keyboard_answers_once_with_what_was_typed() => Fresh.Run(game =>
    {
        List<string> answers = [];
        // A keyboard that is not yet part of a scene answers at once with an empty text, the first
        // of the two answers.
        new PelkinKeyboard().OpenKeyboard("too early", answers.Add);
        new SceneObject("Keyboard").Add<PelkinKeyboard>().OpenKeyboard("Doc", answers.Add);
        // What is typed goes on from the text given, so Doc becomes Doctor.
        Input.Feed.Type("tor");
        Input.Feed.Strike(Key.Enter);
        game.Step(4);
        Assert.Equal(["", "Doctor"], answers);
        Assert.Empty(UIRoot.Current.Children);
    });

    private static Template Effect(bool loops) => new("Effect", root =>
        root.Add(new ParticleEmitter { Delay = 0.5f, Duration = 2, Rate = 5, Life = 1, Loops = loops }));

    private static Vector2 At(float x, float y) => UIRoot.RootToScreen(new Vector2(x, y));

    /// <summary>
    /// The screen size is set before the widget is added and before a test calls At, so that
    /// distances in the tests are the ones that the tools measure.
    /// </summary>
    private static T Show<T>(T widget)
        where T : Widget
    {
        Device.Current.ScreenSize = UIRoot.DesignSize;
        return UIRoot.Current.Add(widget);
    }
}
