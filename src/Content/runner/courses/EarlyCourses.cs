/*
 * Spells out the first seven courses as chains of Course calls, which only record steps; the road
 * is built when a course's template is spawned. Each chain repeats one beat, a run or dash, a pair
 * of doors and then the obstacle that goes with the good part, and it closes with Finish.
 * Cheetah_Legs go with the track, Elephant_Head with the walls, Rabbit_Legs with the stairs and
 * Shark_Fin with the pool. Courses puts this list ahead of the middle and late ones, so a place in
 * it is also a creature level.
 */
using static GlintDash.Creature.MergePartName;

namespace GlintDash.Content.Runner;

/// <summary>
/// Levels 1 to 7, which teach the game. A part stays on until another takes its slot, so with only two parts to give,
/// the first three courses use a locked door wherever an open one would give away a later answer.
/// </summary>
internal static class EarlyCourses
{
    /// <summary>
    /// The order must agree with PartUnlocks, which works out its levels separately: Rabbit_Legs
    /// start at 4 + 2 * 0 = 4, Carrot Hill, and Shark_Fin at 4 + 2 * 1 = 6, Lagoon. A course put in
    /// before them would move them but not those levels. A good door asks only for a part owned by
    /// that level; one still to be won stands only as the other, as Frog_Arms do in level 7, a
    /// level before their own. Each Stairs is followed by a way down, a negative rise or
    /// Downstairs, before the next doors or the finish.
    /// </summary>
    public static Course[] All { get; } =
    [
        new Course("First Steps", Sky.Noon)
            .Run(28, Coins.Hint).Doors(good: Cheetah_Legs, other: Rabbit_Legs).Track()
            .Run(30, Coins.Hint).Doors(good: Elephant_Head, other: Cheetah_Legs).Walls(2)
            .Run(30, Coins.Weave).Doors(good: Cheetah_Legs, other: Rabbit_Legs).Track()
            .Dash(32).Doors(good: Elephant_Head, other: Cheetah_Legs).Walls(3)
            .Run(20, Coins.Middle).Finish(),

        new Course("Brick Lane", Sky.Dawn, introduces: Elephant_Head)
            .Run(24, Coins.Hint).Doors(good: Elephant_Head, other: Cheetah_Legs).Walls(3)
            .Dash(30).Doors(good: Cheetah_Legs, other: Rabbit_Legs).Track()
            .Run(32, Coins.Weave, bend: 15).Doors(good: Elephant_Head, other: Cheetah_Legs).Walls(2)
            .Run(32, Coins.Slant, bend: -15).Doors(good: Elephant_Head, other: Rabbit_Legs).Walls(4)
            .Run(18, Coins.Middle).Finish(),

        new Course("Sports Day", Sky.Tropic, introduces: Cheetah_Legs)
            .Run(24, Coins.Slant).Doors(good: Cheetah_Legs, other: Elephant_Head).Track(36)
            .Run(32, Coins.Weave, bend: -20).Doors(good: Elephant_Head, other: Rabbit_Legs).Walls(3)
            .Dash(32, bend: 20).Doors(good: Cheetah_Legs, other: Rabbit_Legs).Track()
            .Run(32, Coins.Bait, rise: 2).Doors(good: Cheetah_Legs, other: Elephant_Head).Track(40)
            .Run(18, Coins.Middle).Finish(),

        new Course("Carrot Hill", Sky.Noon, introduces: Rabbit_Legs)
            .Run(22, Coins.Hint).Doors(good: Rabbit_Legs, other: Cheetah_Legs).Stairs()
            .Run(28, Coins.Weave, rise: -3).Doors(good: Cheetah_Legs, other: Rabbit_Legs).Track()
            .Dash(26, bend: 20).Doors(good: Elephant_Head, other: Cheetah_Legs).Walls(2)
            .Run(26, Coins.Slant, bend: -20).Doors(good: Rabbit_Legs, other: Cheetah_Legs).Stairs()
            .Run(8).Downstairs().Run(12, Coins.Middle).Finish(),

        new Course("Ups and Downs", Sky.Sunset)
            .Run(20, Coins.Slant).Doors(good: Elephant_Head, other: Rabbit_Legs).Walls(2)
            .Run(24, Coins.Weave, bend: -20).Doors(good: Rabbit_Legs, other: Cheetah_Legs).Stairs()
            .Dash(26, rise: -4).Doors(good: Cheetah_Legs, other: Rabbit_Legs).Track()
            .Run(24, Coins.Bait, bend: 30).Doors(good: Rabbit_Legs, other: Cheetah_Legs).Stairs()
            .Run(26, Coins.Middle, rise: -4).Doors(good: Elephant_Head, other: Shark_Fin).Walls(3)
            .Finish(),

        new Course("Lagoon", Sky.Tropic, introduces: Shark_Fin)
            .Run(22, Coins.Hint).Doors(good: Shark_Fin, other: Cheetah_Legs).Pool()
            .Run(24, Coins.Weave, bend: 20).Doors(good: Cheetah_Legs, other: Rabbit_Legs).Track()
            .Dash(24, bend: -20).Doors(good: Elephant_Head, other: Rabbit_Legs).Walls(2)
            .Run(24, Coins.Slant).Doors(good: Rabbit_Legs, other: Cheetah_Legs).Stairs()
            .Run(26, Coins.Middle, rise: -4).Doors(good: Shark_Fin, other: Elephant_Head).Pool(28)
            .Finish(),

        new Course("Twin Bridges", Sky.Dawn)
            .Run(20, Coins.Slant).Doors(good: Rabbit_Legs, other: Cheetah_Legs).Stairs()
            .Run(26, Coins.Weave, rise: -4).Doors(good: Shark_Fin, other: Rabbit_Legs).Pool()
            .Run(8).Fork()
            .Run(14).Doors(good: Cheetah_Legs, other: Rabbit_Legs).Track()
            .Run(26, Coins.Bait, bend: -25).Doors(good: Shark_Fin, other: Frog_Arms).Pool()
            .Finish(),
    ];
}
