/*
 * Checks the ways parts of the game reach each other: the global Message bus, the listeners of a
 * ModelBase, and managers that are created on first use. The listener checks write a letter or the
 * payload to a string, so its final text shows who was called and in what order.
 */
namespace GlintDash.Tests;

public sealed class MessageTests
{
    [Fact]
    public void ASendCallsTheListenersPresentWhenItBegan() => Fresh.Run(game =>
    {
        string heard = "";
        void Late(object? payload) => heard += "l";
        // Registered twice, so it is called twice per send. One RemoveListener takes away one
        // registration.
        void Twice(object? payload) => heard += payload;
        void Leaver(object? payload)
        {
            Message.RemoveListener(MsgType.COIN_CHANGE, Leaver);
            Message.RemoveListener(MsgType.COIN_CHANGE, Twice);
            Message.AddListener(MsgType.COIN_CHANGE, Late);
        }

        Message.AddListener(MsgType.COIN_CHANGE, Leaver);
        Message.AddListener(MsgType.COIN_CHANGE, Twice);
        Message.AddListener(MsgType.COIN_CHANGE, Twice);
        Message.Send(MsgType.COIN_CHANGE, 1);
        Message.Send((WindowId)MsgType.COIN_CHANGE, "the same number of another enumeration");
        Message.Send(MsgType.COIN_CHANGE, 2);

        // The first send still reaches both registrations of Twice, though one was just removed,
        // and not Late: 11. The send by another enumeration is not heard, and the last one gives 2
        // and then l.
        Assert.Equal("112l", heard);
    });

    [Fact]
    public void AModelHoldsEachListenerOnceAndARepeatMovesItLast()
    {
        using var model = new ModelBase();
        string heard = "";
        void First(object? payload) => heard += "a";
        model.AddListener(MsgType.HAT_CHANGE, First);
        model.AddListener(MsgType.HAT_CHANGE, _ => heard += "b");
        model.AddListener(MsgType.HAT_CHANGE, First);
        model.SendEvent(MsgType.HAT_CHANGE);

        Assert.Equal("ba", heard);
    }

    [Fact]
    public void AManagerIsReadyOnFirstUseOutlivesScenesAndEvictsDuplicates() => Fresh.Run(game =>
    {
        SceneObject duplicate = null!;
        Scenes.Register("twice", () =>
        {
            // Runs on both loads. The first use of Inst must return a manager whose Init has
            // already run, and the second load must not run it again.
            Assert.Equal(1, Counted.Inst.Inits);
            duplicate = new SceneObject("duplicate");
            duplicate.Add<Counted>();
        });
        Scenes.Load("twice");
        Counted first = Counted.Inst;
        game.Step();
        Assert.True(duplicate.IsDestroyed);

        Scenes.Load("twice");
        Assert.Same(first, Counted.Inst);
        first.Object.DestroyNow();
        Assert.NotSame(first, Counted.Inst);
    });

    private sealed class Counted : BasicManager<Counted>
    {
        public int Inits { get; private set; }

        protected override void Init() => Inits++;
    }
}
