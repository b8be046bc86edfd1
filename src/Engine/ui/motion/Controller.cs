namespace GlintDash.Engine.UI;

/// <summary>Switches an item between its pages: the layout says what shows, and how, on each.</summary>
public sealed class Controller(string name, IReadOnlyList<string> pageNames)
{
    public event Action? Changed;

    public string Name => name;

    public IReadOnlyList<string> PageNames => pageNames;

    /// <summary>On a page that the layout does not know, nothing that depends on a page shows.</summary>
    public int Page
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Changed?.Invoke();
            }
        }
    }

    /// <summary>Finds a page by its name or its number.</summary>
    public int IndexOf(string page)
    {
        int index = pageNames.ToList().IndexOf(page);
        return index >= 0 || (int.TryParse(page, out index) && index >= 0 && index < pageNames.Count)
            ? index
            : throw new InvalidDataException($"The controller \"{name}\" has no page \"{page}\".");
    }
}
