/*
 * Gathers the animators under the listed objects once and turns them on or off together; the
 * derived class does the same for a list of spawners, which may be null.
 */
namespace GlintDash.Factory;

/// <summary>One switch for all the animators in and below some objects.</summary>
public class AnimatorControl : Component
{
    public List<SceneObject> _lstAnimatorLoader = [];

    private List<Animator>? _lstAnimator;

    public void SetAnimatorEnable(bool isEnabled) => Collect().ForEach(animator => animator.IsEnabled = isEnabled);

    protected override void OnStart() => Collect();

    /// <summary>
    /// Filled by whichever comes first, OnStart or a switch, and then kept, so animators added
    /// later are not switched.
    /// </summary>
    private List<Animator> Collect() =>
        _lstAnimator ??= [.. _lstAnimatorLoader.SelectMany(loader => loader.GetAllInChildren<Animator>())];
}

/// <summary>Also switches some spawners.</summary>
public sealed class TimingCreatorControl : AnimatorControl
{
    public List<PrefabsCreator>? _lstTimingCreator;

    public void SetTimingCreatorEnable(bool isEnabled) =>
        _lstTimingCreator?.ForEach(creator => creator.SetCreate(isEnabled));
}
