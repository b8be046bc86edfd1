using GlintDash.Content.Idle;
using static GlintDash.Tests.ConveyorMapDriver;

namespace GlintDash.Tests;

public sealed class SignTests
{
    [Theory]
    [InlineData(100, 200, 0)] // well inside
    [InlineData(-20, 80, 26)] // a fifth out on the left: pushed in, clear of the edge
    [InlineData(480, 580, -46)] // poking out on the right of a 540 picture
    [InlineData(-70, 30, 24)] // more than half out: on its way out after its place
    [InlineData(-120, -20, 0)] // wholly out: left where it is
    [InlineData(-10, 600, 0)] // wider than the picture
    public void ASignSlidesInWhilePartOfItIsCutAndLeavesWithoutAJump(float left, float right, float shift) =>
        Assert.Equal(shift, InFrame.Shift(left, right, InFrame.Margin, 540 - InFrame.Margin), 0.01f);

    [Theory]
    [InlineData(700, 740, 0)] // below the HUD's row: left alone
    [InlineData(820, 860, -60)] // under the HUD's row: held below it
    [InlineData(890, 930, -130)] // still mostly in the picture: held below the HUD, not left behind under it
    [InlineData(945, 985, -135)] // more than half out of the picture: on its way out, quicker than its place
    [InlineData(960, 1000, 0)] // wholly out: left where it is
    public void ASignIsHeldBelowTheHudUntilItsPlaceLeavesThePicture(float bottom, float top, float shift) =>
        Assert.Equal(shift, InFrame.Shift(bottom, top, 0, 800, beyondMost: 160), 0.01f);

    [Fact]
    public void ACountersPlateGrowsWithItsNumberAndHoldsItsPictureAndNumberApart()
    {
        float last = 0;
        for (int letters = 1; letters <= 5; letters++)
        {
            (float width, float picture, float number) = CounterPlate.Layout(letters);
            float half = letters * CounterPlate.Letter / 2;
            Assert.True(width > last);
            Assert.True(picture - CounterPlate.PictureHeight / 2 > -width / 2);
            Assert.True(picture + CounterPlate.PictureHeight / 2 < number - half);
            Assert.True(number + half < width / 2);
            last = width;
        }

        Assert.Equal(0, CounterPlate.Stem(0));
    }

    [Theory]
    [InlineData(0, 16, false)] // an empty purse
    [InlineData(12, 16, false)] // short of the price
    [InlineData(16, 16, true)] // exactly enough
    [InlineData(0, 0, true)] // nothing left to pay
    [InlineData(0, null, true)] // nothing for sale: never shown as out of reach
    public void APadIsDimmedOnlyWhileThePurseIsShortOfWhatItStillAsks(int coins, int? price, bool isAffordable) =>
        Assert.Equal(isAffordable, PadMood.Affords(coins, price));

    [Fact]
    public void APropertyPadPricesTheCheapestPropertyStillToRaiseAndReadsMaxAtTheEnd()
    {
        var table = new UpgradablePropertySO
        {
            lstProperty =
            [
                new UpgradablePropertyItem { stageCost = [0, 50, 400], stageProperty = [1, 2, 3] },
                new UpgradablePropertyItem { stageCost = [0, 90, 120], stageProperty = [1, 2, 3] },
            ],
        };

        Assert.Equal(50, PropertyPrice.Cheapest(table, null));
        Assert.Equal(90, PropertyPrice.Cheapest(table, [2, 1]));
        Assert.Equal(400, PropertyPrice.Cheapest(table, [2, 3]));
        Assert.Null(PropertyPrice.Cheapest(table, [3, 3]));
    }

    [Fact]
    public void TheDoctorsPadShowsItsPriceAndMaxOnceEveryPropertyIsAtItsLast() => Fresh.Run(game =>
    {
        game.StartInFactory();
        game.Run(0.2f);
        PropertyPrice pad = Scenes.FindAll<PropertyPrice>().Find(price => price.Table == Doctor.inst._propertySO)!;
        int cheapest = Math.Min(Economy.CarryLimit[1].Price, Economy.WalkSpeed[1].Price);
        Assert.Equal(HandyTools.TransUnit(cheapest, 3), pad._price.Text);

        SaveFile.Main.Set(SaveKeyDef.DoctorStage, new List<int> { Economy.CarryLimit.Length, Economy.WalkSpeed.Length });
        Message.Send(MsgType.GAME_IDLE_PORPERTY_UPGREADE, null);
        game.Run(0.2f);
        Assert.Equal((GameText.STACK_FULL, false), (pad._price.Text, pad._coin.IsEnabled));
    });
}
