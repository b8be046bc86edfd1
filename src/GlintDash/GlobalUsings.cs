global using GlintDash.Engine;
global using GlintDash.Engine.Desktop;
