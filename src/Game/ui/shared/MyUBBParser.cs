namespace GlintDash.UI;

/// <summary>The game's rich-text markup: the toolkit's, and [br] to break a line.</summary>
public sealed class MyUBBParser : UbbParser
{
    public MyUBBParser() => Handlers["br"] = (isEnd, _) => isEnd ? "" : "<br>";
}
