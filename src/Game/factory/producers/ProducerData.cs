namespace GlintDash.Factory;

/// <summary>The saved goods of one recipe station.</summary>
public sealed class ProducerData
{
    /// <summary>In the input store.</summary>
    public int stuffCount;

    /// <summary>In the output store.</summary>
    public int productCount;

    /// <summary>The belt's taken slots.</summary>
    public List<int> lstBeltProduct = [];

    /// <summary>Products still to be made of stuff that is already consumed.</summary>
    public int waitCount;
    public float currentTime;

    /// <summary>The saved record. A missing or foreign value is replaced by a fresh one.</summary>
    public static ProducerData Read(string id)
    {
        if (!SaveFile.Main.TryGet(id, out ProducerData? data))
        {
            Save(id, data = new ProducerData());
        }

        return data;
    }

    public static void Save(string? id, ProducerData? data)
    {
        if (!string.IsNullOrEmpty(id) && data is not null)
        {
            SaveFile.Main.Set(id, data);
        }
    }
}
