/*
 * Plays the game to a given stage, then damages its stored values one at a time and checks that
 * each damaged store still boots, plays and keeps the money. The two stored files are joined into
 * one JSON tree in which texts holding JSON are opened up, so that values deep inside can be
 * reached by a path. Each case parses its own copy of that tree, damages one path, writes the
 * files to a new folder and plays on. Faults are gathered across parallel cases and reported
 * together at the end.
 */
using System.Collections.Concurrent;
using System.Text.Json;
using System.Text.Json.Nodes;
using Xunit.Abstractions;

namespace GlintDash.Tests;

/// <summary>Each stored value in turn missing, of the wrong type, negative, huge or garbage.</summary>
public sealed class DamagedValueTests(ITestOutputHelper output)
{
    private const string PreferencesFile = "preferences.json";
    private const string SaveFileName = "save.json";
    /// <summary>
    /// A small known sum of money, set before saving, by which a case can tell whether unrelated
    /// progress survived.
    /// </summary>
    private const int Purse = 7;
    private const string WrongType = "[true]";

    /// <summary>
    /// Null stands for removing the value; the others are JSON texts put in its place. The last is
    /// a string that starts with a control character, which JSON allows only in escaped form.
    /// </summary>
    private static readonly string?[] Damages = [null, WrongType, "-7", "2147483647", "\"\\u0007{garbage\""];

    [Theory]
    [InlineData(Stage.ConveyorMap)]
    [InlineData(Stage.RecipeMap)]
    public void TheGameStartsPlaysAndKeepsTheRestOfTheProgress(Stage stage)
    {
        using var sound = new TempFolder();
        Fresh.Run(sound, game =>
        {
            game.Reach(stage);
            game.Run(25);
            // The amount is added to what is there, so passing the difference leaves exactly 7.
            IdleInfoManager.Inst.SetKnapsack(
                StuffType.Money, Purse - IdleInfoManager.Inst.GetKnapsack(StuffType.Money));
        });
        var stored = new JsonObject
        {
            [PreferencesFile] = Unfold(File.ReadAllText(sound.PathOf(PreferencesFile))),
            [SaveFileName] = Unfold(File.ReadAllText(sound.PathOf(SaveFileName))),
        };

        int stride = StressSize.Of(brief: 97, full: 1);
        // Paths of length 1 are the files themselves and are left out. Of paths that are alike,
        // only the first is kept.
        var cases = PathsIn(stored).Where(path => path.Length > 1).DistinctBy(Kind)
            .SelectMany(path => Damages.Select(damage => (Path: path, Damage: damage)))
            .Where((each, index) => index % stride == 0 || IsKnownTrap(each.Path, each.Damage)).ToList();
        // The cases run in parallel, so they share this text and not the tree, which each of them
        // would change.
        string text = stored.ToJsonString();
        ConcurrentBag<string> faults = [];
        ConcurrentBag<string> unnoticed = [];
        int silent = 0;
        Parallel.ForEach(cases, new ParallelOptions { MaxDegreeOfParallelism = 4 }, each =>
        {
            string path = string.Join('/', each.Path);
            try
            {
                if (!PlaysAndWarns(Damaged(text, each.Path, each.Damage), path))
                {
                    Interlocked.Increment(ref silent);
                    if (each.Damage == WrongType)
                    {
                        unnoticed.Add(path);
                    }
                }
            }
            catch (Exception fault)
            {
                // A failed assertion is noted instead of thrown, so one bad value does not hide
                // the others. Three lines of its message are enough to tell what went wrong.
                faults.Add($"{path} = {each.Damage ?? "missing"}: {string.Join(' ', fault.Message.Split('\n').Take(3))}");
            }
        });

        // A value missing, negative or huge may be one that the game takes as it is; one of the wrong type never is.
        output.WriteLine(
            $"{cases.Count} damaged stores, {faults.Count} failed, {silent} drew no warning, of which "
            + $"{unnoticed.Count} of the wrong type");
        Assert.True(faults.IsEmpty, string.Join('\n', faults.Order()));
        Assert.True(unnoticed.IsEmpty, $"A wrong type went unnoticed in: {string.Join(' ', unnoticed.Order())}");
    }

    /// <summary>
    /// The short form tries these too: numbers that index a table out of range, and a flag of each record of the
    /// wrong type, as each map reads the records of its own machines only.
    /// </summary>
    private static bool IsKnownTrap(string[] path, string? damage) => (int.TryParse(damage, out _)
        && path is [_, SaveKeyDef.MapManager, "value"] or [_, _, RecordKey.Machine_BoxToBall, "nextStage"])
        || (damage == WrongType && path is [_, PrefsDef.IDLE_GAME_DATA, _, "isUnlock"]);

    /// <summary>
    /// Returns whether the damage drew a warning, and throws if the game broke or the purse
    /// changed. Some values are read only later in play, so warnings count both during the boot and
    /// during the 15 seconds after it.
    /// </summary>
    private static bool PlaysAndWarns(JsonNode stored, string damagedPath)
    {
        using var data = new TempFolder();
        File.WriteAllText(data.PathOf(SaveFileName), stored[SaveFileName]!.ToJsonString());
        // The preferences must go back to their stored form, with JSON inside texts; the save is
        // written as a plain tree.
        File.WriteAllText(data.PathOf(PreferencesFile), Fold(stored[PreferencesFile]!.AsObject(), levels: 2));
        return Fresh.Get(data, game =>
        {
            game.Boot();
            bool hasWarned = game.Logged.Any(entry => entry.Level != LogLevel.Info);
            // The one error allowed is the report of JSON that could not be read; any other fails
            // the case.
            Assert.All(game.TakeErrors(), error => Assert.StartsWith("@JsonUtlis parse json error", error));
            // If the damage hits the whole record store or the knapsack in it, the money may be
            // lost. Otherwise it must still be 7.
            bool holdsPurse = damagedPath.EndsWith(PrefsDef.IDLE_GAME_DATA, StringComparison.Ordinal)
                || damagedPath.Contains(RecordKey.Knapsack);
            Assert.True(holdsPurse || IdleInfoManager.Inst.GetKnapsack(StuffType.Money) == Purse, "The purse changed.");
            float end = Clock.RealTime + 15;
            new FactoryPlayer(game).PlayUntil(() => Clock.RealTime > end, minutes: 3);
            return hasWarned || game.Logged.Any(entry => entry.Level == LogLevel.Warning);
        });
    }

    /// <summary>
    /// The records of the stations, the guide's steps and the body parts are alike: one of each will do.
    /// </summary>
    private static string Kind(string[] path) => string.Join('/', path.Select(key =>
        key.StartsWith("guide_", StringComparison.Ordinal) ? "guide"
        : Enum.TryParse(key, out MergePartName _) && !char.IsDigit(key[0]) ? "part"
        : key.TrimEnd("0123456789".ToCharArray())));

    /// <summary>
    /// Yields the path of each member, then the paths below it, so that containers are damaged
    /// whole as well as value by value.
    /// </summary>
    private static IEnumerable<string[]> PathsIn(JsonNode? node) => Members(node)
        .SelectMany(member => PathsIn(member.Value).Prepend([]).Select(rest => (string[])[member.Key, .. rest]));

    private static IEnumerable<KeyValuePair<string, JsonNode?>> Members(JsonNode? node) => node switch
    {
        JsonObject members => members,
        JsonArray items => items.Select((item, index) => KeyValuePair.Create($"{index}", item)),
        _ => [],
    };

    /// <summary>
    /// The path must exist in the text. All but its last key lead to the parent, where the last key
    /// names what is removed or replaced.
    /// </summary>
    private static JsonNode Damaged(string text, string[] path, string? damage)
    {
        JsonNode root = JsonNode.Parse(text)!;
        JsonNode parent =
            path[..^1].Aggregate(root, (node, key) => (node is JsonArray ? node[int.Parse(key)] : node[key])!);
        switch (parent, damage)
        {
            // Removing an item moves the later ones down by one, so the array gets shorter and has
            // no gap.
            case (JsonArray items, null): items.RemoveAt(int.Parse(path[^1])); break;
            case (JsonArray items, _): items[int.Parse(path[^1])] = JsonNode.Parse(damage); break;
            case (_, null): parent.AsObject().Remove(path[^1]); break;
            default: parent[path[^1]] = JsonNode.Parse(damage); break;
        }

        return root;
    }

    /// <summary>Opens up the texts that hold JSON of their own, as the record store's do.</summary>
    private static JsonObject Unfold(string json) =>
        new(JsonNode.Parse(json)!.AsObject().Select(member => KeyValuePair.Create(
        member.Key,
        member.Value?.GetValueKind() == JsonValueKind.String && (string)member.Value! is ['{', ..] inner
            ? Unfold(inner)
            : member.Value?.DeepClone())));

    /// <summary>
    /// The reverse of Unfold, down to a given depth. With 2 levels, each object at the top becomes
    /// a text; inside IDLE_GAME_DATA the records become texts too, and anything deeper stays an
    /// object. A container replaced by a damage is no longer an object and is written as it is.
    /// Values are cloned because a JSON node can have only one parent.
    /// </summary>
    private static string Fold(JsonObject members, int levels) =>
        new JsonObject(members.Select(member => KeyValuePair.Create(
        member.Key,
        member.Value is JsonObject inner && levels > 0
            ? Fold(inner, member.Key == PrefsDef.IDLE_GAME_DATA ? levels - 1 : 0)
            : member.Value?.DeepClone()))).ToJsonString();
}
