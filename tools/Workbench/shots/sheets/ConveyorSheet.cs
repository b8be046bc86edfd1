namespace GlintDash.Workbench;

internal sealed class ConveyorSheet : Sheet
{
    public override void Shoot(Studio studio)
    {
        Preferences.SetInt(PrefsDef.CUR_LV, 2);
        IdleInfoManager.Inst.SetCollect(12);
        studio.Game.Boot();
        studio.Game.Run(2);
        studio.Snap("conveyor_new");
    }
}
