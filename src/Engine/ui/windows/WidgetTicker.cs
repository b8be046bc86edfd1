namespace GlintDash.Engine.UI;

/// <summary>
/// Gives a tree of widgets its frame. They may add and remove each other meanwhile, and one that throws is logged.
/// </summary>
internal sealed class WidgetTicker
{
    private readonly List<Widget> _due = [];

    public void Tick(Panel top)
    {
        _due.Add(top);
        top.Collect(_due);
        foreach (Widget widget in _due)
        {
            try
            {
                if (widget.IsWithin(top))
                {
                    widget.Update(Clock.RealDelta);
                }
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }

        _due.Clear();
    }
}
