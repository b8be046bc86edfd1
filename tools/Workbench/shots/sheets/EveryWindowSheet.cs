using System.Reflection;
using GlintDash.UI;

namespace GlintDash.Workbench;

/// <summary>
/// Every registered window, opened over the laboratory with sample values, so that one added to the registry shows up
/// here without a line of its own. The other window sheets show them at the moments that matter.
/// </summary>
internal sealed class EveryWindowSheet() : WindowSheet("windows_every", columns: 6)
{
    protected override void Tour()
    {
        Preferences.SetInt(PrefsDef.CUR_LV, 8);
        Game.Boot();
        Game.Run(3);
        foreach (WindowId window in Enum.GetValues<WindowId>())
        {
            if (WindowManager.GetWindowInfo(window) is { } info && !WindowManager.IsOpened(window))
            {
                WindowManager.Open(window, SampleValues(info.windowType));
                Take($"{window}", 1.5f);
                WindowManager.Close(window);
                Game.Run(1);
            }
        }
    }

    /// <summary>A text for each text that the window's constructor asks for.</summary>
    private static object?[] SampleValues(Type window) =>
        [.. window.GetConstructors()[0].GetParameters().Select(parameter => parameter.ParameterType == typeof(string)
            ? GameText.TIPS_22
            : parameter.HasDefaultValue ? parameter.DefaultValue : null)];
}
