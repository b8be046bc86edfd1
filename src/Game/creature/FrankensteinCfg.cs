/*
 * Holds the creature templates, skins and door looks, and in OnCreate copies them into static
 * fields of the door, wrapper, skinner and hat code, which then need no reference to this
 * component. The two delegates stay bound to this instance and search its arrays anew at each
 * call. The door looks are handed over as they stand, so they must be set before OnCreate runs.
 */
using GlintDash.UI.Game;

namespace GlintDash.Creature;

/// <summary>
/// What both mode scenes know about creatures: the templates of parts and hats, the skins, the door looks.
/// </summary>
public sealed class FrankensteinCfg : Component
{
    public static FrankensteinCfg inst = null!;

    internal Template[] _arrAllParts = [];
    internal PartSkinData[] _arrAllSkins = [];
    internal DoorStyle _styleGood = null!;
    internal DoorStyle _styleBed = null!;
    internal DoorStyle _styleLock = null!;
    internal Template _obj4ChangePartUI = null!;
    internal Template[] _allAllHats = [];
    internal Material[] _arrStyleByPart = [];

    public Template? FetchPartPrefab(MergePartName name) => Named(_arrAllParts, name.ToString());

    public PartSkinData? FetchSkinData(MergePartName name) => Array.Find(_arrAllSkins, skin => skin.nameOfPart == name);

    public Template? FetchHatPrefab(FrankHat hat) => Named(_allAllHats, hat.ToString());

    protected override void OnCreate()
    {
        inst = this;
        FrankensteinPartDoor.styleGood = _styleGood;
        FrankensteinPartDoor.styleBed = _styleBed;
        FrankensteinPartDoor.styleLock = _styleLock;
        FrankensteinPartDoor.arrDoorByPart = _arrStyleByPart;
        UIFrankWrapper.prefShowPart = _obj4ChangePartUI;
        PuppetSkinner.fetchSkinData = FetchSkinData;
        PuppetHater.fetchHatPrefab = FetchHatPrefab;
    }

    /// <summary>
    /// Matches the exact name, case included, so a template must be named as its enum member is
    /// spelled; no match gives null.
    /// </summary>
    private static Template? Named(Template[] templates, string name) => Array.Find(templates, t => t.Name == name);
}
