/*
 * Every property reads its file anew, so it can be polled while the game runs. Missing save data
 * mostly turns into a default such as 0, while Purse and LoggedErrors need their files to exist.
 */
using System.Text.Json.Nodes;

namespace GlintDash.Tests;

/// <summary>Reads a data folder from outside, as the running game leaves it.</summary>
internal sealed class StoredProgress(string folder)
{
    public int RunCounter => (int?)Read("preferences.json")?["cur_lv"] ?? 0;

    public bool HasSeenFactory => Saved("DoctorStage") is not null;

    public int MoneyPile => (int?)Saved("CollectDesk_Map_0") ?? 0;

    public int Purse => (int)Record("knapsack")["Money"]!;

    /// <summary>
    /// NaN is not less than any number, so a wait for a falling value goes on while the entry is
    /// missing.
    /// </summary>
    public float BuffSeconds => (float?)Saved("Buff_MoveSpeed") ?? float.NaN;

    /// <summary>How long ago the save file was written.</summary>
    public TimeSpan Age => DateTime.UtcNow - File.GetLastWriteTimeUtc(Path.Combine(folder, "save.json"));

    public string[] LoggedErrors =>
        [.. File.ReadLines(Path.Combine(folder, "game.log"))
            .Where(line => line.Contains("Error") || line.Contains("Exception"))];

    public int Carried(ProductType type) => (int?)Saved("Player_Knapsack")?[$"{(int)type}"] ?? 0;

    /// <summary>
    /// Records are JSON inside strings, two levels deep: the file, its idle_game_data text and the
    /// record's own text are each parsed in turn.
    /// </summary>
    private JsonNode Record(string key) =>
        JsonNode.Parse((string)JsonNode.Parse((string)Read("preferences.json")!["idle_game_data"]!)![key]!)!;

    private JsonNode? Saved(string key) => Read("save.json")?[key]?["value"];

    private JsonNode? Read(string name)
    {
        try
        {
            return JsonNode.Parse(File.ReadAllText(Path.Combine(folder, name)));
        }
        catch (FileNotFoundException)
        {
            return null;
        }
    }
}
