/*
 * Lays out eight race courses as data, each a chain of calls that starts at a Course constructor
 * and closes with Finish, and hands them out in one static array. A chain reads in the order of
 * the route: a Run or Dash, a pair of Doors, then the obstacle that the good part answers. That
 * pairing holds through the whole table, with Monkey_Arms before Bars, Snowleo_Legs before Snow,
 * Turtle_Shell before Cactus and Giraffe_Head before Ring, so a change of obstacle needs a change
 * of doors with it. Downstairs and Fork stand outside the pattern and have no doors of their own.
 */
using static GlintDash.Creature.MergePartName;

namespace GlintDash.Content.Runner;

/// <summary>Levels 16 to 23: bars, snow, cactus and the ring, among everything that came before.</summary>
internal static class LateCourses
{
    /// <summary>
    /// Built once, and the same array comes back on every read, so a write to an element would
    /// reach all its readers. Order matters: index 0 is level 16, and courses that introduce a part
    /// alternate with ones that don't. An introducing course makes its new part the good door first
    /// and last, as Big Top does with Giraffe_Head. The course before it shows that part as the
    /// wrong door, as Four Seasons does before Blocks(2), so moving one course alone breaks the
    /// lead-in. Coins.Hint is kept for introducing courses and Coins.Bait for the others, once in
    /// each.
    /// </summary>
    public static Course[] All { get; } =
    [
        new Course("Jungle Gym", Sky.Tropic, introduces: Monkey_Arms)
            .Run(22, Coins.Hint).Doors(good: Monkey_Arms, other: Frog_Arms).Bars()
            .Run(24, Coins.Weave, bend: -25).Doors(good: Cheetah_Legs, other: Rabbit_Legs).Track()
            .Dash(24, bend: 25).Doors(good: Frog_Arms, other: Monkey_Arms).Cliff()
            .Run(26, Coins.Slant, rise: -5).Doors(good: Shark_Fin, other: Eagle_Wings).Pool()
            .Run(22, Coins.Middle, bend: 15).Doors(good: Monkey_Arms, other: Frog_Arms).Bars(26)
            .Finish(),

        new Course("Treetops", Sky.Sunset)
            .Run(18, Coins.Slant).Doors(good: Crocodile_Tail, other: Snowleo_Legs).Mud(20)
            .Run(18, Coins.Bait, bend: 20).Doors(good: Monkey_Arms, other: Frog_Arms).Bars(20)
            .Run(18, Coins.Middle).Doors(good: Rabbit_Legs, other: Cheetah_Legs).Stairs()
            .Dash(22, bend: -30, rise: -3).Doors(good: Rhino_Head, other: Elephant_Head).Blocks(2)
            .Run(18, Coins.Weave).Doors(good: Eagle_Wings, other: Shark_Fin).Gap(22)
            .Run(18, Coins.Slant).Doors(good: Frog_Arms, other: Monkey_Arms).Cliff()
            .Finish(),

        new Course("First Snow", Sky.Frost, introduces: Snowleo_Legs)
            .Run(22, Coins.Hint).Doors(good: Snowleo_Legs, other: Cheetah_Legs).Snow()
            .Run(24, Coins.Weave, bend: 25).Doors(good: Elephant_Head, other: Rhino_Head).Walls(2)
            .Dash(24, bend: -25).Doors(good: Rabbit_Legs, other: Snowleo_Legs).Stairs()
            .Run(22, Coins.Slant).Doors(good: Monkey_Arms, other: Frog_Arms).Bars()
            .Run(26, Coins.Middle, rise: -4).Doors(good: Snowleo_Legs, other: Rabbit_Legs).Snow(28)
            .Finish(),

        new Course("Mountain Pass", Sky.Frost)
            .Run(20, Coins.Slant).Doors(good: Frog_Arms, other: Monkey_Arms).Cliff()
            .Run(18, Coins.Middle, bend: -20).Doors(good: Snowleo_Legs, other: Rabbit_Legs).Snow()
            .Run(6).Downstairs().Run(6).Fork()
            .Run(14).Doors(good: Cheetah_Legs, other: Snowleo_Legs).Track()
            .Run(24, Coins.Bait, bend: 35).Doors(good: Crocodile_Tail, other: Turtle_Shell).Mud()
            .Finish(),

        new Course("Prickly Flats", Sky.Sunset, introduces: Turtle_Shell)
            .Run(22, Coins.Hint).Doors(good: Turtle_Shell, other: Shark_Fin).Cactus()
            .Run(22, Coins.Weave, bend: -25).Doors(good: Cheetah_Legs, other: Snowleo_Legs).Track()
            .Dash(24, rise: 3).Doors(good: Eagle_Wings, other: Turtle_Shell).Gap()
            .Run(22, Coins.Slant, bend: 35).Doors(good: Crocodile_Tail, other: Rabbit_Legs).Mud()
            .Run(22, Coins.Middle, rise: -2).Doors(good: Turtle_Shell, other: Eagle_Wings).Cactus()
            .Finish(),

        new Course("Four Seasons", Sky.Dawn)
            .Run(18, Coins.Slant).Doors(good: Monkey_Arms, other: Frog_Arms).Bars(20)
            .Run(18, Coins.Bait, bend: 20).Doors(good: Turtle_Shell, other: Eagle_Wings).Cactus(24)
            .Run(18, Coins.Middle).Doors(good: Rabbit_Legs, other: Snowleo_Legs).Stairs()
            .Dash(22, bend: -30, rise: -4).Doors(good: Shark_Fin, other: Turtle_Shell).Pool(20)
            .Run(18, Coins.Weave).Doors(good: Rhino_Head, other: Giraffe_Head).Blocks(2)
            .Run(18, Coins.Slant).Doors(good: Snowleo_Legs, other: Cheetah_Legs).Snow(24)
            .Finish(),

        new Course("Big Top", Sky.Twilight, introduces: Giraffe_Head)
            .Run(22, Coins.Hint, rise: 2).Doors(good: Giraffe_Head, other: Elephant_Head).Ring()
            .Run(24, Coins.Weave, bend: 25).Doors(good: Snowleo_Legs, other: Cheetah_Legs).Snow()
            .Dash(24, bend: -35).Doors(good: Rhino_Head, other: Giraffe_Head).Blocks(2)
            .Run(22, Coins.Slant, bend: 10).Doors(good: Turtle_Shell, other: Shark_Fin).Cactus()
            .Run(22, Coins.Middle, rise: 2).Doors(good: Giraffe_Head, other: Rhino_Head).Ring()
            .Finish(),

        new Course("Grand Tour", Sky.Noon)
            .Run(18, Coins.Slant).Doors(good: Frog_Arms, other: Monkey_Arms).Cliff()
            .Run(18, Coins.Middle, rise: -2).Doors(good: Giraffe_Head, other: Rhino_Head).Ring(24)
            .Run(18, Coins.Bait, bend: -20).Doors(good: Eagle_Wings, other: Turtle_Shell).Gap(22)
            .Dash(22, rise: -4).Doors(good: Elephant_Head, other: Giraffe_Head).Walls(2)
            .Run(20, Coins.Weave, bend: 30).Doors(good: Shark_Fin, other: Eagle_Wings).Pool(20)
            .Run(18, Coins.Slant).Doors(good: Cheetah_Legs, other: Snowleo_Legs).Track(28)
            .Finish(),
    ];
}
