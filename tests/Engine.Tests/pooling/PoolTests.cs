/*
 * Takes copies from a pool and returns them, and checks when the same object comes back and in
 * what state. The constructor makes a pool of crates that carry a Dents component, whose count
 * shows whether a copy was reset. Identity is the main evidence: getting the same crate means that
 * it was reused.
 */
namespace GlintDash.Tests;

public sealed class PoolTests : WorldTest
{
    private readonly Pool _pool;

    public PoolTests() => _pool = Pool.Of(new Template("Crate", crate => crate.Add<Dents>()));

    [Fact]
    public void A_returned_copy_frees_its_slot_and_comes_back_once_as_good_as_new()
    {
        Transform slot = new SceneObject("Slot").Transform;
        SceneObject crate = _pool.Take(slot);
        crate.Transform.LocalScale = Vector3.Zero;
        crate.Require<Dents>().Count = 3;
        Pool.Return(crate);
        // The second return must do nothing. Otherwise the crate would be in the pool twice, and
        // the two takes below would both hand it out.
        Pool.Return(crate);
        Assert.Equal((0, false), (slot.ChildCount, crate.IsActiveInScene));

        Assert.Same(crate, _pool.Take());
        Assert.Equal(
            (true, Vector3.One, 0), (crate.IsActiveInScene, crate.Transform.Scale, crate.Require<Dents>().Count));
        Assert.NotSame(crate, _pool.Take());
    }

    [Fact]
    public void A_copy_is_not_reused_until_its_tween_has_completed()
    {
        SceneObject crate = _pool.Take();
        bool hasArrived = false;
        crate.Transform.MoveTo(Vector3.One, 1).WhenDone(() => hasArrived = true);
        Pool.Return(crate);
        // The running tween still moves the crate, so a new user would see it drift. The pool
        // makes another copy instead.
        Assert.NotSame(crate, _pool.Take());
        Run(1.1f);
        Assert.True(hasArrived);
        Assert.Same(crate, _pool.Take());
    }

    [Fact]
    public void A_pool_outlives_the_scene_that_its_copies_went_with()
    {
        Pool.Return(_pool.Take());
        Scenes.Register("Next", () => { });
        Scenes.Load("Next");
        // The load takes effect in this step, and the idle crate goes with the old scene. The
        // count of 1 at the end shows that it no longer counts as idle.
        Step();
        SceneObject crate = _pool.Take();
        Assert.True(crate.IsActiveInScene);
        Pool.Return(crate);
        Assert.Equal(1, _pool.IdleCount);
    }

    private sealed class Dents : Component, IReusable
    {
        public int Count { get; set; }

        public void OnReuse() => Count = 0;
    }
}
