/*
 * Checks when queued actions run, both posts to ThreadDispatcher, which may come from another
 * thread, and those given to LateUpdaterLastOrder. Actions write numbers to _ran, whose order is
 * then compared.
 */
namespace Tarnvox.ClientCore.Tests;

public sealed class SchedulingTests : EngineTest
{
    private readonly List<int> _ran = [];

    [Fact]
    public void PostsRunInOrderWithinOneFrameWhateverOneOfThemThrows()
    {
        // The inner action is queued while the posts are running, so it follows 1 but still
        // belongs to the same frame.
        ThreadDispatcher.RunOnMainThread(() => ThreadDispatcher.RunOnMainThread(() => _ran.Add(2)));
        ThreadDispatcher.RunOnMainThread(() => throw new InvalidOperationException("boom"));
        ThreadDispatcher.RunOnMainThread(() => _ran.Add(1));
        Frame();
        Assert.Equal([1, 2], _ran);
        ExpectError("[ThreadDispatcher]");
    }

    [Fact]
    public void AnotherThreadOnlyQueuesAndTheFirstDispatcherOutlivesItsScene()
    {
        var worker = new Thread(() => ThreadDispatcher.RunOnMainThread(() => _ran.Add(1)));
        worker.Start();
        worker.Join();
        // Posting from the worker mustn't create a dispatcher object; the action waits until there
        // is one.
        Assert.Empty(Scenes.Persistent.Root.Children);

        Scenes.Register("pair", () => [new SceneObject { new ThreadDispatcher() }, new SceneObject { new ThreadDispatcher() }]);
        Scenes.Unload(Scenes.Load("pair"));
        Frame();
        Assert.Equal([1], _ran);
        Assert.Single(Scenes.Persistent.Root.Children);
    }

    [Fact]
    public void EndOfFrameActionsFollowTheFramesOtherWorkAndMayQueueMore()
    {
        Attach(new LateUpdaterLastOrder());
        LateUpdaterLastOrder.AddAction(() => LateUpdaterLastOrder.AddAction(() => _ran.Add(3)));
        LateUpdaterLastOrder.AddAction(() => _ran.Add(2));
        // Added last but run first, as end-of-frame actions wait for the frame's other work.
        Tweens.DelayedCall(0, () => _ran.Add(1));
        Frame();
        Assert.Equal([1, 2, 3], _ran);
    }

    [Fact]
    public void AListedActionRunsInEveryFixedStepUntilItIsRemoved()
    {
        Attach(new LateUpdaterLastOrder());
        var steps = 0;
        // Kept in a variable so that RemoveAction gets the very delegate that was added.
        Action count = () => steps++;
        LateUpdaterLastOrder.AddActionList(count);
        Frames(61);
        LateUpdaterLastOrder.RemoveAction(count);
        Run(1);
        Assert.Equal(50, steps);
    }
}
