/*
 * Gives UI tests a way to write layouts as XML, show them in the root panel and touch them. Show
 * defines its children as the item "Main" and adds it to the root, while Drag and Tap feed the
 * pointer in root units.
 */
namespace GlintDash.Tests;

/// <summary>A world whose package "Test" holds the items that the test writes. A UI unit is one screen pixel.</summary>
public abstract class LayoutTest : WorldTest
{
    private readonly Dictionary<string, string> _items = [];

    protected LayoutTest() => Device.Current.ScreenSize = UIRoot.DesignSize;

    protected void Define(string name, string xml)
    {
        _items[$"UI/Test/{name}.xml"] = xml;
        Resources.Register($"UI/Test/{name}.xml", () => xml);
        // Loads all names defined so far, so an item defined before Show stays in the package
        // beside "Main".
        UIPackages.Load("UI/Test", _items.Keys);
    }

    protected Panel Show(string children)
    {
        Define("Main", $"<panel size='640 1136'>{children}</panel>");
        return UIRoot.Current.Add(UIPackages.Create("Test", "Main"));
    }

    /// <summary>
    /// Each step gives press, move and lift a frame of their own.
    /// </summary>
    protected void Drag(Vector2 from, Vector2 to)
    {
        Input.Feed.Press(UIRoot.RootToScreen(from));
        Step();
        Input.Feed.Move(UIRoot.RootToScreen(to));
        Step();
        Input.Feed.Lift(UIRoot.RootToScreen(to));
        Step();
    }

    protected void Tap(float x, float y) => Drag(new Vector2(x, y), new Vector2(x, y));
}
