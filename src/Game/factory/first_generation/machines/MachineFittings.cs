namespace GlintDash.Factory;

/// <summary>A bar that follows a converter's production cycle.</summary>
public sealed class CreateProgress : Component
{
    public CreateMachine machine = null!;
    public BarRenderer _slider = null!;

    protected override void OnFrame() => _slider.Fraction = machine.createProgress;
}

/// <summary>Knows whether the player stands at a converter.</summary>
public sealed class MachineTipShow : Component
{
    private const string PlayerTag = "Player";

    public CreateMachine? _machine;

    public bool isEnter { get; private set; }

    protected override void OnTriggerEnter(Collider other) => isEnter |= other.Object.Tag == PlayerTag;

    protected override void OnTriggerExit(Collider other) => isEnter &= other.Object.Tag != PlayerTag;
}

/// <summary>Marks the converter that makes juice, which is a <see cref="MachineBoxToBall"/> too.</summary>
public sealed class MachineBallToJuice : Component;
