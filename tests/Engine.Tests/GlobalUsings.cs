global using GlintDash.Engine;
global using GlintDash.Engine.Physics;
global using GlintDash.Engine.Pooling;
global using GlintDash.Engine.Rendering;
global using GlintDash.Engine.Tweening;
global using GlintDash.Engine.UI;
