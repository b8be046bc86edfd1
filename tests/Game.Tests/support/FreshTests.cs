/*
 * Checks what the other tests rely on: Fresh isolates statics, carries captured values in and
 * results out, and reports failures.
 */
namespace GlintDash.Tests;

public sealed class FreshTests
{
    [Theory]
    [InlineData(StuffType.Gene, 3)]
    public void EachRunHasNewStaticsAndSeesWhatItCaptured(StuffType type, int count)
    {
        for (int run = 0; run < 2; run++)
        {
            (StuffType, int) seen = Fresh.Get(new Platform(), game =>
            {
                IdleInfoManager.Inst.SetKnapsack(type, count);
                return (type, IdleInfoManager.Inst.GetKnapsack(type));
            });
            Assert.Equal((type, count), seen);
        }
    }

    [Fact]
    public void AFailedAssertionOrAnErrorNobodyTookFailsTheTest()
    {
        // The run loads its own copy of the assertion library, so its exception types are not the
        // ones known here; hence ThrowsAny.
        Assert.ThrowsAny<Exception>(() => Fresh.Run(game => Assert.Fail("wrong")));
        Assert.Contains("boom", Assert.ThrowsAny<Exception>(() => Fresh.Run(game => Log.Error("boom"))).Message);
    }
}
