namespace GlintDash.Framework;

/// <summary>An object that outlives every scene, for a developer to hang experiments on.</summary>
public sealed class GameTestUtlis : BasicManager<GameTestUtlis>;
