/*
 * Describes eight race courses by chained calls and exposes them as one static array, with no
 * logic beyond the chains themselves. Each chain runs from a Course constructor to Finish, and its
 * calls follow the route, so their order is the order of play. Doors comes straight before the
 * obstacle it prepares for, and its good part must match: Frog_Arms for Cliff, Eagle_Wings for
 * Gap, Rhino_Head for Blocks, Crocodile_Tail for Mud. Both door arguments are part names, so they
 * are passed by name; swapped by position they would still compile and would turn the right door
 * into the wrong one.
 */
using static GlintDash.Creature.MergePartName;

namespace GlintDash.Content.Runner;

/// <summary>Levels 8 to 15: cliffs, gaps, blocks and mud.</summary>
internal static class MiddleCourses
{
    /// <summary>
    /// Index 0 is level 8, so an insertion shifts the level of each later course. A part that a
    /// course introduces is not a good door in any earlier entry, but appears as the wrong door one
    /// course ahead: Windy Way offers Rhino_Head before Walls(3), then Toy Box introduces it. River
    /// Delta does the same with Monkey_Arms for Jungle Gym, the first of LateCourses, so the two
    /// tables must be changed together. Cheetah_Legs, Rabbit_Legs, Shark_Fin and Elephant_Head are
    /// good doors here without being introduced, so this table counts on their being known by level
    /// 8. Arguments left out take the defaults of the called method.
    /// </summary>
    public static Course[] All { get; } =
    [
        new Course("Frog Rock", Sky.Noon, introduces: Frog_Arms)
            .Run(22, Coins.Hint).Doors(good: Frog_Arms, other: Rabbit_Legs).Cliff()
            .Run(28, Coins.Weave, rise: -5).Doors(good: Cheetah_Legs, other: Rabbit_Legs).Track()
            .Dash(24, bend: 25).Doors(good: Shark_Fin, other: Cheetah_Legs).Pool()
            .Run(24, Coins.Slant, bend: -25).Doors(good: Frog_Arms, other: Shark_Fin).Cliff()
            .Downstairs().Run(16).Doors(good: Elephant_Head, other: Cheetah_Legs).Walls(2)
            .Finish(),

        new Course("High Road", Sky.Dusk)
            .Run(20, Coins.Slant).Doors(good: Elephant_Head, other: Cheetah_Legs).Walls(2)
            .Run(24, Coins.Weave, bend: -25).Doors(good: Frog_Arms, other: Elephant_Head).Cliff()
            .Dash(26, rise: -5).Doors(good: Rabbit_Legs, other: Cheetah_Legs).Stairs()
            .Run(28, Coins.Bait, bend: 35, rise: -5).Doors(good: Shark_Fin, other: Rabbit_Legs).Pool()
            .Run(24, Coins.Middle).Doors(good: Frog_Arms, other: Eagle_Wings).Cliff()
            .Finish(),

        new Course("Leap of Faith", Sky.Dawn, introduces: Eagle_Wings)
            .Run(22, Coins.Hint, rise: 2).Doors(good: Eagle_Wings, other: Shark_Fin).Gap()
            .Run(24, Coins.Weave, bend: 20).Doors(good: Cheetah_Legs, other: Rabbit_Legs).Track()
            .Dash(24, bend: -30).Doors(good: Shark_Fin, other: Eagle_Wings).Pool()
            .Run(24, Coins.Slant).Doors(good: Frog_Arms, other: Cheetah_Legs).Cliff()
            .Run(24, Coins.Middle, rise: -3).Doors(good: Eagle_Wings, other: Shark_Fin).Gap(28)
            .Finish(),

        new Course("Windy Way", Sky.Sunset)
            .Run(20, Coins.Slant).Doors(good: Rabbit_Legs, other: Cheetah_Legs).Stairs()
            .Run(22, Coins.Weave).Doors(good: Eagle_Wings, other: Shark_Fin).Gap()
            .Dash(26, bend: -25, rise: -4).Doors(good: Cheetah_Legs, other: Rabbit_Legs).Track()
            .Run(24, Coins.Bait, bend: 35).Doors(good: Shark_Fin, other: Eagle_Wings).Pool()
            .Run(24, Coins.Middle).Doors(good: Elephant_Head, other: Rhino_Head).Walls(3)
            .Finish(),

        new Course("Toy Box", Sky.Noon, introduces: Rhino_Head)
            .Run(22, Coins.Hint).Doors(good: Rhino_Head, other: Elephant_Head).Blocks()
            .Run(24, Coins.Weave, bend: -20).Doors(good: Shark_Fin, other: Eagle_Wings).Pool()
            .Dash(24, bend: 30).Doors(good: Elephant_Head, other: Rhino_Head).Walls(2)
            .Run(22, Coins.Slant).Doors(good: Rabbit_Legs, other: Cheetah_Legs).Stairs()
            .Run(26, Coins.Middle, rise: -4).Doors(good: Rhino_Head, other: Elephant_Head).Blocks()
            .Finish(),

        new Course("Demolition", Sky.Tropic)
            .Run(18, Coins.Slant).Doors(good: Frog_Arms, other: Crocodile_Tail).Cliff()
            .Run(20, Coins.Middle, rise: -3).Doors(good: Rhino_Head, other: Elephant_Head).Blocks(2)
            .Run(18, Coins.Bait, bend: 20).Doors(good: Eagle_Wings, other: Shark_Fin).Gap(22)
            .Dash(22, rise: -3).Doors(good: Cheetah_Legs, other: Rabbit_Legs).Track(28)
            .Run(20, Coins.Weave, bend: -30).Doors(good: Elephant_Head, other: Rhino_Head).Walls(2)
            .Run(18, Coins.Slant).Doors(good: Shark_Fin, other: Eagle_Wings).Pool(20)
            .Finish(),

        new Course("Bayou", Sky.Dusk, introduces: Crocodile_Tail)
            .Run(22, Coins.Hint).Doors(good: Crocodile_Tail, other: Shark_Fin).Mud()
            .Run(22, Coins.Weave, bend: 25).Doors(good: Rabbit_Legs, other: Cheetah_Legs).Stairs()
            .Dash(26, rise: -5).Doors(good: Shark_Fin, other: Eagle_Wings).Pool()
            .Run(24, Coins.Slant, bend: -35).Doors(good: Rhino_Head, other: Elephant_Head).Blocks(2)
            .Run(22, Coins.Middle).Doors(good: Crocodile_Tail, other: Frog_Arms).Mud(26)
            .Finish(),

        new Course("River Delta", Sky.Dawn)
            .Run(20, Coins.Slant, rise: 2).Doors(good: Eagle_Wings, other: Shark_Fin).Gap()
            .Run(22, Coins.Weave, bend: -20).Doors(good: Crocodile_Tail, other: Cheetah_Legs).Mud()
            .Run(6).Fork()
            .Run(14).Doors(good: Frog_Arms, other: Monkey_Arms).Cliff()
            .Run(28, Coins.Bait, bend: 30, rise: -5).Doors(good: Cheetah_Legs, other: Rabbit_Legs).Track()
            .Run(10).Finish(),
    ];
}
