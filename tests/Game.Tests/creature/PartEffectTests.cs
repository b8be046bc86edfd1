/*
 * Checks what a part looks like while it is being put on and after the effect has ended. A
 * creature without an actor uses the morph; the dissolve and the growth by blend shapes are passed
 * to Creature as actors. Each test looks once in the midst of the effect and again after more time
 * has run.
 */
using GlintDash.Content.Creature;
using static GlintDash.Creature.MergePartName;

namespace GlintDash.Tests;

public sealed class PartEffectTests
{
    [Fact]
    public void TheMorphBorrowsOneMaterialKeepsTheSkinAndDissolvesOnlyWhenAsked() => Fresh.Run(game =>
    {
        FrankSkinModel.inst.UnlockSkin(Rhino_Head);
        PuppetFrankCombiner body = game.Creature();
        Texture skin = FrankensteinCfg.inst.FetchSkinData(Rhino_Head)!.texSkin;
        foreach (bool dissolves in new[] { false, true })
        {
            SharedMorvidingDissolver.useDiss = dissolves;
            body.Wear(Giraffe_Head, Rhino_Head);
            // The morph hides the replaced head at once, whereas blend shapes keep the old part
            // for a while.
            Assert.DoesNotContain(Giraffe_Head, body.Shown());

            Material borrowed = body.RendererOf(Rhino_Head).Material;
            Assert.Equal(
                ("morph", skin, dissolves ? 0.4f : 1), (borrowed.Shader, borrowed.Texture, borrowed.Numbers["_Alpha"]));

            game.Run(1);
            // After a second the borrowed material must be gone, with the unlocked skin still on
            // the part's own.
            Material own = body.RendererOf(Rhino_Head).Material;
            Assert.Equal((Material.Toon, skin), (own.Shader, own.Texture));
        }
    });

    [Fact]
    public void TheDissolveDrawsIntoTexturesOfItsOwnAndThenHandsBackTheSharedMaterial() => Fresh.Run(game =>
    {
        PuppetFrankCombiner body = game.Creature(actor: PartEffects.Dissolve());
        body.Wear(Frog_Arms);
        Renderer arms = body.RendererOf(Frog_Arms);
        Assert.DoesNotContain(Human_Arms, body.Shown());
        Assert.IsType<RenderTexture>(arms.Material.Texture);

        game.Run(1);
        // Assert.Same demands the shared material itself, not an equal copy, and its texture must
        // be the plain one again.
        Assert.Same(PartCatalog.Of(Frog_Arms).MaterialIn(PartKit.PlainCoat), arms.Material);
        Assert.IsType<PixelTexture>(arms.Material.Texture);
    });

    [Fact]
    public void BlendShapesHideAPartAfterTheQuickestFactorUnlessItIsPutBackOn() => Fresh.Run(game =>
    {
        PuppetFrankCombiner body = game.Creature(actor: PartEffects.Grow());
        body.Wear(Frog_Arms);
        game.Run(0.25f);
        Assert.Contains(Human_Arms, body.Shown());

        game.Run(0.1f);
        Assert.DoesNotContain(Human_Arms, body.Shown());

        // Monkey_Arms start the hiding of Frog_Arms, which then go back on at once. The hiding
        // still pending must not strike them a moment later.
        body.Wear(Monkey_Arms, Frog_Arms);
        game.Run(1);
        Assert.Equal([Frog_Arms, Human_Body, Human_Head, Human_Legs], body.Shown());
        Assert.Equal([0, 0], body.RendererOf(Frog_Arms).BlendWeights);
    });
}
