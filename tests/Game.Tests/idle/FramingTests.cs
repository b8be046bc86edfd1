using GlintDash.Content.Idle;
using GlintDash.UI;
using GlintDash.UI.Idle;
using static GlintDash.Tests.ConveyorMapDriver;

namespace GlintDash.Tests;

public sealed class FramingTests
{
    private const float Aspect = 540f / 960;

    /// <summary>The picture that the camera is placed by is the one that the camera takes.</summary>
    [Fact]
    public void TheFramedPictureIsTheOneThatTheCameraTakes() => Fresh.Run(game =>
    {
        game.StartInFactory();
        game.Run(1);
        Camera camera = Camera.Main!;
        Vector3 mark = Scenes.Find<CameraMark>()!.Transform.Position;
        Vector2 screen = Device.Current.ScreenSize;
        foreach ((float ahead, float height) in new[] { (-7f, 0f), (0, 0), (0, 2.4f), (6, 1.6f), (12, 0) })
        {
            float half = Framing.HalfWidth(ahead, height, screen.X / screen.Y);
            Assert.Equal(0, camera.WorldToScreen(new Vector3(mark.X - half, height, mark.Z + ahead)).X, 0.5f);
            Assert.Equal(screen.X, camera.WorldToScreen(new Vector3(mark.X + half, height, mark.Z + ahead)).X, 0.5f);
        }

        Assert.Equal(screen.Y * InFrame.BannerShare,
            camera.WorldToScreen(mark + Vector3.Forward * Framing.Nearest).Y, 0.5f);
        Assert.Equal(screen.Y * (1 - InFrame.HudShare),
            camera.WorldToScreen(mark + Vector3.Forward * Framing.Farthest).Y, 0.5f);
    });

    [Fact]
    public void ThePictureStandsAsideToTakeAPadWholeOrLeaveItOutAndKeepsTheDoctorWellInside()
    {
        var view = Plot.Between(-20, -20, 20, 20);
        float half = Framing.HalfWidth(0, 0, Aspect);
        Framed[] pad = [new(Plot.Square(Framing.HalfWidth(-0.95f, 0.1f, Aspect) - 0.15f, 0, 1.9f), 0.1f)];
        Vector3 doctor = Vector3.Zero;

        // Following him, the picture's side would run through the pad's middle.
        Assert.True(Framing.Cost(Framing.Axis.Width, 0, 0, 0, pad, Aspect) > 0.4f);
        Vector3 mark = Framing.Place(doctor, new Vector3(float.NaN), view, pad, Aspect);
        Assert.Equal(0, Framing.Cost(Framing.Axis.Width, mark.X, mark.Z, mark.X, pad, Aspect), 0.01f);
        Assert.InRange(Math.Abs(mark.X - doctor.X), 0.5f, half - Framing.DoctorRoom);

        // Held there while he takes a few steps, and never so far that he nears the side.
        for (float x = 0; x <= 6; x += 0.25f)
        {
            Vector3 next = Framing.Place(doctor with { X = x }, mark, view, pad, Aspect);
            Assert.True(Math.Abs(next.X - mark.X) < 0.4f || Math.Abs(next.X - mark.X) > 1.5f, $"a jitter at {x}");
            Assert.InRange(x - next.X, -(half - Framing.DoctorRoom) - 0.01f, half - Framing.DoctorRoom + 0.01f);
            mark = next;
        }

        // Facing the side that the pad draws the picture away from, he keeps more room there for what he holds out.
        foreach (float ahead in (float[])[-1, 1])
        {
            Vector3 aside = Framing.Place(doctor, new Vector3(float.NaN), view, pad, Aspect, ahead);
            float east = aside.X + half - doctor.X, west = doctor.X - (aside.X - half);
            Assert.True(Math.Min(east - Math.Max(0, ahead), west - Math.Max(0, -ahead)) >= Framing.DoctorRoom - 0.01f);
        }

        // Nothing to frame: it follows him, inside the map's box.
        Assert.Equal(new Vector3(3, 0, -2), Framing.Place(new Vector3(3, 0, -2), mark, view, [], Aspect));
        Assert.Equal(new Vector3(20, 0, -2), Framing.Place(new Vector3(25, 0, -2), mark, view, [], Aspect));
    }

    [Fact]
    public void AFloatingSignFadesOutUnderAHudButtonAndBackOnceItHasGone() => Fresh.Run(game =>
    {
        game.StartInFactory();
        game.Run(1);
        var hud = (UIPlaceFrame)WindowManager.GetWindow(WindowId.IDLE_MAIN)!.Content!;
        UIDoubleCoinsComp button = hud.compDoubleCoins;
        button.DisplayComponent(true);
        game.Run(1);

        // A sign hung in the world where the button stands in the picture.
        Camera camera = Camera.Main!;
        Vector2 under = button.ScreenCentre;
        var probe = new SceneObject("Probe");
        probe.Transform.Position = camera.ScreenToWorld(new Vector3(under.X, under.Y, 24));
        SceneObject sign = probe.Sign(0);
        TextRenderer word = sign.Text(0, 0, 0.5f);
        word.Text = "MAX";
        game.Run(1);
        Assert.True(HudCover.Meets(sign.Require<InFrame>().Seen));
        Assert.Equal(0, word.Tint.A, 0.01f);

        button.Visible = false;
        game.Run(1);
        Assert.Equal(1, word.Tint.A, 0.01f);
    });
}
