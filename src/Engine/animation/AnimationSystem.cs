/*
 * Holds the enabled animators, which add and remove themselves, and advances them in the order
 * they were added.
 */
namespace GlintDash.Engine.Animation;

/// <summary>Advances every running animator once a frame, between the tweens and the late steps.</summary>
internal sealed class AnimationSystem
{
    private readonly List<Animator> _animators = [];

    public AnimationSystem() => World.Current.Each(FramePhase.Animation, Advance);

    public void Add(Animator animator) => _animators.Add(animator);

    public void Remove(Animator animator) => _animators.Remove(animator);

    private void Advance()
    {
        // Indexed because a clip may switch animators on or off, and foreach throws when its list
        // changes.
        for (int i = 0; i < _animators.Count; i++)
        {
            // One animator's failure is logged and the rest still advance.
            try
            {
                _animators[i].Advance(Clock.Delta);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }
}
