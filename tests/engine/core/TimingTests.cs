/*
 * Covers what depends on the passing of frames: routines, tweens, delayed calls, animator states,
 * input that lasts for one frame, and a request to quit. Time moves only when a test calls Run,
 * RunUntil, Frame or Frames, or a helper that does, so each assertion describes a known moment.
 * Counters captured by local functions and lambdas show how far the engine has got.
 */
namespace Tarnvox.Engine.Tests;

public sealed class TimingTests : EngineTest
{
    [Fact]
    public void ARoutineWaitsInGameTimeAndEndsWithItsObject()
    {
        var step = 0;
        var owner = Attach(new Probe("a", []));
        // With game time stopped, the wait for a frame still ends but the wait for a second does
        // not, so step stops at 2 however long the loop runs.
        Time.Scale = 0;
        var routine = owner.StartRoutine(Steps());
        Assert.Equal(1, step);
        Run(5);
        Assert.Equal(2, step);

        Time.Scale = 1;
        Run(0.9);
        Assert.Equal(2, step);
        Run(0.2);
        Assert.Equal(3, step);

        // Switching the object off ends the routine for good. Two more seconds would otherwise
        // finish the last wait and raise step to 4.
        owner.Object.Active = false;
        owner.Object.Active = true;
        Run(2);
        Assert.Equal((3, true), (step, routine.IsDone));

        IEnumerator<Wait> Steps()
        {
            step++;
            yield return Wait.Frame;
            step++;
            yield return Wait.Seconds(1);
            step++;
            yield return Wait.Seconds(1);
            step++;
        }
    }

    [Fact]
    public void ATweenEndsExactlyOnItsGoalUnlessItsOwnerDies()
    {
        // The value starts outside the range tested below, so an untouched value fails.
        var (value, completions) = (-1f, 0);
        var doomed = Place(new SceneObject());
        Tweens.Value(null, 2, 10, 1, now => value = now).WithEase(Ease.OutBack).OnComplete(() => completions++);
        Tweens.DelayedCall(1, () => completions++, doomed);
        Run(0.4);
        // OutBack runs past its goal before settling on it, hence a limit above 10.
        Assert.InRange(value, 3, 11);

        doomed.Destroy();
        Run(2);
        // The tween without an owner completes and counts once; the delayed call is dropped with
        // its destroyed owner.
        Assert.Equal((10, 1), (value, completions));
    }

    [Fact]
    public void ADelayedCallThatRenewsItselfRunsOnceAFrame()
    {
        var calls = 0;
        Again();
        Frames(3);
        // One direct call and one for each of three frames. A call renewed from within its own
        // callback must wait for the next frame, or the first frame would never end.
        Assert.Equal(4, calls);

        void Again()
        {
            calls++;
            Tweens.DelayedCall(0, Again);
        }
    }

    [Fact]
    public void AnAnimatorShowsAStateToItsEndBeforeTheNext()
    {
        var pose = 0f;
        var animator = Attach(new Animator(new("Idle"), new("Open", 0.25f, t => pose = t) { Next = "Shown" }, new("Shown")));
        animator.SetTrigger("Open");
        // The limit is just above the state's 0.25 seconds. The final pose of 1 has to be shown
        // before Shown takes over a frame later.
        RunUntil(() => animator.HasPlayed("Open"), limitSeconds: 0.3);
        Assert.Equal(1, pose);
        Frame();
        Assert.Equal("Shown", animator.State);

        animator.Object.Active = false;
        animator.Object.Active = true;
        Assert.Equal("Idle", animator.State);
    }

    [Fact]
    public void APressAndReleaseWithinOneFrameCountsForThatFrame()
    {
        Tap(Key.Space);
        // The key is already up again, so a button read from the keys held at the end of the frame
        // would miss the press.
        Assert.True(Input.GetButton("Fire1") && Input.GetButtonDown("Fire1"));
        Frame();
        Assert.False(Input.GetButton("Fire1"));
    }

    [Fact]
    public void AReleaseCountsForOneFrameWhateverElseIsHeld()
    {
        // Shift is never released here, so the release of Escape must expire by itself and not
        // wait for an empty keyboard.
        Input.Post(new InputEvent(InputEventKind.Press, Key.Shift));
        Tap(Key.Escape);
        Assert.True(Input.WasReleased(Key.Escape));
        Frame();
        Assert.False(Input.WasReleased(Key.Escape));
    }

    [Fact]
    public void AQuitAskedForBeforeTheStartStandsUntilItIsDone()
    {
        App.Quit();
        GameLoop.Start(Clock, seed: 1);
        // Starting the loop must keep the earlier request; finishing the quit clears it.
        Assert.True(App.IsQuitRequested);
        GameLoop.Quit();
        Assert.False(App.IsQuitRequested);
    }

    [Fact]
    public void LosingFocusLetsGoOfEverything()
    {
        Input.Post(new InputEvent(InputEventKind.Press, Key.MoveLeft));
        Input.Post(new InputEvent(InputEventKind.PadStick, Value: Vector2.UnitY));
        Frames(2);
        Assert.Equal((-1, 1), (Input.GetAxis("Horizontal"), Input.GetAxis("Vertical")));

        // No release is posted for the key or the stick, so losing focus alone has to bring both
        // axes back to zero.
        Input.Post(new InputEvent(InputEventKind.FocusLost));
        Frame();
        Assert.Equal((0, 0), (Input.GetAxis("Horizontal"), Input.GetAxis("Vertical")));
    }
}
