global using GlintDash.Engine.Physics;
global using GlintDash.Engine.Rendering;
global using GlintDash.Engine;
