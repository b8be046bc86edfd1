using GlintDash.Content.Idle;

namespace GlintDash.Tests;

/// <summary>
/// Short cuts through the real idle scene: starting in it with some progress, and putting the doctor down.
/// </summary>
internal static class ConveyorMapDriver
{
    public static IdleInfoManager Progress => IdleInfoManager.Inst;

    public static int Purse => Progress.GetKnapsack(StuffType.Money);

    public static void StartInFactory(this HeadlessGame game)
    {
        Preferences.SetInt(PrefsDef.CUR_LV, 2);
        game.Boot();
    }

    public static void Stations(int balls, int juices)
    {
        foreach ((string line,
            int count) in new[] { (RecordKey.Machine_BoxToBall, balls), (RecordKey.Machine_BallToJuice, juices) })
        {
            Progress.SetRecord(line, new MachineRecord { nextStage = count });
        }
    }

    /// <summary>Marks the guide's steps before the first station as taken, so that its pad shows at once.</summary>
    public static void SkipTheGuideToTheFirstStation()
    {
        string[] steps =
            ["take_genes", "drop_genes", "take_boxes", "sell_boxes", "take_money", "first_part", "second_run"];
        foreach (string step in steps)
        {
            Progress.SetRecord($"guide_{step}", new GuideData { guideID = $"guide_{step}", isUsed = true });
        }
    }

    public static void PutDoctor(Vector3 place) => Doctor.inst.Transform.Position = place;

    /// <summary>A place from which the doctor reaches all of a tray.</summary>
    public static Vector3 InFrontOf(Plot tray) => tray.Centre with { Z = tray.South - 0.4f };

    public static void StandAt(this HeadlessGame game, Vector3 place, Func<bool> until)
    {
        PutDoctor(place);
        game.RunUntil(until);
    }

    /// <summary>Every payload of a message from now on.</summary>
    public static List<object?> Hear(MsgType message)
    {
        List<object?> heard = [];
        Message.AddListener(message, heard.Add);
        return heard;
    }

    /// <summary>The goods of every kind in the scene, wherever they lie, ride or fly.</summary>
    public static int Count(ProductType type) => Scenes.FindAll<Product>().Count(product => product.type == type);
}
