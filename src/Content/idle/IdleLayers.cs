namespace GlintDash.Content.Idle;

/// <summary>Keeps the factory's many volumes from meeting each other: they listen for carriers only.</summary>
internal static class IdleLayers
{
    public const int Carriers = 11;
    public const int CarriersOnly = 1 << Carriers;
    public const string DoctorTag = "Player";
}
