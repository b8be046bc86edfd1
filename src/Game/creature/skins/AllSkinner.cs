/*
 * Lists eleven parts at start, whatever the player has unlocked; human parts and Cheetah_Legs are
 * not among them, so they get no skin and add no speed.
 */
namespace GlintDash.Creature;

/// <summary>Wears every skin that the settle window can offer.</summary>
public sealed class AllSkinner : PuppetSkinner
{
    protected override void OnStart() => InitSkinInfo(
    [
        MergePartName.Crocodile_Tail, MergePartName.Eagle_Wings, MergePartName.Elephant_Head, MergePartName.Frog_Arms,
        MergePartName.Rabbit_Legs, MergePartName.Monkey_Arms, MergePartName.Rhino_Head, MergePartName.Shark_Fin,
        MergePartName.Snowleo_Legs, MergePartName.Turtle_Shell, MergePartName.Giraffe_Head,
    ]);
}
