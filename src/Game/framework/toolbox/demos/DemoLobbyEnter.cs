namespace GlintDash.Framework;

/// <summary>A mock-up of a lobby: eight buttons that take clicks and lead nowhere.</summary>
public sealed class DemoLobbyEnter : Component
{
    private static readonly string[] Titles = ["浮世绘", "梦幻森林", "麋鹿", "红袍女巫", "主子", "兔子", "假正经", "雷劫"];

    public Button[] arrSelect = [];
    public string[] arrName = ["img_0", "img_1", "img_2", "img_3", "img_4", "img_5", "img_6", "Demo"];

    public void InitName()
    {
        foreach ((Button button, string title) in arrSelect.Zip(Titles))
        {
            button.Title = title;
        }
    }

    protected override void OnCreate() => Array.ForEach(arrSelect, button => button.Clicked += _ => { });
}
