namespace GlintDash.Engine.UI;

/// <summary>A stretch of a label in one style, or a picture among its words.</summary>
internal readonly record struct TextSpan(string Text, TextStyle Style, Art? Picture = null);
