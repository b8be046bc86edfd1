/*
 * Holds the names by which scenes are loaded and recognised as active.
 */
namespace GlintDash.Framework;

/// <summary>The game's three scenes.</summary>
public static class SceneName
{
    public const string Preload = "Preload";
    public const string Runner = "StraightRacing";
    public const string Idle = "IdleGame";
}
