namespace GlintDash.Creature;

/// <summary>Puts a creature's skins on its parts, and sums the speed that the worn ones give.</summary>
public class PuppetSkinner : Component
{
    public static Func<MergePartName, PartSkinData?>? fetchSkinData;

    private readonly List<PartBase> _lstPartAdd = [];
    private List<MergePartName> _lstSkinedPart = [];
    private float _speedMulti;

    public float speedMulti => _speedMulti;

    public void InitSkinInfo(List<MergePartName> skins) => _lstSkinedPart = skins;

    /// <summary>Textures a part that has just been made; it keeps the skin for life.</summary>
    public void SkinPart(PartBase part)
    {
        if (SkinOf(part) is not { } skin)
        {
            return;
        }

        List<Renderer> renderers = part.Object.GetAllInChildren<Renderer>(includeInactive: true);
        foreach (Renderer renderer in skin.nameOfPart == MergePartName.Turtle_Shell ? renderers : renderers.Take(1))
        {
            renderer.OwnMaterial.Texture = skin.texSkin;
        }
    }

    public void AddPart(PartBase part)
    {
        if (SkinOf(part) is { } skin && _lstPartAdd.AddSole(part))
        {
            _speedMulti += skin.speedMulti;
        }
    }

    public void RemovePart(PartBase? part)
    {
        // Whatever the list says now: what was counted is taken back.
        if (part is not null && _lstPartAdd.Remove(part) && DataOf(part) is { } skin)
        {
            _speedMulti = Math.Max(_speedMulti - skin.speedMulti, 0);
        }
    }

    /// <summary>The part's skin, if the player has it on that part.</summary>
    private PartSkinData? SkinOf(PartBase part) =>
        NameOf(part) is { } name && _lstSkinedPart.Contains(name) ? fetchSkinData?.Invoke(name) : null;

    private static PartSkinData? DataOf(PartBase part) => NameOf(part) is { } name ? fetchSkinData?.Invoke(name) : null;

    private static MergePartName? NameOf(PartBase part) =>
        Enum.TryParse(part.Object.Name, out MergePartName name) ? name : null;
}
