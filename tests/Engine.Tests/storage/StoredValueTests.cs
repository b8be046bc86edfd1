/*
 * Checks how save files and preferences turn values into JSON text and back: what survives, what
 * falls back, and what is logged. Tests either store a Crate, whose members cover the supported
 * kinds, or put hand-written text in place with TryReplaceText to reach states that Set would not
 * produce. CountWarnings listens to the log while reads run, so silent fallbacks and repeated
 * warnings both fail.
 */
using GlintDash.Engine.Storage;

namespace GlintDash.Tests;

public sealed class StoredValueTests : WorldTest
{
    /// <summary>
    /// Within this class the name hides System.IO.File. The property asks for the main save at each
    /// use and keeps no reference.
    /// </summary>
    private static SaveFile File => SaveFile.Main;

    [Fact]
    public void ARecordComesBackFromTheRawTextAsACopyWithAllItsFields()
    {
        var crate = new Crate(7)
        {
            Label = "名 \"x\"",
            Day = DayOfWeek.Friday,
            Slots = [3, 1],
            Stock = { [DayOfWeek.Monday] = 2 },
            Inner = new Crate(8) { Place = new Vector3(0.1f, 2, 3) },
            Cache = 5,
        };
        File.Set("crate", crate);
        File.Set<Crate>("nothing", null);
        // Changing the original after Set shows that the file holds its own copy: Slots must still
        // read [3, 1].
        crate.Slots.Clear();

        SaveFile other = SaveFile.Named("other");
        Assert.True(other.TryReplaceText(File.Text));
        // Refused text must leave the contents as they were, since the crate is read from them
        // next.
        Assert.False(other.TryReplaceText("{ cut"));
        Crate copy = other.Get<Crate>("crate")!;

        // The private Secret comes back, while Cache was 5 and returns as 0 because it is marked
        // NonSerialized.
        Assert.Equal((7, "名 \"x\"", DayOfWeek.Friday, 0), (copy.Secret, copy.Label, copy.Day, copy.Cache));
        Assert.Equal([3, 1], copy.Slots);
        Assert.Equal(2, copy.Stock[DayOfWeek.Monday]);
        Assert.Equal(new Vector3(0.1f, 2, 3), copy.Inner!.Place);
        Assert.NotSame(copy, other.Get<Crate>("crate"));
        // A stored null is an entry of its own, so Has tells it from a missing key.
        Assert.True(other.Has("nothing"));
        Assert.Null(other.Get<Crate>("nothing"));
    }

    /// <summary>
    /// In turn: another type name, a number for an object, text for a list, a number beyond int, an
    /// undefined day, an unknown day as key, and a number beyond float.
    /// </summary>
    [Theory]
    [InlineData("Int32", "5")]
    [InlineData("Crate", "5")]
    [InlineData("Crate", """{"Slots": "many"}""")]
    [InlineData("Crate", """{"Slots": [99999999999]}""")]
    [InlineData("Crate", """{"Day": 99}""")]
    [InlineData("Crate", """{"Stock": {"Someday": 1}}""")]
    [InlineData("Crate", """{"Place": {"X": 1e99}}""")]
    public void AValueThatDoesNotFitReadsAsTheFallbackWithOneWarning(string type, string value)
    {
        // Doubled braces are holes and single ones are JSON. The spaces at the end keep the
        // closing braces apart.
        File.TryReplaceText($$"""{"k": {"type": "{{type}}", "value": {{value}} } }""");
        var fallback = new Crate(0);

        Assert.Equal(1, CountWarnings(() =>
        {
            // Get and Peek both meet the bad value, yet together they may warn only once.
            Assert.Same(fallback, File.Get("k", fallback));
            Assert.Null(File.Peek("k", typeof(Crate)));
        }));
    }

    [Fact]
    public void AMissingOrNullMemberKeepsItsDefaultAndABrokenEntrySparesTheOthers()
    {
        // A bare 3 has no type and value, so that key is dropped. The null Slots keeps its empty
        // list, and the unknown "gone" is passed over.
        File.TryReplaceText("""{"broken": 3, "k": {"type": "Crate", "value": {"Slots": null, "gone": 1}}}""");

        Assert.Equal(["k"], File.Keys);
        Assert.Empty(File.Get<Crate>("k")!.Slots);
    }

    [Fact]
    public void APreferenceOfAnotherTypeReadsAsTheFallbackWithAWarning()
    {
        DataFolder.Current.PreferenceFile.TryReplaceText(
            """{"text": "7", "half": 2.5, "huge": 1e40, "whole": 4, "odd": [true]}""");

        // Text, a fraction and a number beyond int give three warnings, and reading "whole" as a
        // string gives the fourth. Reading it as an int gives none.
        Assert.Equal(4, CountWarnings(() =>
        {
            Assert.Equal([-1, -1, -1, 4], ((string[])["text", "half", "huge", "whole"]).Select(ReadInt));
            Assert.Equal("none", Preferences.GetString("whole", "none"));
        }));
        Assert.Equal(2.5f, Preferences.GetFloat("half"));
        Assert.False(Preferences.Has("odd"));

        static int ReadInt(string key) => Preferences.GetInt(key, -1);
    }

    [Fact]
    public void ANumberThatJsonCannotHoldLeavesTheOldValue()
    {
        File.Set("f", 1.5f);
        File.Set("f", float.NaN);
        Preferences.SetFloat("f", 1.5f);
        Preferences.SetFloat("f", float.PositiveInfinity);

        Assert.Equal((1.5f, 1.5f), (File.Get<float>("f"), Preferences.GetFloat("f")));
        Assert.Equal(2, TakeErrors().Length);
    }

    [Fact]
    public void SettingAndPeekingEveryFrameAllocatesNothing()
    {
        var crate = new Crate(1) { Slots = [1, 2], Stock = { [DayOfWeek.Monday] = 2 }, Inner = new Crate(2) };
        Type[] kinds = [typeof(int), typeof(Crate)];
        long allocated = 0;
        for (int frame = 0; frame < 10; frame++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            File.Set("crate", crate);
            File.Set("seconds", frame * 0.5f);
            File.Peek("crate", kinds);
            Preferences.SetInt("n", Preferences.GetInt("n"));
            // Overwritten in each round, so only the tenth counts and the earlier ones may
            // allocate while warming up. "seconds" changes each time, so a changed value is
            // covered as well.
            allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        }

        Assert.Equal(0, allocated);
        File.Set("crate", new Crate(3));
        // A Peek may reuse an object, but must not show the old crate after a new Set.
        Assert.Equal(3, Assert.IsType<Crate>(File.Peek("crate", kinds)).Secret);
    }

    private static int CountWarnings(Action action)
    {
        int count = 0;
        Log.Written += Count;
        action();
        Log.Written -= Count;
        return count;

        void Count(LogEntry entry) => count += entry.Level == LogLevel.Warning ? 1 : 0;
    }

    /// <summary>
    /// The empty primary constructor gives a way to build a Crate without a secret; the other
    /// constructor must chain to it.
    /// </summary>
    private sealed class Crate()
    {
        public DayOfWeek Day;
        public Vector3 Place;
        public List<int> Slots = [];
        public Dictionary<DayOfWeek, int> Stock = [];
        public Crate? Inner;

        [NonSerialized]
        public int Cache;

        private readonly int _secret;

        public Crate(int secret) : this() => _secret = secret;

        public string Label { get; init; } = "";

        public int Secret => _secret;
    }
}
