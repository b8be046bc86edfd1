using GlintDash.Engine.Navigation;

namespace GlintDash.Workbench;

/// <summary>
/// All that a scripted player can do in the factory: push the joystick and click. It watches no video.
/// </summary>
internal sealed class Hands(HeadlessGame game)
{
    private const float Clearance = 0.45f;
    private const float Arrived = 0.3f;

    /// <summary>The buttons that get a window out of the way, free rewards first.</summary>
    private static readonly string[] WaysOut =
        ["btnAdDone", "btnNext", "btnGet", "btnNoThanks", "btnNothanks", "btnClose"];

    private readonly List<Vector3> _path = [];

    public static Doctor Doctor => Doctor.inst;

    /// <summary>The doctor can walk, and nothing lies over the place where the thumb rests.</summary>
    public static bool IsFree => Scenes.Active == SceneName.Idle && Doctor.canMove && !World.Current.IsSuspended
        && UIRoot.Current.WidgetAt(UIRoot.ScreenToRoot(Thumb)) is null;

    private static Vector2 Thumb => Device.Current.ScreenSize * new Vector2(0.5f, 0.62f);

    /// <summary>
    /// Walks there round whatever is in the way, or as near as it can get, unless the errand is done first.
    /// </summary>
    public void WalkTo(Vector3 goal, Func<bool>? isDone = null)
    {
        _path.Clear();
        for (float deadline = Clock.Time + 40; isDone?.Invoke() != true; game.Step())
        {
            if (!IsFree)
            {
                ClearScreen();
                _path.Clear();
            }

            Vector3 here = Doctor.Transform.Position;
            if ((_path.Count == 0 && !Survey().FindPath(here, goal, _path)) || Clock.Time > deadline)
            {
                throw new InvalidOperationException($"The doctor cannot get from {here} to {goal}.");
            }

            while (_path.Count > 0 && (_path[0] - here).Flat.Length() < Arrived)
            {
                _path.RemoveAt(0);
            }

            if (_path.Count == 0)
            {
                break;
            }

            Push((_path[0] - here).Flat.Normalized);
        }

        LetGo();
    }

    /// <summary>Stands still until the condition holds or the time is up.</summary>
    public void Wait(float seconds, Func<bool>? until = null)
    {
        for (float end = Clock.RealTime + seconds; Clock.RealTime < end && until?.Invoke() != true;)
        {
            game.Step();
        }
    }

    /// <summary>Waits and clicks until the doctor is free again.</summary>
    public void ClearScreen() => ClickThrough(() => IsFree);

    public void ClickThrough(Func<bool> isThrough)
    {
        LetGo();
        for (float deadline = Clock.RealTime + 60; !isThrough(); Wait(0.25f, isThrough))
        {
            if (Clock.RealTime > deadline)
            {
                throw new InvalidOperationException(
                    $"There is no way out of {UIRoot.Current.TopWindow?.GetType().Name}.");
            }

            Widget? button = FreeReward("btnGetSkin", "ctrlState")
                ?? FreeReward("btnReward", "ctrl")
                ?? WaysOut.Select(Button).FirstOrDefault(wayOut => wayOut is not null);
            if (button is not null)
            {
                Click(button);
            }
        }
    }

    public void Click(Widget widget) => game.Tap(widget.ScreenCentre);

    private static Widget? Button(string name) =>
        UIRoot.Current.Descendants().FindLast(widget => widget.Name == name && widget.IsShown && widget.CanBeTouched);

    private static Panel? FreeReward(string name, string controller) =>
        Button(name) is Panel button && button.FindController(controller)?.Page == UI.VideoOffer.FreePage
            ? button
            : null;

    private static WalkableArea Survey()
    {
        var area = new WalkableArea(Footprint.Around(Vector3.Zero, 80, 80), Clearance);
        foreach (Collider solid in Scenes.FindAll<Collider>().Where(each => each is { IsSolid: true, IsRunning: true }))
        {
            area.Block(Footprint.Around(solid.Bounds.Center, solid.Bounds.Size.X, solid.Bounds.Size.Z));
        }

        return area;
    }

    private void Push(Vector3 direction)
    {
        if (!Doctor._joystick.IsHeld)
        {
            LetGo();
            game.Press(Thumb);
        }

        Input.Feed.Move(Thumb + new Vector2(direction.X, direction.Z) * Joystick.Reach * UIRoot.PixelScale * 0.8f);
    }

    private void LetGo()
    {
        if (Input.IsTouching)
        {
            game.Lift();
        }
    }
}
