namespace GlintDash.Framework;

/// <summary>
/// The texts that code shows to the player. Each is looked up by its source text in the file of the current language
/// under assets/Langue; the comments give the English.
/// </summary>
public static class GameText
{
    public static string TIPS_1 => _("玩游戏解锁更多帽子"); // Play to unlock more hats
    public static string TIPS_22 => _("当前网络不可用，请检查后重试。"); // No connection
    public static string TIPS_IDLE_0 => _("Level");
    public static string TIPS_IDLE_1 => _("NEW ANIMAL");
    public static string TIPS_IDLE_2 => _("获得"); // Collect
    public static string TIPS_IDLE_3 => _("正在加载场景"); // Loading
    public static string TIPS_IDLE_4 => _("解锁新设施"); // New machine unlocked
    public static string TIPS_IDLE_5 => _("消耗材料"); // Uses
    public static string TIPS_IDLE_9 => _("Lv");
    public static string TIPS_IDLE_10 => _("已出售，获得"); // Sold! You get
    public static string TIPS_IDLE_11 => _("获得"); // Collect
    public static string TIPS_IDLE_12 => _("升级研究所"); // Upgrade Lab
    public static string TIPS_IDLE_13 => _("人物"); // Doctor
    public static string TIPS_IDLE_14 => _("货车"); // Truck
    public static string TIPS_IDLE_15 => _("搬运车"); // Van
    public static string TIPS_IDLE_16 => _("背包拾取上限"); // Carry Limit
    public static string TIPS_IDLE_17 => _("人物移动速度"); // Walk Speed
    public static string TIPS_IDLE_18 => _("货车装载上限"); // Truck Load
    public static string TIPS_IDLE_19 => _("来回时间"); // Trip Time
    public static string TIPS_IDLE_20 => _("搬运车装载上限"); // Van Load
    public static string TIPS_IDLE_21 => _("搬运车速度"); // Van Speed
    public static string TIPS_IDLE_22 => _("一箱子钱"); // Box of Cash
    public static string TIPS_IDLE_23 => _("行动速度"); // Speed Boost
    public static string TIPS_IDLE_24 => _("生产速率"); // Production Boost
    public static string TIPS_IDLE_25 => _("分钟"); // min
    public static string TIPS_IDLE_26 => _("一堆基因罐"); // Pile of Genes

    /// <summary>Floats over a stack that can take no more.</summary>
    public static string STACK_FULL => _("MAX");

    /// <summary>Written on the launch zone.</summary>
    public static string LAUNCH_ZONE => _("Race!");

    /// <summary>The opening of the feedback mail: a language file's entry without a source text.</summary>
    public static string COMMON_15 => _("");

    public static string _(string text) => LangueModel.inst.TransCodeText(text);

    public static string __(string text) => LangueModel.inst.TransTemplateText(text);
}
