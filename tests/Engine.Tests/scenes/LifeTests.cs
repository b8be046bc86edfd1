/*
 * Checks when components get their callbacks, how a held scene swap is ordered, how routines wait
 * and how the clock treats a stall. Witness writes "name.callback" into the shared _heard list and
 * Heard joins it, so one string comparison covers both order and count. Hook runs a delegate
 * inside OnCreate for tests that must look or throw at that moment. Start and frame callbacks come
 * only as the world steps, so where Step and Run stand is part of what is tested.
 */
namespace GlintDash.Tests;

public sealed class LifeTests : WorldTest
{
    private readonly List<string> _heard = [];

    [Fact]
    public void A_template_wakes_only_when_it_is_whole_and_in_place()
    {
        (Vector3 Position, int Children) atCreation = default;
        var template = new Template("crate", root =>
        {
            // The hook is added before the lid exists, so seeing one child and (1, 2, 3) proves
            // that OnCreate waits until the template is built and placed.
            root.Add(new Hook { Created = self => atCreation = (self.Transform.Position, self.Transform.ChildCount) });
            root.Child("lid");
        });

        template.Spawn(new Vector3(1, 2, 3), Quaternion.Identity);

        Assert.Equal((new Vector3(1, 2, 3), 1), atCreation);
    }

    [Fact]
    public void A_component_lives_from_its_first_activation_to_the_end_of_the_frame_that_destroys_it()
    {
        var parent = new SceneObject("parent") { IsActive = false };
        Witness witness = parent.Child("child").Add(new Witness("a", _heard));
        Step();
        Assert.Empty(_heard);

        parent.IsActive = true;
        Step();
        // Going off and on between steps still gives a.disable a.enable, but no second create or
        // start. Destroy then leaves one last a.frame before a.disable a.destroy, and the second
        // of the two steps shows that nothing follows.
        parent.IsActive = false;
        parent.IsActive = true;
        parent.Destroy();
        Assert.True(witness.IsAlive());
        Step(2);

        Assert.Equal("a.create a.enable a.start a.frame a.disable a.enable a.frame a.disable a.destroy", Heard());
        Assert.False(witness.IsAlive());
        Assert.Empty(Scenes.Roots);
    }

    [Fact]
    public void A_step_that_throws_is_logged_and_the_others_still_run()
    {
        Scenes.Build(() =>
        {
            // The throwing object comes first, so an exception that escaped would keep "good" from
            // being made.
            new SceneObject("bad").Add(new Hook { Created = _ => throw new InvalidOperationException("boom") });
            new SceneObject("good").Add(new Witness("a", _heard));
        });

        Assert.Contains("boom", Assert.Single(TakeErrors()));
        Assert.Equal("a.create a.enable", Heard());
    }

    [Fact]
    public void A_held_scene_waits_and_then_takes_over_in_the_promised_order()
    {
        Scenes.Register("old", () => new SceneObject("a").Add(new Witness("a", _heard)));
        Scenes.Register("new", () => new SceneObject("b").Add(new Witness("b", _heard)));
        Scenes.Load("old");
        var kept = new SceneObject("kept") { IsKeptAcrossScenes = true };
        // Noting the active scene inside the handlers shows that Unloaded still sees "old" and
        // Loaded already sees "new".
        Scenes.Unloaded += _ => _heard.Add($"unloaded:{Scenes.Active}");
        Scenes.Loaded += _ => _heard.Add($"loaded:{Scenes.Active}");

        SceneLoading loading = Scenes.BeginLoad("new");
        loading.AllowActivation = false;
        Step(10);
        Assert.Equal((0.9f, "old"), (loading.Progress, Scenes.Active));

        // Drops what "a" noted while waiting, so the string below holds the swap alone, which fits
        // into one step.
        _heard.Clear();
        loading.AllowActivation = true;
        Step();

        Assert.Equal("a.disable a.destroy unloaded:old b.create b.enable loaded:new b.start b.frame", Heard());
        Assert.True(kept.IsAlive());
    }

    [Fact]
    public void Routines_wait_on_their_own_clock_and_end_with_their_object()
    {
        Hook owner = new SceneObject("owner").Add<Hook>();
        Clock.Scale = 0;
        owner.StartRoutine(NoteAfter(Wait.RealSeconds(0.5f), "real"));
        Routine onGameTime = owner.StartRoutine(NoteAfter(Wait.Seconds(0.5f), "game"));
        Run(1);
        Assert.Equal("real", Heard());

        Clock.Scale = 1;
        // Switching the owner off ends its routine for good. Game time now runs for 1 s, enough
        // for the 0.5 s wait, yet "game" is not heard.
        owner.Object.IsActive = false;
        owner.Object.IsActive = true;
        Run(1);
        Assert.Equal("real", Heard());
        Assert.False(onGameTime.IsRunning);
    }

    [Fact]
    public void A_stall_counts_as_one_short_frame_of_game_time()
    {
        // Game time takes at most 0.1 s from the 30 s gap, while real time counts it in full.
        Time.Advance(30);
        World.Step();

        Assert.Equal((0.1f, 30f), (Clock.Delta, Clock.RealTime));
    }

    private string Heard() => string.Join(' ', _heard);

    private IEnumerable<Wait> NoteAfter(Wait wait, string note)
    {
        yield return wait;
        _heard.Add(note);
    }

    private sealed class Hook : Component
    {
        public Action<Hook>? Created { get; init; }

        protected override void OnCreate() => Created?.Invoke(this);
    }

    private sealed class Witness(string name, List<string> heard) : Component
    {
        protected override void OnCreate() => heard.Add($"{name}.create");

        protected override void OnEnable() => heard.Add($"{name}.enable");

        protected override void OnStart() => heard.Add($"{name}.start");

        protected override void OnFrame() => heard.Add($"{name}.frame");

        protected override void OnDisable() => heard.Add($"{name}.disable");

        protected override void OnDestroy() => heard.Add($"{name}.destroy");
    }
}
