/*
 * Builds the line that turns genes into white and returns the storage of the tray where the white
 * ends up. Genes enter the gene box, and three links follow, each a machine with a belt that leads
 * to the next place. A link draws from the object before it, first the gene store and then the
 * previous belt, so the links are made in the order of flow. An AutomaticStorage joins the last
 * belt to the tray, and WhiteProducer receives the producers, belts, animators and both end
 * storages.
 */
namespace GlintDash.Content.Idle;

/// <summary>The gene box, and the three machines and belts that turn its genes into white.</summary>
internal static class WhiteChain
{
    /// <summary>From a machine's centre to where a belt meets it.</summary>
    private const float Port = 0.9f;

    public static Storage Build(SceneObject root)
    {
        (StealthUnlimitedStorage genes, ShowTip stock) = GeneBox(root.At("GeneBox", RecipePlan.GeneBox));
        Storage whites = root.Outlet(RecipePlan.WhiteTray, Palette.Lilac, layers: 2);
        Vector3 unloading = RecipePlan.WhiteTray.Centre + Vector3.Forward * 0.4f;

        // Each link needs the belt of the one before as its source, so these three calls can't be
        // reordered.
        var cyan = Link(root, new(Goods.Gene, Goods.Cyan), genes.Object, RecipePlan.CyanMachine,
            RecipePlan.PurpleMachine, ChainModel.Mixer);
        var purple = Link(root, new(Goods.Cyan, Goods.Purple), cyan.Belt.Object, RecipePlan.PurpleMachine,
            RecipePlan.WhiteMachine, ChainModel.Spinner);
        // Taking X from the machine keeps the last belt parallel to the Z axis, even if the tray's
        // centre lies to one side.
        var white = Link(root, new(Goods.Purple, Goods.White), purple.Belt.Object, RecipePlan.WhiteMachine,
            unloading with { X = RecipePlan.WhiteMachine.X }, ChainModel.Press);
        root.Add(new AutomaticStorage
        {
            _withDrawObj = white.Belt.Object,
            _depositObj = whites.Object,
            _moveParam = new(0.2f),
        });
        // The products are listed from raw to finished, in the same order as the links.
        root.Add(new WhiteProducer
        {
            _tip = stock,
            _lstProductSO = [Goods.Gene, Goods.Cyan, Goods.Purple, Goods.White],
            _unlimitedStorage = genes,
            _cyanProducer = cyan.Producer,
            _cyanBelt = cyan.Belt,
            _cyanAnimator = cyan.Animator,
            _purpleProducer = purple.Producer,
            _purpleBelt = purple.Belt,
            _purpleAnimator = purple.Animator,
            _whiteProducer = white.Producer,
            _whiteBelt = white.Belt,
            _whiteAnimator = white.Animator,
            _whiteStorage = whites,
        });
        return whites;
    }

    /// <summary>A machine, and the belt that takes its product on to the next place.</summary>
    private static (Producer Producer, Belt Belt, Animator Animator) Link(
        SceneObject root, FormulaSO formula, SceneObject source, Vector3 place, Vector3 next,
        Func<SceneObject, Animator> model)
    {
        // Pulls both ends of the belt in from the machines' centres. With places 5 apart the belt
        // runs from 0.9 to 4.1, so neighbours have to stand more than 1.8 apart.
        Vector3 port = (next - place).Normalized * Port;
        // The belt comes before the machine because the producer is given it as the place for its
        // output.
        Belt belt = root.Belt(place + port, next - port, formula.product);
        SceneObject machine = root.At($"{formula.product.type}", place);
        machine.Shadow(1.8f, 1.8f);
        machine.KeepWhole(1.8f, 1.8f, 2);
        return (machine.Producer(formula, RecipeEconomy.ChainSeconds, source, belt.Object), belt,
            model(machine.Child("Model")));
    }

    /// <summary>
    /// The store sits on the mouth, and the drop zone is given that same object.
    /// </summary>
    private static (StealthUnlimitedStorage Genes, ShowTip Stock) GeneBox(SceneObject box)
    {
        box.Block(RecipePlan.GeneBox);
        box.Shadow(RecipePlan.GeneBox);
        box.KeepWhole(RecipePlan.GeneBox, 2.4f);
        SceneObject mouth = box.Child("Mouth", GeneMachineModel.Mouth);
        StealthUnlimitedStorage genes = mouth.Add(new StealthUnlimitedStorage
        {
            _lstTypes = [ProductType.PRO_GENE],
            _storagePoint = mouth.Transform,
            _rotParam = new(new Vector3(90, 0, 0), 0.14f),
        });
        box.DropZone(RecipePlan.GeneDrop, mouth, Goods.Gene);

        // The pad starts without a picture; GeneBox is handed its icon and caption instead. Staged
        // takes this pad as its last argument, whereas the second order desk, whose data sets an
        // unlock price, passes its pad one place earlier.
        Pad pad = Pads.Pay(box, RecipePlan.PartPad, null, Palette.Purple);
        box.Add(new GeneBox
        {
            _tankConfig = Goods.Parts,
            _storage = genes,
            _escalate = Pads.Staged(box, RecipeEconomy.Parts, null, pad),
            _icon = pad.Icon,
            _iconBoard = pad.Icon.Object,
            _stageText = pad.Caption(),
            _animator = GeneMachineModel.Build(box.Child("Model"), Palette.Purple).Tank,
            _solutionParam = new(0.4f, Ease.QuadOut),
        });
        return (genes, box.Sign(GeneMachineModel.SignHeight, GeneMachineModel.SignX)
            .Counter(KitPictures.Icon("gene"), GeneMachineModel.SignDrop));
    }
}
