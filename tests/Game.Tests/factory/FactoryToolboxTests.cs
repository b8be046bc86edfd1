/*
 * Checks three separate helpers of the factory: the trigger that makes a blocker see-through, the
 * mover that follows waypoints, and the pool that hands out copies of a template. Each test builds
 * its own small scene.
 */
namespace GlintDash.Tests;

public sealed class FactoryToolboxTests
{
    [Fact]
    public void A_blocker_made_see_through_twice_gets_its_real_material_back() => Fresh.Run(game =>
    {
        var wall = new SceneObject("Wall");
        var real = new Material();
        SkinnedMeshRenderer skin = wall.Add(new SkinnedMeshRenderer(Shapes.Sphere(1).ToMesh()) { Material = real });
        BlockLensTrigger blocker = wall.Add(new BlockLensTrigger { _transparentMat = new Material() });
        blocker.SetTransparentMaterial();
        // At the second call the renderer already has the transparent material. If that were noted
        // as the real one, the wall could not be restored.
        blocker.SetTransparentMaterial();
        Assert.Same(blocker._transparentMat, skin.Material);
        blocker.ResetMaterial();
        Assert.Same(real, skin.Material);
    });

    [Fact]
    public void A_mover_passes_its_waypoints_and_stays_at_the_last() => Fresh.Run(game =>
    {
        var route = new SceneObject("Route");
        List<Transform> waypoints =
            [route.Child("A", new(0, 0, 3)).Transform, route.Child("B", new(4, 0, 3)).Transform];
        SceneObject mover = route.Child("Mover");
        mover.Add(new AutomaticMove
        {
            lstMoveTarget = waypoints,
            isAutoMove = true,
            moveSpeed = 2,
            rotaSpeed = 8,
            moveThreshold = 0.2f,
        });
        // The mover may turn off once it is within its threshold of 0.2, so the test waits for the
        // slightly wider 0.25.
        game.RunUntil(() => Vector3.Distance(mover.Transform.Position, waypoints[0].Position) < 0.25f);
        // The last stretch is 4 long, about two seconds at speed 2. The rest of the time shows
        // that the mover neither goes on nor turns back.
        game.Run(10);
        Assert.InRange(Vector3.Distance(mover.Transform.Position, waypoints[1].Position), 0, 0.2f);
    });

    [Fact]
    public void The_plain_pool_reuses_its_own_copies_and_destroys_strangers() => Fresh.Run(game =>
    {
        var pool = new ObjectPoolManager();
        var template = new Template("Crate", _ => { });
        SceneObject crate = pool.RequestObect(template);
        SceneObject stranger = template.Spawn();
        pool.ReturnObject(crate);
        // Both crates come from the same template, so only the way they were obtained can tell the
        // pool which one is its own.
        pool.ReturnObject(stranger);
        game.Step();
        Assert.Equal((false, true), (crate.IsActive, stranger.IsDestroyed));
        Assert.Same(crate, pool.RequestObect(template));
        Assert.True(crate.IsActiveInScene);
    });
}
