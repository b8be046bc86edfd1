namespace GlintDash.Content.Idle;

/// <summary>The tiles that the doctor stands on to buy something.</summary>
internal static class Pads
{
    /// <summary>Longer than it takes to walk across, so that passing costs nothing.</summary>
    private const float SettleSeconds = 0.45f;

    private const float PaymentSeconds = 0.02f;

    /// <summary>The doctor's own width comes on top.</summary>
    private const float SensedShare = 0.62f;

    /// <summary>A pay pad. It hides itself through its bar; others may hide it through its parent.</summary>
    public static Pad Pay(SceneObject parent, Plot plot, Texture? picture, Color color) =>
        Pay(parent, plot, picture, color, null);

    /// <summary>
    /// A pay pad that raises a level of what its picture shows, with the upgrade arrow beside it, as on the property
    /// pads: an arrow alone does not say what it upgrades.
    /// </summary>
    public static Pad Upgrade(SceneObject parent, Plot plot, Texture picture) =>
        Pay(parent, plot, picture, Palette.Blue, KitPictures.Icon("upgrade"));

    private static Pad Pay(SceneObject parent, Plot plot, Texture? picture, Color color, Texture? badge)
    {
        SceneObject holder = parent.At("Pad", plot);
        (SceneObject tile, SceneObject face, MeshRenderer look) = Tile(holder, plot, color);
        SpriteRenderer icon = badge is null
            ? face.Picture(picture, 0, 0.34f, 0.95f)
            : face.Picture(picture, -0.1f, 0.3f, 1.05f);
        SpriteRenderer? corner = badge is null ? null : Badge(face, badge);
        SpriteRenderer coin = face.Picture(KitPictures.Icon("coin"), -0.55f, -0.36f, 0.42f);
        TextRenderer price = face.Text(0.2f, -0.36f, 0.5f, maxWidth: 1.1f);
        ProgressBarSetting progress =
            tile.Add(new ProgressBarSetting { slider = face.Bar(-0.71f, 1.4f), valueText = price });
        Moods(tile, face, look, () => progress.shownValue, icon, corner, coin, price);
        PriceLift.Build(holder, plot, face, price, coin);
        TriggerTimingCallback trigger = tile.Add(new TriggerTimingCallback
        {
            _tagName = IdleLayers.DoctorTag,
            _stayTiming = SettleSeconds,
            _spacingTime = PaymentSeconds,
        });
        return new Pad(holder, progress, trigger, icon);
    }

    /// <summary>A pad that opens the upgrade panel of the doctor or a vehicle, with the price of its next stage.</summary>
    public static void Properties(
        SceneObject parent, Plot plot, Texture picture, SceneObject unit, UpgradablePropertySO table, string stagesKey)
    {
        SceneObject holder = parent.At("PropertyPad", plot);
        (SceneObject tile, SceneObject face, MeshRenderer look) = Tile(holder, plot, Palette.Orange);
        SpriteRenderer shown = face.Picture(picture, -0.1f, 0.3f, 1.05f);
        SpriteRenderer arrow = Badge(face, KitPictures.Icon("upgrade"));
        PropertyPrice price = tile.Add(new PropertyPrice(table, stagesKey)
        {
            _coin = face.Picture(KitPictures.Icon("coin"), -0.55f, PropertyPrice.PriceY, 0.42f),
            _price = face.Text(PropertyPrice.PriceX, PropertyPrice.PriceY, 0.5f, maxWidth: 1.1f),
        });
        Moods(tile, face, look, () => price.Price, shown, arrow, price._coin, price._price);
        PriceLift.Build(holder, plot, face, price._price, price._coin);
        tile.Add(
            new IncreaseAdButton { _sendObject = unit, _timer = tile.Timer(0.6f), _slider = face.Bar(-0.71f, 1.4f) });
    }

    public static UpgradedSystem Conveyor(SceneObject owner, UpgradedConfig prices, Pad? unlock, Pad? upgrade) =>
        owner.Add(new UpgradedSystem
        {
            _config = prices,
            _unlockProgress = unlock?.Progress,
            _unlockTrigger = unlock?.Trigger,
            _upgradeProgress = upgrade?.Progress,
            _upgradeTrigger = upgrade?.Trigger,
        });

    public static EscalateSystem Staged(SceneObject owner, EscalateSO prices, Pad? unlock, Pad? upgrade) =>
        owner.Add(new EscalateSystem
        {
            info = prices,
            _unlockProgress = unlock?.Progress,
            _unlockTrigger = unlock?.Trigger,
            _upgradeProgress = upgrade?.Progress,
            _upgradeTrigger = upgrade?.Trigger,
        });

    /// <summary>A small picture at the right of a pad's main one, which says what the pad does to it.</summary>
    public static SpriteRenderer Badge(SceneObject face, Texture picture)
    {
        SpriteRenderer badge = face.Picture(picture, 0.48f, 0.08f, 0.56f);
        badge.Transform.SetLocalZ(-0.04f);
        return badge;
    }

    private static (SceneObject Tile, SceneObject Face, MeshRenderer Look) Tile(
        SceneObject holder, Plot plot, Color color)
    {
        SceneObject tile = holder.Child("Tile").Sensing(plot.Width * SensedShare, plot.Depth * SensedShare);
        MeshRenderer look = tile.Show(FurnitureModel.Pad(plot, color));
        look.CastsShadow = false;
        tile.KeepWhole(plot, 0.1f);
        SceneObject face = tile.Child("Face", Vector3.Up * 0.08f, Signs.FacingUp);
        face.Transform.LocalScale = new Vector3(plot.Width / YardPlan.PadSide);
        return (tile, face, look);
    }

    /// <summary>Dims the pad while the purse is short of its price, with a lock in its corner.</summary>
    private static void Moods(
        SceneObject tile, SceneObject face, MeshRenderer look, Func<int?> price, params Renderer?[] dimmed)
    {
        SpriteRenderer padlock = face.Picture(KitPictures.Icon("lock"), 0.66f, 0.62f, 0.46f);
        padlock.Transform.SetLocalZ(-0.05f);
        padlock.IsEnabled = false;
        tile.Add(new PadMood
        {
            _price = price,
            _tile = look,
            _faces = [.. dimmed.OfType<Renderer>()],
            _face = face.Transform,
            _lock = padlock,
        });
    }
}

internal sealed record Pad(
    SceneObject Holder, ProgressBarSetting Progress, TriggerTimingCallback Trigger, SpriteRenderer Icon)
{
    private const float CaptionWidth = 2.6f;

    /// <summary>
    /// A line of text on the floor just south of the pad, which comes and goes with it. The picture keeps it whole
    /// with the pad: it is wider.
    /// </summary>
    public TextRenderer Caption()
    {
        if (Progress.Object.GetInChildren<FrameMark>(includeInactive: true) is { } mark)
        {
            (mark._width, mark._depth) = (Math.Max(mark._width, CaptionWidth), mark._depth + 1);
        }

        return Progress.tipText =
            Icon.Transform.Parent!.Object.Text(0, -1.28f, 0.48f, maxWidth: CaptionWidth);
    }
}
