namespace GlintDash.IdleEconomy;

/// <summary>Writes an amount of money: a dollar sign, the digits and a coin.</summary>
public sealed class MoneyMonitor : SpriteMonitor
{
    public const string spritesFolderPath = "Sprites/Money/";

    /// <summary>The angles that turn a row to the camera.</summary>
    internal Vector3 _offRot;

    public override SceneObject VarietySprite(int number, string folder)
    {
        SceneObject row = base.VarietySprite(number, folder);
        row.Transform.LocalAngles = _offRot;
        return row;
    }

    protected override void EditListPath(List<string> paths, string folder)
    {
        paths.Insert(0, folder + "$");
        paths.Add(folder + "Money");
    }
}
