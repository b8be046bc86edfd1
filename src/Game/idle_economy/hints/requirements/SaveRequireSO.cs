namespace GlintDash.IdleEconomy;

/// <summary>A requirement on the value at a key path of the save file.</summary>
public class SaveRequireSO : GuideRequireSO
{
    internal override object? ReadValue(List<PlayData> lstData) => DataQueryer.GetSaveFinalValueObject(lstSelectKeys);
}
