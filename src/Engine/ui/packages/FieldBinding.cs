using System.Reflection;

namespace GlintDash.Engine.UI;

/// <summary>Ties a view class's public fields to the children, controllers and transitions of the same names.</summary>
public static class FieldBinding
{
    /// <summary>The names of the fields for which the layout has nothing of the right kind.</summary>
    public static IEnumerable<string> Unbound(Panel view) =>
        FieldsOf(view).Where(field => field.GetValue(view) is null).Select(field => field.Name);

    internal static void Fill(Panel view)
    {
        foreach (FieldInfo field in FieldsOf(view))
        {
            object? part = field.FieldType == typeof(Controller) ? view.FindController(field.Name)
                : field.FieldType == typeof(Transition) ? view.FindTransition(field.Name)
                : view.Find(field.Name);
            if (field.FieldType.IsInstanceOfType(part))
            {
                field.SetValue(view, part);
            }
        }
    }

    private static IEnumerable<FieldInfo> FieldsOf(Panel view) =>
        view.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance).Where(field =>
            field.FieldType.IsAssignableTo(typeof(Widget))
            || field.FieldType == typeof(Controller)
            || field.FieldType == typeof(Transition));
}
