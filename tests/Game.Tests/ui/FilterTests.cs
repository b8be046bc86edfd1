/*
 * Covers filters that paint over a widget, a distortion driven by a ticker, the blending of
 * texture layers into a renderer's material, and the arithmetic that places a texture in an area.
 * The first three need a running game and use Fresh; the last is pure calculation.
 */
using GlintDash.Content.UI;

namespace GlintDash.Tests;

public sealed class FilterTests
{
    [Fact]
    public void Filters_share_a_widget_and_each_lets_go_of_it_even_without_its_material() => Fresh.Run(game =>
    {
        FilterMaterials.Register();
        Graph widget = UIRoot.Current.Add(new Graph { Size = new(100) });
        (MatBlitFilter mosaic, MatBlitFilter bare) = (new MosaicFilter { deltaExtend = 5 }, new ResidueFilter());
        mosaic.BlitTarget(widget);
        bare.BlitTarget(widget, "Materials/Missing");
        Assert.Equal(5, widget.Painting.Margin);

        // The widget stays painted because the second filter still holds it, but the margin of 5
        // belonged to the mosaic and goes with it.
        mosaic.Dispose();
        Assert.Equal((true, 0), (widget.Painting.IsOn, widget.Painting.Margin));
        widget.Dispose();
        Assert.Equal((false, null), (widget.Painting.IsOn, bare.target));
    });

    [Fact]
    public void The_ticker_restarts_only_for_a_new_interval_and_ends_with_its_filter() => Fresh.Run(game =>
    {
        var filter = new TimeTickerDistortionFilter { itvTicker = 1 };
        filter.BlitTarget(new Graph());
        // Each round lasts 0.7 seconds. Setting 1 again keeps the ticker going, so it fires at 1.0
        // of 1.4 seconds and the offset becomes 0.05. Changing to 0.9 restarts it, and 0.7 seconds
        // are too few for another tick.
        foreach ((float interval, float offset) in new[] { (1, 0), (1, 0.05f), (0.9f, 0.05f) })
        {
            filter.itvTicker = interval;
            game.Run(0.7f);
            Assert.Equal(new Vector2(offset), filter.RunningOffset);
        }

        filter.Dispose();
        game.Run(2);
        Assert.Equal(new Vector2(0.05f), filter.RunningOffset);
    });

    [Fact]
    public void The_blender_puts_the_main_texture_back_and_never_touches_a_shared_material() => Fresh.Run(game =>
    {
        FilterMaterials.Register();
        var shared = new Material { Texture = QorBluskTex.texWhite };
        Renderer renderer = new SceneObject("Quad").Add(new MeshRenderer(Mesh.Quad) { Material = shared });
        QorMultiTexBlender blender = renderer.Object.Add<QorMultiTexBlender>();
        blender.lstLayers.Add(new QorBluskBlendLayer());
        blender.BlendAllTex2Main();
        // The blended result goes into the renderer's own material, so the shared one keeps its
        // white texture.
        Assert.IsType<RenderTexture>(renderer.Material.Texture);
        Assert.Same(QorBluskTex.texWhite, shared.Texture);

        // With no layers left, blending must restore the texture the renderer had at first.
        blender.lstLayers.Clear();
        blender.BlendAllTex2Main();
        Assert.Same(QorBluskTex.texWhite, renderer.Material.Texture);
    });

    [Theory]
    [InlineData(Alignment.Start, 0, -1)]
    [InlineData(Alignment.Centre, -1.5f, -0.5f)]
    [InlineData(Alignment.End, -3, 0)]
    public void Texture_offsets_count_from_the_bottom_left(Alignment alignment, float x, float y)
    {
        QorTexSTUtils.CalClampTexFillSTParams(
            new(400, 200), new(100), FillType.None, alignment, alignment, out _, out Vector2 offset, out Vector2 scale);
        // The scale is 400 / 100 = 4 by 200 / 100 = 2. Centred, the offsets are (1 - 4) / 2 = -1.5
        // and (1 - 2) / 2 = -0.5. Vertically, Start means the top, so it gives 1 - 2 = -1 and End
        // gives 0.
        Assert.Equal((new Vector2(x, y), new Vector2(4, 2)), (offset, scale));
    }
}
