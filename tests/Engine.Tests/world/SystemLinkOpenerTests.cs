/*
 * Sends links through a SystemLinkOpener, gathers what the log reports meanwhile, and checks when
 * it warns and that no message quotes the link.
 */
namespace GlintDash.Tests;

public sealed class SystemLinkOpenerTests
{
    [Theory]
    [InlineData("true", "mailto:a@localhost?body=two words; exit 1", false)]
    [InlineData("false", "market://details?id=private", true)]
    [InlineData("no-such-opener", "market://details?id=private", true)]
    [InlineData("true", "--private-option", true)]
    [InlineData("true", "file:///private", true)]
    public async Task WarnsWithoutQuotingTheLinkWhenItIsRefusedOrNothingOpensIt(string program, string link, bool warns)
    {
        List<LogEntry> logged = [];
        Log.Written += logged.Add;
        await new SystemLinkOpener(program).OpenAsync(link);
        Log.Written -= logged.Add;

        // A refused or failed link must log exactly one entry, a warning; one that opens must log
        // nothing at all.
        Assert.Equal(warns ? [LogLevel.Warning] : [], logged.Select(entry => entry.Level));
        Assert.DoesNotContain(logged, entry => entry.Message.Contains("private"));
    }
}
