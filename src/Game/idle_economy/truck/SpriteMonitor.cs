/*
 * Splits a number into one sprite path per character, lets EditListPath add to the list, and has
 * the inherited CreateContainer build the row.
 */
using System.Globalization;

namespace GlintDash.IdleEconomy;

/// <summary>Writes a number as a row of digit sprites, behind a plus sign.</summary>
public class SpriteMonitor : SpriteCreate
{
    public virtual SceneObject VarietySprite(int number, string folder)
    {
        List<string> paths = ParseNumber(number, folder);
        EditListPath(paths, folder);
        return CreateContainer(paths, _childSpacing, _childSize);
    }

    protected virtual void EditListPath(List<string> paths, string folder) => paths.Insert(0, folder + "+");

    /// <summary>
    /// 120 with the folder "F/" gives F/1, F/2 and F/0; a negative number also gives F/-.
    /// </summary>
    protected virtual List<string> ParseNumber(int number, string folder) =>
        [.. number.ToString(CultureInfo.InvariantCulture).Select(character => folder + character)];
}
