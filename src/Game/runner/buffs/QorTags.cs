namespace GlintDash.Runner;

/// <summary>What runners and triggers recognise each other by; an object's tag is the name of its value.</summary>
public enum QorTags
{
    ZOOM_BUFF,
    PART_BUFF,
    PLAYER,
    AI,
    AB_ZOOM,
    ACC_BUFF,
    MONEY,
}
