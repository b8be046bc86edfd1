/*
 * Boots a game, creates each item that the UI packages list, and turns every controller through
 * its pages.
 */
namespace GlintDash.Tests;

public sealed class PackageTests
{
    [Fact]
    public void EveryItemBuildsWithAllThatItsClassBindsAndShowsEveryPage() => Fresh.Run(game =>
    {
        game.Boot();
        GlintDash.UI.Utils.UtilsBinder.BindAll();
        string[] items = [.. UIPackages.Names.SelectMany(UIPackages.ItemsOf)];
        Assert.NotEmpty(items);
        foreach (string address in items)
        {
            using Panel item = UIPackages.Create(address);
            // The address stands before the field so that a failure names the item too.
            Assert.Empty(FieldBinding.Unbound(item).Select(field => $"{address}: {field}"));
            foreach (Controller controller in item.Controllers)
            {
                for (int page = 0; page < controller.PageNames.Count; page++)
                {
                    // Setting the page is the check itself: an exception here fails the test.
                    controller.Page = page;
                }
            }
        }
    });
}
