using GlintDash.UI.Preload;

namespace GlintDash.UI;

/// <summary>A coloured burst on top of a window, in one call. It clears itself away.</summary>
public static class WinTopPerfabEffectWrapper
{
    public static void Play(Window? window, Vector2 rootPosition, Template template, float durSec, Color color)
    {
        if (window is null)
        {
            return;
        }

        UIPrefabEffectWrapper holder = window.Add(UIPrefabEffectWrapper.CreateInstance());
        holder.TopLeft = window.RootToLocal(rootPosition) - holder.Size / 2;
        holder._autoDispose = true;
        holder.Play(template, onEnd: null, durSec);
        holder.GetComponentFromNative<ParticleEmitter>()?.Colors = [color];
    }
}
