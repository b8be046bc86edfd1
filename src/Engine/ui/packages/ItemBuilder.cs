/*
 * Turns an item's XML into a tree of widgets. BuildRoot reads the controllers first, since page
 * rules look them up by name, then fills the tree, then reads the transitions, which look up
 * finished children. Fill recurses through the elements, and a tag that is no built-in kind starts
 * a whole Build of another item. _reading follows the element in hand, so that a fault can be
 * reported with its line.
 */
using System.Xml;
using System.Xml.Linq;

namespace GlintDash.Engine.UI;

/// <summary>
/// Builds the widgets of one package item. A fault in the layout is thrown with the item and line it is in.
/// </summary>
internal sealed class ItemBuilder
{
    private readonly PackageFile _item;
    private readonly Panel _root;
    private readonly WidgetAttributes _attributes;
    private readonly PageRules _pages;
    private XElement _reading;

    private ItemBuilder(PackageFile item, Panel? root)
    {
        // NewWidget reads _item, so this has to be set before the call below.
        _item = item;
        _reading = item.Xml;
        // Made from the root tag even when a root is given, to learn which class that root must
        // derive from.
        Widget plain = NewWidget(item.Xml.Name.LocalName);
        _root = root ?? (Panel)plain;
        if (!plain.GetType().IsInstanceOfType(_root))
        {
            throw new InvalidDataException($"{item.Address} needs a class derived from {plain.GetType().Name}.");
        }

        _attributes = new WidgetAttributes(item.Package);
        _pages = new PageRules(_root, _attributes);
    }

    public static Panel Build(PackageFile item, Panel? root = null)
    {
        Panel built = new ItemBuilder(item, root ?? UIPackages.NewBound(item)).BuildRoot();
        built.Construct(item.Xml);
        return built;
    }

    private static bool IsWidget(XElement element) =>
        element.Name.LocalName is not ("controller" or "transition" or "on");

    /// <summary>
    /// A size comes before what is placed within it, a style before its changes, a count after its item.
    /// </summary>
    private static int Turn(XAttribute attribute) => attribute.Name.LocalName switch
    {
        "box" or "at" or "size" or "inset" => 0,
        "count" => 3,
        string name => name.EndsWith("style", StringComparison.Ordinal) ? 1 : 2,
    };

    private static Controller ReadController(XElement element)
    {
        string[] pages = Values.Words(element.Required("pages"));
        // A lone number is a count: "3" makes three unnamed pages, which the layout then refers to
        // as 0, 1 and 2.
        if (pages is [string only] && int.TryParse(only, out int count))
        {
            pages = [.. Enumerable.Repeat("", count)];
        }

        var controller = new Controller(element.Required("name"), pages);
        controller.Page = controller.IndexOf(element.Text("page") ?? "0");
        return controller;
    }

    private Panel BuildRoot()
    {
        try
        {
            _root.Item = _item;
            _root.Name = _item.Name;
            _root.Controllers.AddRange(_item.Xml.Elements("controller").Select(ReadController));
            Fill(_root, _item.Xml);
            foreach (XElement transition in _item.Xml.Elements("transition"))
            {
                _reading = transition;
                _root.Transitions.Add(TransitionReader.Read(transition, _root));
            }

            return _root;
        }
        catch (Exception fault) when (fault is InvalidDataException or FormatException or ArgumentException)
        {
            // A fault in a nested item passes through here once for each enclosing item, so the
            // message lists the addresses from the outermost inwards.
            throw new InvalidDataException(
                $"{_item.Address}, line {((IXmlLineInfo)_reading).LineNumber}: {fault.Message}", fault);
        }
    }

    private void Fill(Widget widget, XElement element)
    {
        ILookup<bool, XAttribute> attributes = element.Attributes()
            .Where(attribute => attribute.Name.LocalName is not ("id" or "when"))
            .OrderBy(Turn)
            .ToLookup(attribute => Turn(attribute) == 0);
        // A child without any size or place attribute gets an inset of 0. The root of a nested
        // item has no parent while its own builder fills it, so it skips this there and meets it
        // here, with the attributes of the element that places it.
        if (widget.Parent is not null && !attributes.Contains(true))
        {
            _attributes.Set(widget, "inset", "0");
        }

        // These go before the children and the remaining attributes after them; the lookup keeps
        // the order of Turn within both groups.
        Set(widget, attributes[true]);
        foreach (XElement child in element.Elements().Where(IsWidget))
        {
            _reading = child;
            Panel parent = widget as Panel ?? throw new InvalidDataException($"<{element.Name}> cannot have children.");
            Fill(parent.Add(NewWidget(child.Name.LocalName)), child);
        }

        // Reading the children has moved this on, but a fault in the remaining attributes belongs
        // to this element.
        _reading = element;
        Set(widget, attributes[false]);
        (widget as ProgressBar)?.Refill();
        // Comes last, because an override takes the element's own attributes as already applied.
        _pages.Attach(widget, element);
    }

    private void Set(Widget widget, IEnumerable<XAttribute> attributes)
    {
        foreach (XAttribute attribute in attributes)
        {
            _attributes.Set(widget, attribute.Name.LocalName, attribute.Value);
        }
    }

    /// <summary>
    /// An XML name cannot hold a slash, so the tag shop.card asks for shop/card.
    /// </summary>
    private Widget NewWidget(string kind) => kind switch
    {
        "panel" or "group" => new Panel(),
        "button" => new Button(),
        "bar" => new ProgressBar(),
        "scroll" => new ScrollPanel(),
        "list" => new ListPanel(),
        "image" => new Picture(),
        "graph" => new Graph(),
        "text" => Styled(new Label()),
        "richtext" => Styled(new RichLabel()),
        "entry" => Styled(new TextEntry()),
        _ => Build(UIPackages.RequireItem(kind.Replace('.', '/'), _item.Package)),
    };

    private Label Styled(Label label)
    {
        label.Style = _item.Package.FindStyle("default") ?? label.Style;
        return label;
    }
}
