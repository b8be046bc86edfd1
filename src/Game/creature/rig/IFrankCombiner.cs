namespace GlintDash.Creature;

/// <summary>A creature's body, as its controller sees it.</summary>
public interface IFrankCombiner
{
    /// <summary>Whether any of the parts is shown on this creature.</summary>
    bool HasBestMatch(MergePartName[]? parts);

    /// <summary>Puts the part on, in place of what its slot held.</summary>
    void AddPart(MergePartName name);

    void ChangeAnmSpeed(float speed);

    void ChangeAnm(BodyAnmType type);

    void Reset2Human();

    float sizeFactor { get; }

    /// <summary>The summed speed bonus of the skins it wears.</summary>
    float speedMulti { get; }
}
