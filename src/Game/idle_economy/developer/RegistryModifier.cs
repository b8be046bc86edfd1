using System.Globalization;

namespace GlintDash.IdleEconomy;

/// <summary>A snapshot of the whole progress.</summary>
public sealed class GlintDashArchive
{
    /// <summary>The text of the save file.</summary>
    public string jsonSave = "";

    /// <summary>The text of the record store.</summary>
    public string jsonOrigin = "";
}

/// <summary>
/// Saves, restores and deletes a developer's snapshots of the progress, and reports each outcome in a toast.
/// </summary>
public static class RegistryModifier
{
    public const string ARECHIVE_KEY = "CheatArechive";
    public const int NoIndex = -1;

    /// <summary>Where a developer puts an archive file among the assets to hand it to others.</summary>
    public const string PreparedArchives = ARECHIVE_KEY + "/" + ARECHIVE_KEY;

    public static int ArchiveCount => SortedKeys.Count;

    private static SaveFile Store => SaveFile.Named(ARECHIVE_KEY);

    /// <summary>Sorted as text, so 10 comes before 2.</summary>
    private static List<string> SortedKeys =>
        [.. Store.Keys.Where(key => key.Contains(ARECHIVE_KEY, StringComparison.Ordinal))
            .Order(StringComparer.Ordinal)];

    public static void GetAllArchive([NotNull] ref List<GlintDashArchive>? list)
    {
        (list ??= []).Clear();
        list.AddRange(SortedKeys.Select(key => Store.Get(key, new GlintDashArchive())));
    }

    /// <summary>Without an index it takes the first free number from the count upward.</summary>
    public static void SaveArchive(int archiveIndex)
    {
        string key = archiveIndex == NoIndex
            ? Enumerable.Range(ArchiveCount, ArchiveCount + 1).Select(KeyOf).First(key => !Store.Has(key))
            : KeyOf(archiveIndex);

        // The record store lags behind the save file by up to a few seconds.
        IdleInfoManager.Inst.ModifiedRegistry();
        Store.Set(key, new GlintDashArchive
        {
            jsonSave = SaveFile.Main.Text,
            jsonOrigin = Preferences.GetString(PrefsDef.IDLE_GAME_DATA, "{}"),
        });
        WinTool.FlashTip($"已存档到:{key}");
    }

    /// <summary>Unlike saving and deleting, this goes by the archive's position, not by its number.</summary>
    public static void ReadArchive(int archiveIndex)
    {
        bool isRestored = false;
        string? key = SortedKeys.ElementAtOrDefault(archiveIndex);
        if (key is not null && Store.TryGet(key, out GlintDashArchive? archive))
        {
            IdleSceneReset.Around(() => isRestored = TryRestore(archive));
        }

        WinTool.FlashTip(isRestored ? $"加载存档:{key}成功" : "加载存档失败，存档不存在");
    }

    public static void DeleteArchive(int archiveIndex)
    {
        if (archiveIndex == NoIndex)
        {
            WinTool.FlashTip("未指定存档编号，删除失败");
            return;
        }

        string key = KeyOf(archiveIndex);
        WinTool.FlashTip(Store.Has(key) ? $"删除存档成功，存档:{key}已删除" : $"未找到存档:{key}删除");
        Store.Remove(key);
    }

    /// <summary>Replaces all archives with the prepared ones.</summary>
    public static void CoverCheatArechive()
    {
        bool isCovered = Resources.Load<string>(PreparedArchives) is { } text && Store.TryReplaceText(text);
        WinTool.FlashTip(isCovered ? "覆盖存档成功" : "覆盖存档失败，存档不存在或已损坏");
    }

    private static string KeyOf(int number) => string.Create(CultureInfo.InvariantCulture, $"{ARECHIVE_KEY}_{number}");

    private static bool TryRestore(GlintDashArchive archive)
    {
        if (!SaveFile.Main.TryReplaceText(archive.jsonSave))
        {
            return false;
        }

        GameData.PrefsSave(archive.jsonOrigin);
        CLog.Log(archive.jsonOrigin);
        Message.Send(MsgType.GAME_IDLE_READ_ARCHIVE);
        return true;
    }
}
