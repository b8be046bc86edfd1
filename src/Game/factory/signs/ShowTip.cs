/*
 * Sets a renderer's text, turning counts into text through TransUnit first; without a renderer,
 * nothing happens.
 */
namespace GlintDash.Factory;

/// <summary>A label in the world.</summary>
public sealed class ShowTip : Component
{
    public TextRenderer? tipText;

    public void SetTipText(string text) => tipText?.Text = text;

    public void SetTipText(int count) => SetTipText(HandyTools.TransUnit(count, 3));
}
