namespace GlintDash.Engine;

/// <summary>Hands a link, such as a store page or a mail, to whichever program deals with its kind.</summary>
public interface ILinkOpener
{
    /// <summary>Never throws: when nothing opens the link, a warning is logged.</summary>
    void Open(string link);
}

/// <summary>The opener of a headless world: it only remembers what it was asked.</summary>
public sealed class NoLinkOpener : ILinkOpener
{
    public string? LastLink { get; private set; }

    public void Open(string link) => LastLink = link;
}
