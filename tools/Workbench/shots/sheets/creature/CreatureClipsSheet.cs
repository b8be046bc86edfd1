/*
 * Photographs the body clips and five dances at six moments each, all on one bare creature. Clips
 * are taken in chunks of at most 14, and each chunk is saved as its own numbered sheet, starting
 * from 1.
 */
using GlintDash.Content.Creature;

namespace GlintDash.Workbench;

/// <summary>Six frames of every clip.</summary>
internal sealed class CreatureClipsSheet : CreatureSheet
{
    private const int Frames = 6;

    protected override void Shoot()
    {
        var gallery = new Gallery(Studio, 2 * Frames, 165) { Yaw = 120, Pitch = 10 };
        var clips = BodyMotion.Clips.Select(entry => (Name: entry.State.ToString(), entry.Clip)).Concat(
            [("Flex", Dances.Flex), ("Kicks", Dances.Kicks), ("Twist", Dances.Twist), ("Wiggle", Dances.Wiggle),
                ("Groove", Dances.Groove)]);
        SceneObject body = Dress([]);
        Animator animator = body.Require<Animator>();
        // At speed zero the pose depends only on the time given to Play, so running the game below
        // doesn't move the clip on.
        animator.Speed = 0;
        foreach (var (page, number) in clips.Chunk(14).Select((page, index) => (page, index + 1)))
        {
            foreach (var (name, clip) in page)
            {
                animator.Controller = BodyMotion.Only(clip);
                for (int frame = 0; frame < Frames; frame++)
                {
                    // Frames 0 to 5 land at about 0.05, 0.22, 0.38, 0.55, 0.72 and 0.88 of the
                    // clip, so neither end is shot.
                    animator.Play(animator.State, (frame + 0.3f) / Frames);
                    Studio.Game.Run(0.25f);
                    gallery.Add(name, body);
                }
            }

            gallery.Save($"creature_clips_{number}");
        }
    }
}
