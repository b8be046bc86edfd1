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

    public float ValueOf(int property) => table.lstProperty[property].stageProperty[StageOf(property) - 1];

    /// <summary>Copies the stages into the table and sends that to the upgrade panel.</summary>
    public void Display()
    {
        for (int i = 0; i < table.lstProperty.Count; i++)
        {
            table.lstProperty[i].stage = StageOf(i);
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

    private int StageOf(int property) =>
        Math.Clamp(All.ElementAtOrDefault(property), 1, table.lstProperty[property].stageProperty.Count);

    private List<int> Load()
    {
        if (SaveFile.Main.TryGet(key, out List<int>? saved))
        {
            return saved;
        }

        List<int> fresh = table.lstProperty.ConvertAll(_ => 1);
        if (savesDefaults)
        {
            SaveFile.Main.Set(key, fresh);
        }

        return fresh;
    }
}
