namespace GlintDash.Factory;

/// <summary>The stages that one unit has reached in its property table, kept in the save file.</summary>
public sealed class PropertyStages(UpgradablePropertySO table, string key, bool savesDefaults = true)
{
    /// <summary>One stage for each property, loaded at the first reading. Setting it saves.</summary>
    public List<int> All
    {
        get => field ??= Load();
        set
        {
            field = value;
            SaveFile.Main.Set(key, value);
        }
    }

    public float ValueOf(int property) => table.lstProperty[property].stageProperty[All[property] - 1];

    /// <summary>Copies the stages into the table and sends that to the upgrade panel.</summary>
    public void Display()
    {
        for (int i = 0; i < table.lstProperty.Count; i++)
        {
            table.lstProperty[i].stage = All[i];
        }

        Message.Send(MsgType.GAME_IDLE_PORPERTY_DISPLAY, table);
    }

    /// <summary>Takes the table's stages over if an upgrade message is about one of its items.</summary>
    public bool TryAdoptUpgrade(object? payload)
    {
        if (payload is not UpgradablePropertyItem item || !table.lstProperty.Contains(item))
        {
            return false;
        }

        All = table.lstProperty.ConvertAll(property => property.stage);
        return true;
    }

    private List<int> Load()
    {
        bool isSaved = SaveFile.Main.TryGet(key, out List<int>? saved);
        List<int> stages =
        [
            .. table.lstProperty.Select(
                (item, i) => Math.Clamp(saved?.ElementAtOrDefault(i) ?? 1, 1, item.stageProperty.Count)),
        ];
        if (isSaved && !stages.SequenceEqual(saved!))
        {
            Log.Warning($"@PropertyStages {key} does not fit its table; the nearest stages are used");
        }
        else if (!isSaved && savesDefaults)
        {
            SaveFile.Main.Set(key, stages);
        }

        return stages;
    }
}
