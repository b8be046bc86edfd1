namespace GlintDash.Creature;

/// <summary>
/// The body parts. Values index the stored skin marks; names key the part records and name the templates.
/// </summary>
public enum MergePartName
{
    Cheetah_Legs,
    Crocodile_Tail,
    Eagle_Wings,
    Elephant_Head,
    Frog_Arms,
    Giraffe_Head,
    Human_Arms,
    Human_Body,
    Human_Head,
    Human_Legs,
    Monkey_Arms,
    Rabbit_Legs,
    Rhino_Head,
    Shark_Fin,
    Turtle_Shell,
    Snowleo_Legs,

    /// <summary>No part.</summary>
    MAX,
}
