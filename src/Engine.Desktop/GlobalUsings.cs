global using GlintDash.Engine.Rendering;
