/*
 * Shows a hat's model and its standing, and acts on a click accordingly. Rows enrol themselves in
 * a static list when constructed and leave it on Dispose, so the hat window can refresh them
 * together through OnUpdateState and OnVideoStateChange. Init sets the hat and derives the
 * standing and the model; a later unlock or change of hat needs just UpdateState.
 */
using GlintDash.UI.Preload;

namespace GlintDash.UI.Game;

/// <summary>One hat of the list. A click does what its state suggests: explains, unlocks or puts it on.</summary>
public sealed class UIHatItems : Button
{
    public const string URL = "ui://Game/HatItems";

    private static readonly Vector2 StandSize = new(0.26f);
    private static readonly List<UIHatItems> _lstHats = [];
    private static int _videoPage;

    public Controller ctrlState = null!;
    public UIPrefabEffectWrapper holderHat = null!;
    public UIHatVideoGet comAd = null!;
    public Picture imgBare = null!;

    private FrankHat _hat;

    /// <summary>
    /// The values are page numbers of ctrlState, so their order must match its pages.
    /// </summary>
    private enum Standing
    {
        NotForSale,
        Locked,
        Owned,
        Worn,
    }

    private Standing State
    {
        get => (Standing)ctrlState.Page;
        set => ctrlState.Page = (int)value;
    }

    /// <summary>
    /// Worn is tested first, because a worn hat that is also unlocked would otherwise come out as
    /// Owned.
    /// </summary>
    private Standing Ownership => _hat == FrankSkinModel.inst.hatWare ? Standing.Worn
        : FrankSkinModel.inst.HasUnlockHat(_hat) ? Standing.Owned
        : Standing.Locked;

    public static UIHatItems CreateInstance() => UIPackages.Create<UIHatItems>(URL);

    public static void OnVideoStateChange(bool hasVideo)
    {
        _videoPage = hasVideo ? VideoOffer.ReadyPage : VideoOffer.LoadingPage;
        _lstHats.ForEach(static row => row.comAd.ctrlState.Page = _videoPage);
    }

    public static void OnUpdateState() => _lstHats.ForEach(static row => row.UpdateState());

    public void Init(FrankHat hat)
    {
        _hat = hat;
        InitState();
    }

    public void InitState()
    {
        bool isForSale = FrankSkinUtils.CanHat4Sale(_hat);
        State = isForSale ? Ownership : Standing.NotForSale;
        imgBare.Visible = _hat == FrankHat.NONE;
        ShowModel(isForSale ? PuppetHater.fetchHatPrefab?.Invoke(_hat) : null);
    }

    /// <summary>
    /// NotForSale stays until InitState runs again; the other three are worked out afresh.
    /// </summary>
    public void UpdateState() => State = State == Standing.NotForSale ? State : Ownership;

    public override void Dispose()
    {
        _lstHats.Remove(this);
        base.Dispose();
    }

    protected override void ConstructFromResource()
    {
        _lstHats.AddSole(this);
        comAd.ctrlState.Page = _videoPage;
        // Must be set before a model is shown, since the wrapper gives out separate materials at
        // that moment.
        holderHat.cloneMat = true;
        Clicked += _ => OnClick();
    }

    private void ShowModel(Template? template)
    {
        // A model whose name matches the template's is left in place, so a repeated InitState for
        // the same hat doesn't spawn it again.
        if (template is null)
        {
            holderHat.Stop(hide: true);
        }
        else if (holderHat.FetchNativeObject()?.Name != template.Name)
        {
            SceneObject model = template.Spawn();
            holderHat.ShowNativeObj(model, StandSize);
            model.Transform.SetLocalY(-20);
            model.Transform.LocalAngles = new Vector3(15, 180, 0);
        }
    }

    private void OnClick()
    {
        // Worn has no case, so clicking the hat already on does nothing.
        switch (State)
        {
            case Standing.NotForSale:
                WinTool.FlashTip(GameText.TIPS_1);
                break;
            case Standing.Locked:
                HatWindow.inst?.OnGetHatClick(_hat);
                break;
            case Standing.Owned:
                FrankSkinModel.inst.WareHat(_hat);
                break;
        }
    }
}
