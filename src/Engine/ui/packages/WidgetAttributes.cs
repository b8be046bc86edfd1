/*
 * Turns one name and value from layout markup into a change on a widget. Set offers the pair to
 * the placement names first, then to the names shared by all widgets, then to a setter chosen by
 * the widget's class; a setter answers false to pass a name on, and a name that nothing takes is
 * an error. Panels hand dotted names down to their children by calling Set again. Each attribute
 * acts at once on the widget as it stands, so their order can matter.
 */
using GlintDash.Engine.Rendering;

namespace GlintDash.Engine.UI;

/// <summary>What each attribute of a layout does to a widget. Names in values are looked up from one package.</summary>
internal sealed class WidgetAttributes(Package package)
{
    public void Set(Widget widget, string name, string value)
    {
        // The chain stops at the first taker, so a panel's controller that shares a name with a
        // placement or common attribute cannot be reached from here. The list arm does its work
        // inside its guard: a name that SetList refuses goes on to the arms below.
        bool isKnown = SetPlace(widget, name, value) || SetCommon(widget, name, value) || widget switch
        {
            Picture picture => SetPicture(picture, name, value),
            Graph graph => SetGraph(graph, name, value),
            Label label => SetLabel(label, name, value),
            ListPanel list when SetList(list, name, value) => true,
            Panel panel => SetPanel(panel, name, value),
            _ => false,
        };
        if (!isKnown)
        {
            throw new InvalidDataException($"A {widget.GetType().Name} has no attribute \"{name}\".");
        }
    }

    private static bool SetPlace(Widget widget, string name, string value)
    {
        switch (name)
        {
            // "10 20 300 40" gives the position (10, 20) and the size (300, 40); a mere pair would
            // serve as both.
            case "box":
                (widget.Position, widget.Size) = Values.Edges(value);
                widget.Anchor = Vector2.Zero;
                break;
            // Shares Position and Anchor with "box", so the later of the two attributes wins. The
            // size is left alone.
            case "at":
                widget.Position = Values.Pair(value);
                widget.Anchor = new Vector2(0.5f);
                break;
            case "inset":
                (Vector2 near, Vector2 far) = Values.Edges(value);
                // The parent's size is read now, so the widget must already have a parent, and
                // that parent its size. In a parent of 200 by 100, "10 20" insets both ends alike
                // and leaves 180 by 60 at (10, 20).
                widget.Size = widget.Parent!.Size - near - far;
                widget.TopLeft = near;
                widget.Pin = Pin.Width | Pin.Height;
                break;
            case "size": widget.Size = Values.Pair(value); break;
            // Pins are flags: "width height" sets both.
            case "pin": widget.Pin = Values.Choice<Pin>(value); break;
            default: return false;
        }

        return true;
    }

    private bool SetCommon(Widget widget, string name, string value)
    {
        switch (name)
        {
            case "name": widget.Name = value; break;
            case "data": widget.Data = value; break;
            case "alpha": widget.Alpha = Values.Number(value); break;
            case "scale": widget.Scale = Values.Pair(value); break;
            case "rotation": widget.Rotation = Values.Number(value); break;
            case "pivot": widget.Pivot = Values.Pair(value); break;
            case "tint": widget.Tint = package.Color(value); break;
            // bool.Parse takes only true or false, in any case; "1" throws.
            case "visible": widget.Visible = bool.Parse(value); break;
            case "touchable": widget.Touchable = bool.Parse(value); break;
            case "grayed": widget.Grayed = bool.Parse(value); break;
            case "solid": widget.Solid = bool.Parse(value); break;
            default: return false;
        }

        return true;
    }

    private bool SetPicture(Picture picture, string name, string value)
    {
        switch (name)
        {
            case "src":
                // An empty value clears the art, while a name that leads to no art throws.
                picture.Art = value.Length == 0 ? null : UIPackages.RequireArt(value, package);
                // The art gives its size only to a picture that has none yet. A size set earlier
                // stays, and so does the size taken from a first art when a second "src" replaces
                // it.
                picture.Size = picture.Size == Vector2.Zero ? picture.Art?.Size ?? default : picture.Size;
                break;
            case "texture":
                picture.Texture = Resources.Load<Texture>(value)
                    ?? throw new InvalidDataException($"There is no texture \"{value}\".");
                break;
            case "fit": picture.Fit = Values.Choice<PictureFit>(value); break;
            case "fill": picture.Fill = Values.Choice<PictureFill>(value); break;
            case "amount": picture.FillAmount = Values.Number(value); break;
            default: return false;
        }

        return true;
    }

    private bool SetGraph(Graph graph, string name, string value)
    {
        switch (name)
        {
            case "color": (graph.Color, graph.BottomColor) = package.Shading(value); break;
            case "corner": graph.Corner = Values.Number(value); break;
            case "outline": graph.Outline = Values.Number(value); break;
            case "outlineColor": graph.OutlineColor = package.Color(value); break;
            default: return false;
        }

        return true;
    }

    private bool SetLabel(Label label, string name, string value)
    {
        // Whatever is not the text counts as a style attribute and goes to Restyle, so Set never
        // raises its own error for a label. SetLayoutText is used because the Text setter would
        // mark the text as not to be translated.
        if (name == "text")
        {
            label.SetLayoutText(value);
        }
        else
        {
            label.Style = package.Restyle(label.Style, name, value);
        }

        return true;
    }

    private bool SetList(ListPanel list, string name, string value)
    {
        switch (name)
        {
            // Resolving the item here makes a wrong name fail while the layout is read, and the
            // stored address no longer depends on which package the name came from.
            case "item": list.ItemAddress = UIPackages.RequireItem(value, package).Address; break;
            // The cast drops any fraction: "2.9" gives 2 lanes.
            case "lanes": list.Lanes = (int)Values.Number(value); break;
            case "gap": list.Gap = Values.Pair(value); break;
            case "padding": list.Padding = Values.Pair(value); break;
            case "centred": list.IsCentred = bool.Parse(value); break;
            case "virtual": list.IsVirtual = bool.Parse(value); break;
            case "count": list.ItemCount = (int)Values.Number(value); break;
            default: return false;
        }

        return true;
    }

    private bool SetPanel(Panel panel, string name, string value)
    {
        switch (name)
        {
            case "clip": panel.Clips = bool.Parse(value); break;
            // "title" and "icon" are short for an attribute of a child with that name, and go
            // round again to reach the dotted case below.
            case "title": return SetPanel(panel, "title.text", value);
            case "icon": return SetPanel(panel, "icon.src", value);
            // On a panel that is no progress bar the guard fails, and "value" may still name a
            // controller.
            case "value" when panel is ProgressBar bar: bar.Value = Values.Number(value); break;
            case "max" when panel is ProgressBar bar: bar.Max = Values.Number(value); break;
            case "direction" when panel is ScrollPanel scroll:
                scroll.Direction = Values.Choice<ScrollDirection>(value);
                break;
            // Controllers are tried before children, with the whole name, dots included.
            case var _ when panel.FindController(name) is { } controller:
                controller.Page = controller.IndexOf(value);
                break;
            // Only the first dot splits: "row.icon.src" hands "icon.src" to the child "row", which
            // may split it again. If the child refuses the rest, Set throws, naming the child's
            // class.
            case var _ when name.Split('.', 2) is [string childName, string rest] && panel.Find(childName) is { } child:
                Set(child, rest, value);
                break;
            default: return false;
        }

        return true;
    }
}
