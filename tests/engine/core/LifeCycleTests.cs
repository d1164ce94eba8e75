/*
 * Pins down the order in which scene objects and their components get their callbacks, from
 * creation to destruction, and how scenes and pools drive them. Probes write entries such as
 * "a.create" to the shared _journal. Expect compares the whole journal and then empties it, so
 * each call covers only what happened since the one before. A probe that is given a list of its
 * own stays out of the journal.
 */
namespace Tarnvox.Engine.Tests;

public sealed class LifeCycleTests : EngineTest
{
    private readonly List<string> _journal = [];

    [Fact]
    public void SeveralChildrenAddedAtOnceAreNotWrappedInAnother()
    {
        var (parent, first, second) = (new SceneObject(), new SceneObject(), new SceneObject());

        // A SceneObject can itself be built from a list of children, so this argument could also
        // be read as one new object that holds both. The children's parent shows which reading was
        // taken.
        parent.Add([first, second]);

        Assert.Same(parent, first.Parent);
        Assert.Same(parent, second.Parent);
    }

    [Fact]
    public void ATreeIsCreatedWholeThenEnabledAndStartsOnce()
    {
        // Probe a comes first in the tree but updates last, so b.update precedes a.update, while
        // creating, enabling and starting keep the order of the tree.
        var tree = new SceneObject { new Probe("a", _journal, UpdateOrder.Last), new SceneObject { new Probe("b", _journal) } };
        Frame();
        Expect("");

        Place(tree);
        Frame();
        Expect("a.create b.create a.enable b.enable a.start b.start b.update a.update b.late a.late");

        // Switching off and on within one frame still gives both calls, but no second start.
        tree.Active = false;
        tree.Active = true;
        Frame();
        Expect("a.disable b.disable a.enable b.enable b.update a.update b.late a.late");

        tree.Destroy();
        Frame();
        Expect("a.disable b.disable a.destroy b.destroy");
    }

    [Theory]
    [InlineData("create", "a.create a.destroy")]
    [InlineData("enable", "a.create b.create a.enable a.disable a.destroy b.destroy")]
    [InlineData("start", "a.create b.create a.enable b.enable a.start a.disable b.disable a.destroy b.destroy")]
    [InlineData("update", "a.create b.create a.enable b.enable a.start b.start a.update a.disable b.disable a.destroy b.destroy")]
    public void AnObjectThatDestroysItselfGetsNoFurtherCalls(string callback, string calls)
    {
        // Both probes sit on the same object, so b goes down with a. Calls come in pairs: when a
        // destroys itself in create, b was never created and gets nothing; in enable, b was
        // created but not enabled, so it gets destroy without disable.
        var doomed = new Probe("a", _journal) { On = { [callback] = self => self.Destroy() } };
        Place(new SceneObject { doomed, new Probe("b", _journal) });
        Frames(2);
        Expect(calls);
    }

    [Fact]
    public void ADyingObjectMayClearItsChildren()
    {
        // The children are cleared while their parent is already being destroyed, and b must still
        // get disable and destroy just once. No frame runs in between, so b never starts.
        var tidy = new Probe("a", []) { On = { ["destroy"] = self => self.DestroyChildren() } };
        Place(new SceneObject { tidy, new SceneObject { new Probe("b", _journal) } }).Destroy();
        Expect("b.create b.enable b.disable b.destroy");
    }

    [Fact]
    public void ACallbackThatThrowsIsLoggedAndTheFrameGoesOn()
    {
        // Attached before b, so its exception comes first and would cost b its update if it ended
        // the frame.
        Attach(new Probe("a", []) { On = { ["update"] = _ => throw new InvalidOperationException("boom") } });
        Attach(new Probe("b", _journal));
        Frame();
        ExpectError("boom");
        Expect("b.create b.enable b.start b.update b.late");
    }

    [Fact]
    public void AScenesObjectsComeAndGoWithIt()
    {
        Scenes.Register("yard", () => [new SceneObject { new Probe("a", _journal) }, new SceneObject { Tag = "gate" }]);
        var scene = Scenes.LoadAsync("yard");
        Assert.False(Scenes.IsLoaded("yard"));
        Frame();
        Assert.NotNull(Scenes.FindWithTag("gate"));

        Scenes.Unload(scene);
        Assert.Null(Scenes.FindWithTag("gate"));
        // There is no a.update: the scene comes in during the frame, too late for the updates but
        // in time for start and late.
        Expect("a.create a.enable a.start a.late a.disable a.destroy");
    }

    [Fact]
    public void APoolReusesItsCopiesAndADelayedReturnNeverHitsTheNextUse()
    {
        var pool = Pool.Of(new Template("shell", () => new SceneObject { new Probe("a", _journal) }));
        var shell = pool.Spawn();
        // This return is still waiting when the shell comes back at once and is handed out again.
        // After 0.2 seconds its delay is over, and it must not take the shell from its second
        // user. Returning the shell twice counts once, or the pool could hand it to two users.
        pool.Despawn(shell, delay: 0.1f);
        pool.Despawn(shell);
        pool.Despawn(shell);
        Assert.Same(shell, pool.Spawn(Vector3.One, Quaternion.Identity));
        Expect("a.create a.enable a.spawn a.despawn a.disable a.enable a.spawn");

        Run(0.2);
        Assert.True(shell.ActiveInHierarchy);
        Assert.Equal(Vector3.One, shell.Transform.Position);
        Assert.NotSame(shell, pool.Spawn());
        Assert.Equal(2, pool.TotalCount);
    }

    [Fact]
    public void APoolNeverHandsOutACopyThatWasDestroyedOnItsWayBack()
    {
        var pool = Pool.Of(new Template("shell", () => new SceneObject { Doomed() }));
        // The probe destroys its object in the despawn callback, so the pool has to notice that
        // afterwards and make a new copy for the next Spawn.
        pool.Despawn(pool.Spawn());
        Assert.True(pool.Spawn().ActiveInHierarchy);

        static Probe Doomed() => new("a", []) { On = { ["despawn"] = self => self.Destroy() } };
    }

    private void Expect(string calls)
    {
        Assert.Equal(calls, string.Join(' ', _journal));
        _journal.Clear();
    }
}
