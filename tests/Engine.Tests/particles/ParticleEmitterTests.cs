/*
 * Runs particle emitters in simulated time and checks how many particles live, where they are
 * drawn, when an emitter ends and what it costs. Place puts an emitter on a new object, and most
 * tests then only let time pass and count. To see the drawn result, a test hands Submit a
 * Placements list, which records one matrix for each particle drawn.
 */
using GlintDash.Engine.Particles;

namespace GlintDash.Tests;

public sealed class ParticleEmitterTests : WorldTest
{
    [Fact]
    public void EmitsItsBurstAndRateAfterTheDelayAndNoMoreThanItsCapacity()
    {
        ParticleEmitter once = Place(new() { Burst = 5, Rate = 10, Duration = 2, Delay = 1, Life = 60 });
        ParticleEmitter looping = Place(new() { Burst = 3, Duration = 1, Loops = true, Life = 60, Capacity = 14 });

        Run(0.9f);
        Assert.Equal((0, 3), (once.Particles.Length, looping.Particles.Length));
        Run(2.6f);
        // The burst of 5 and 10 a second for 2 s make 25; the last may fall just past the end.
        Assert.InRange(once.Particles.Length, 24, 25);
        // The loop of 1 s has burst at 0, 1, 2 and 3 s, so 4 times 3. By 6.5 s it would be 21,
        // were it not for the capacity of 14.
        Assert.Equal(12, looping.Particles.Length);
        Run(3);
        Assert.Equal((false, true), (once.IsEmitting, looping.IsEmitting));
        Assert.Equal(14, looping.Particles.Length);
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 7)]
    public void ScalesWithItsObjectAndFollowsItOnlyInLocalSpace(bool inWorldSpace, float expectedX)
    {
        ParticleEmitter emitter = Place(new()
        {
            Burst = 1,
            Life = 2,
            Speed = 1,
            Size = 0.5f,
            Shape = EmitterShape.Cone(0),
            InWorldSpace = inWorldSpace,
        });
        emitter.Transform.LocalScale = new Vector3(100);
        // The particle has to be out before the object moves, or both cases would start at x = 7.
        Step();
        emitter.Transform.Position = new Vector3(7, 0, 0);
        Run(1);

        var drawn = new Placements();
        emitter.Submit(drawn);
        Matrix4x4 placement = Assert.Single(drawn);
        // Speed 1 for 1 s at scale 100 rises by 100. The size grows likewise, from 0.5 to 50.
        Assert.True(Vector3.Distance(new Vector3(expectedX, 100, 0), placement.Translation) < 0.01f);
        Assert.Equal(50, placement.X.Length(), 0.01f);
        Assert.True(emitter.Bounds.Contains(placement.Translation));
    }

    [Fact]
    public void OutlivesItsChildrenBeforeItDestroysItself()
    {
        ParticleEmitter flash = Place(new() { Burst = 1, Life = 0.2f, PlaysAtOnce = false, DestroysWhenDone = true });
        flash.Object.Child("Smoke").Add(new ParticleEmitter { Burst = 1, Life = 1, PlaysAtOnce = false });
        // Neither emitter plays yet, and having nothing to show must not count as done.
        Run(2);

        flash.Play();
        // Its own particle is gone after 0.2 s, but the smoke lives until 1 s.
        Run(0.9f);
        Assert.False(flash.IsDestroyed);
        Run(0.2f);
        Assert.True(flash.IsDestroyed);
    }

    [Fact]
    public void LeavesTheGamesChanceAloneAndAllocatesNothingOnceWarm()
    {
        ParticleEmitter emitter = Place(new() { Rate = 100, Loops = true, Capacity = 50, Gravity = 9, Spin = (-9, 9) });
        // Play and a full run come first, so that whatever is allocated once is already there when
        // the measuring starts.
        emitter.Play();
        Run(2);

        long before = GC.GetAllocatedBytesForCurrentThread();
        emitter.Play();
        Run(2);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        // The next draw still equals the first one of fresh dice with the same seed, so the random
        // spins took nothing from the game's sequence.
        Assert.Equal(new Dice(World.Platform.Seed).Next(), Chance.Next());
    }

    private static ParticleEmitter Place(ParticleEmitter emitter) => new SceneObject("Effect").Add(emitter);

    private sealed class Placements : List<Matrix4x4>, IDrawList
    {
        public Quaternion ViewRotation => Quaternion.Identity;

        public void Add(Mesh mesh, Material material, in Matrix4x4 placement, Color tint, bool castsShadow) =>
            Add(placement);

        /// <summary>
        /// Throwing makes a test fail if an emitter draws in any way other than Add.
        /// </summary>
        public void AddCaster(Mesh mesh, Material material, in Matrix4x4 placement) =>
            throw new NotSupportedException();

        public void AddCanvas(CanvasRenderer renderer) => throw new NotSupportedException();
    }
}
