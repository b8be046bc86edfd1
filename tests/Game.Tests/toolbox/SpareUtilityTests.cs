/*
 * Exercises utilities that have little to do with one another: the debug console, the preferences
 * store, stopwatches, an object pool, mesh and avatar building, and cube texturing. Tests that
 * touch the game's statics run inside Fresh; the pool test needs no game and works directly. The
 * console tests boot a development platform and drive the widgets by taps, stepping frames so that
 * the view catches up before it is read.
 */
using System.Reflection;
using GlintDash.UI.Utils;

namespace GlintDash.Tests;

public sealed class SpareUtilityTests
{
    [Fact]
    public void TheConsoleShowsAndFiltersTheLogPassesCommandsOnAndGoesQuietly() =>
        Fresh.Run(new Platform { IsDevelopment = true }, game =>
        {
            game.Boot();
            Debugger console = Scenes.Find<Debugger>()!;
            List<string> commands = [];
            console.gmInstructionHandleCallback = command => commands.AddSole(command);
            Log.Warning("mind the gap");
            game.Tap(console.View.btnFps.ScreenCentre);
            game.Step();
            Assert.Contains(
                console.View.Lines, line => line.EndsWith("[Warning] mind the gap", StringComparison.Ordinal));

            // This tap has to change the filter while the warning is still logged: the line was
            // present above and must be missing from Lines below.
            game.Tap(console.View.lstActions.Children[2].ScreenCentre);
            game.Tap(console.View.tfGMInstruction.ScreenCentre);
            Input.Feed.Type("gold 5");
            game.Step(2);
            game.Tap(console.View.btnConfirm.ScreenCentre);
            Assert.DoesNotContain(console.View.Lines, line => line.Contains("mind the gap"));
            Assert.Equal(["gold 5"], commands);

            console.Remove();
            // Time passes after the removal before the listeners are inspected.
            game.Run(1);
            // An event declared like a field keeps its delegate in a private static field of the
            // same name, which reflection can read although outside code may not.
            var listeners = (Delegate?)typeof(Log)
                .GetField(nameof(Log.Written), BindingFlags.NonPublic | BindingFlags.Static)!.GetValue(null);
            Assert.DoesNotContain(listeners!.GetInvocationList(), listener => listener.Target == console);
        });

    [Fact]
    public void TheConsoleTabsComeInTheirOwnOrderAndEachShowsItsPage() =>
        Fresh.Run(new Platform { IsDevelopment = true }, game =>
        {
            game.Boot();
            UIDebugConsole view = Scenes.Find<Debugger>()!.View;
            game.Tap(view.btnFps.ScreenCentre);
            game.Step();
            Assert.Equal(
                ["Console", "Memory", "Screen", "Quality", "System", "Environment"],
                view.lstTabs.Children.Select(tab => ((Panel)tab).Title));

            // Index 2 is the Screen tab in the order just checked, and its page begins with the
            // size.
            game.Tap(view.lstTabs.Children[2].ScreenCentre);
            game.Step();
            Assert.StartsWith("Size: ", view.Lines.First(), StringComparison.Ordinal);
        });

    [Fact]
    public void WithoutTheOptionThereIsNoConsole() => Fresh.Run(game =>
    {
        game.Boot();
        // Inactive objects are searched too, so a console that was merely hidden would also fail
        // the test.
        Assert.Null(Scenes.Find<Debugger>(includeInactive: true));
    });

    [Fact]
    public void ThePrefsFileComesBackScrambledOrPlainAndADamagedOneIsKept()
    {
        using var data = new TempFolder();
        Fresh.Run(data, _ =>
        {
            PrefsManager prefs = PrefsManager.inst;
            prefs.Initialize(autoSaveData: true, "spare", "word");
            prefs.Set("gold", 5);
            // Values are kept per type as well as per key: the string does not replace the int 5,
            // and asking for a bool under the same key finds nothing.
            prefs.Set("gold", "plenty");
            prefs.SetArray("steps", [1.5f, 2]);

            // Initializing again with the same name and word reads back what was saved, with no
            // explicit save call in between.
            prefs.Initialize(autoSaveData: true, "spare", "word");
            Assert.Equal(
                (5, "plenty", false), (prefs.Get("gold", 0), prefs.Get("gold", ""), prefs.HasKey<bool>("gold")));
            Assert.Equal([1.5f, 2], prefs.GetArray<float>("steps", []));

            // With a different word the stored data cannot be read, so the store starts empty and
            // the earlier file is set aside as spare.json.damaged-1.
            prefs.Initialize(autoSaveData: true, "spare", "another word");
            Assert.False(prefs.HasKey<int>("gold"));
        });

        Assert.DoesNotContain("plenty", File.ReadAllText(data.PathOf("spare.json.damaged-1")));
    }

    [Fact]
    public void AStopwatchLeavesOutItsPauses() => Fresh.Run(game =>
    {
        ActiveTimeCounter watches = ActiveTimeCounter.inst;
        uint id = watches.CreateTimeCounter();
        watches.TimeStart(id);
        game.Run(1);
        watches.TimePause(id);
        game.Run(2);
        // A second pause must change nothing. The watch counts 1 second before the pauses and 1
        // after, leaving out the 2 between, which gives 2.
        watches.TimePause(id);
        watches.TimeContinue(id);
        game.Run(1);

        Assert.Equal(2, watches.GetTime(id), 0.01f);
    });

    [Fact]
    public void APoolResetsWhatItRecyclesAndNothingElse()
    {
        int resets = 0;
        var pool = new ObjPool<object>(() => new object(), _ => resets++, initCount: 3);
        object[] taken = [pool.Get(), pool.Get(), pool.Get(), pool.Get()];
        // Three objects were made in advance and the fourth on demand. Four gets but three resets
        // show that a newly made object is not reset.
        Assert.Equal(3, resets);

        Array.ForEach(taken, pool.Store);
        // The object stored last is handed out first.
        Assert.Same(taken[^1], pool.Get());
    }

    [Fact]
    public void MergedMeshesKeepTheirTrianglesAndAnAvatarNeedsHips() => Fresh.Run(_ =>
    {
        var rig = new SceneObject("Rig");
        var combiner = new CharMeshCombiner(rig.Add(new SkinnedMeshRenderer(Mesh.Quad)), Mesh.Quad);
        combiner.CombineMesh(Mesh.Quad, null, Mesh.Quad);
        combiner.CombineMesh(Mesh.Quad);
        // The second call starts again from the base quad instead of adding to the first result,
        // so two quads remain. The second quad's indices are shifted by the 4 vertices before it,
        // turning 0, 1, 2 into 4, 5, 6.
        Assert.Equal([0, 1, 2, 0, 2, 3, 4, 5, 6, 4, 6, 7], combiner.Renderer.Mesh.Indices);
        // Two quads of 4 vertices need 8 skin entries, one for each vertex.
        Assert.Equal(8, combiner.Mesh.Skin.Length);

        Animator animator = rig.Add(new Animator());
        PuppetAvatarMaker maker = rig.Add(new PuppetAvatarMaker { _objRoot = rig, _anmTest = animator });
        maker._arrPairs.Add(new PuppetPartEditorPair(HumanTraitNameCn.头部, rig.Child("skull").Transform));
        maker.MakeAvatar();
        // A head alone is not enough: no avatar is assigned until a pair for the hips is added
        // below.
        Assert.Null(animator.Avatar);

        maker._arrPairs.Add(new PuppetPartEditorPair(HumanTraitNameCn.臀部, rig.Child("pelvis").Transform));
        maker.MakeAvatar();
        Assert.Equal([("skull", HumanTraitName.Head), ("pelvis", HumanTraitName.Hips)], maker.Description!.Human);
        Assert.Equal("Rig", animator.Avatar?.RootName);
    });

    // Any two corners of one face lie as far apart in the picture as they do on the stretched cube, so the picture
    // repeats once a unit on every face, the top and bottom included.
    [Fact]
    public void AStretchedCubeTilesItsPictureOnceAUnitOnEveryFace() => Fresh.Run(_ =>
    {
        var scale = new Vector3(2, 3, 5);
        var cube = new SceneObject("Crate");
        cube.Add(new MeshRenderer(Shapes.Box(1, 1, 1, round: 0).ToMesh("Cube")));
        ReCalcCubeTexture tiler = cube.Add(new ReCalcCubeTexture { _currentScale = scale });
        Mesh mesh = tiler.GetMesh();
        Vector2[] uvs = tiler.SetupUvMap(new Vector2[mesh.Positions.Length]);
        // A box has 6 faces with 4 corners of their own, 24 in all, so two vertices with equal
        // normals lie on the same face.
        for (int a = 0; a < 24; a++)
        {
            for (int b = a + 1; b < 24; b++)
            {
                if (mesh.Normals[a] == mesh.Normals[b])
                {
                    // Opposite corners of the 2 by 3 face are √13, about 3.606, apart, and their
                    // texture coordinates must be equally far apart, to 4 decimals.
                    float onCube = ((mesh.Positions[a] - mesh.Positions[b]) * scale).Length();
                    Assert.Equal(onCube, (uvs[a] - uvs[b]).Length(), 4);
                }
            }
        }

        Assert.False(tiler.CheckForDefaultSize());
    });
}
