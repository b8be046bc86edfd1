namespace GlintDash.IdleEconomy;

/// <summary>A requirement on the value at a key path of the save file.</summary>
public class SaveRequireSO : GuideRequireSO
{
    internal override object? ReadValue(List<PlayData> lstData)
    {
        object? value = DataQueryer.GetSaveFinalValueObject(lstSelectKeys, out DataQueryer.Misstep? misstep);
        if (misstep != null && IsFaultUntold())
        {
            Log.Warning(misstep.Value.ToString());
        }

        return value;
    }
}
