/*
 * Reads conditions such as tab:0,2 and evaluates them again whenever a controller they name
 * changes page. A "when" takes the widget off the page, while "on" children override attributes.
 * Attach must run after the item's controllers exist, because ReadTerm looks them up, and after
 * the element's own attributes are set, because Override assumes they are in place.
 */
using System.Xml.Linq;

namespace GlintDash.Engine.UI;

/// <summary>Makes a widget follow its item's controllers, as its "when" and its "on" children say.</summary>
internal sealed class PageRules(Panel item, WidgetAttributes attributes)
{
    /// <summary>What an overridden attribute goes back to when the element itself does not give it.</summary>
    private static readonly Dictionary<string, string> Defaults = new()
    {
        ["alpha"] = "1",
        ["scale"] = "1",
        ["rotation"] = "0",
        ["tint"] = "#fff",
        ["grayed"] = "false",
        ["visible"] = "true",
        ["touchable"] = "true",
        ["text"] = "",
        ["src"] = "",
        ["inset"] = "0",
    };

    public void Attach(Widget widget, XElement element)
    {
        if (element.Text("when") is { } when)
        {
            Condition condition = Read(when);
            Follow([condition], () => widget.IsOffPage = !condition.Holds);
        }

        IEnumerable<XAttribute> overrides = element.Elements("on").Attributes().Where(each => each.Name != "when");
        // The cases of one attribute share one override, in document order, so that a later "on"
        // beats an earlier one.
        foreach (IGrouping<string, XAttribute> attribute in overrides.GroupBy(each => each.Name.LocalName))
        {
            // Null when neither the element nor Defaults gives a value; the attribute then keeps
            // what the last case set.
            string? usual = element.Text(attribute.Key) ?? Defaults.GetValueOrDefault(attribute.Key);
            Override(widget, attribute.Key, usual,
                [.. attribute.Select(each => (Read(each.Parent!.Required("when")), each.Value))]);
        }
    }

    private static void Follow(IEnumerable<Condition> conditions, Action refresh)
    {
        refresh();
        IEnumerable<Controller> controllers = conditions.SelectMany(each => each.Terms, (_, term) => term.Controller);
        foreach (Controller controller in controllers.Distinct())
        {
            controller.Changed += refresh;
        }
    }

    /// <summary>The last case that holds wins. With none and no usual value, the attribute stays as it is.</summary>
    private void Override(Widget widget, string name, string? usual, (Condition Condition, string Value)[] cases)
    {
        string? applied = usual;
        Follow(cases.Select(each => each.Condition), () =>
        {
            string? value = cases.LastOrDefault(each => each.Condition.Holds).Value ?? usual;
            // Set only when the outcome changes, so a value that code has put there survives a
            // page change with the same outcome. With a usual alpha of 1 and 0.5 on page 1, pages
            // 0, 1, 0 set nothing, 0.5, then 1.
            if (value != applied && value is not null)
            {
                attributes.Set(widget, name, value);
            }

            applied = value;
        });
    }

    private Condition Read(string text) => new([.. Values.Words(text).Select(ReadTerm)]);

    private Term ReadTerm(string text) =>
        text.Split(':') is [string name, string pages] && item.FindController(name) is { } controller
        ? new Term(controller, [.. pages.Split(',').Select(controller.IndexOf)])
        : throw new InvalidDataException($"\"{text}\" names no controller and pages.");

    private sealed record Term(Controller Controller, int[] Pages);

    private sealed record Condition(Term[] Terms)
    {
        /// <summary>
        /// One listed page is enough for a term, but all terms must hold; without terms the
        /// condition holds.
        /// </summary>
        public bool Holds => Array.TrueForAll(Terms, term => term.Pages.Contains(term.Controller.Page));
    }
}
