namespace GlintDash.Engine.UI;

/// <summary>
/// The edges of a picture that do not stretch: left and top (near), right and bottom (far), in units and as shares of
/// the texture.
/// </summary>
internal readonly record struct Slicing(Vector2 Near, Vector2 Far, Vector2 NearShare, Vector2 FarShare);
