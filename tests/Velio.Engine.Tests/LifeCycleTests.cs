/*
 * Pins down when the engine calls a component's hooks and how routines, tasks, tweens and scene
 * loads behave over time. Time passes only through the HeadlessHost, by Step, Wait, Until or
 * Await, so the tests control exactly how far things have got. The host also watches the log: an
 * error that was not announced with ExpectError makes the next step throw. Recorder writes hooks
 * of several nodes into one shared list, which makes their order comparable.
 */
namespace Velio.Engine.Tests;

public sealed class LifeCycleTests
{
    [Fact]
    public void Hooks_run_in_order_children_first_and_only_once_the_object_is_active()
    {
        using var host = new HeadlessHost();
        List<string> calls = [];
        // The hidden node caches its components with the others, but it gets no further hook as
        // long as it is inactive.
        var sleeper = new Node("sleeper").With(new Recorder(calls)).Hidden();
        var child = new Node("child").With(new Recorder(calls));
        var parent = host.Add(new Node("parent").With(new Recorder(calls)).Holding(child, sleeper));
        host.Step();
        Assert.Equal(
            [
                "child cache", "sleeper cache", "parent cache",
                "child create", "parent create",
                "child enable", "parent enable",
                "child start", "parent start",
            ],
            calls);

        calls.Clear();
        parent.SetActive(false);
        parent.SetActive(true);
        parent.Destroy();
        // Waking the parent again brings neither a second create nor a second start. The child's
        // calls are left out, so their order is not fixed here, but a call from the sleeper would
        // still show up and fail the test.
        Assert.Equal(
            ["parent disable", "parent enable", "parent disable", "parent destroy"],
            calls.Where(call => !call.StartsWith("child")));
    }

    [Fact]
    public void A_routine_starts_at_once_counts_game_time_and_ends_with_its_object()
    {
        using var host = new HeadlessHost();
        var owner = host.Add(new Node("owner")).AddComponent(new CanvasGroup());
        var steps = 0;
        var routine = owner.StartRoutine(Count());
        // StartRoutine runs the body up to its first yield before it returns, so the first count
        // is already there. Waits ending after 1 and 2 seconds bring it to 3 by 2.1 seconds.
        Assert.Equal(1, steps);

        host.Wait(2.1f);
        Assert.Equal(3, steps);

        // Switching the object off ends the routine for good; switching it on again does not
        // resume it.
        owner.Node.SetActive(false);
        owner.Node.SetActive(true);
        host.Wait(2);
        Assert.Equal((3, false), (steps, routine.IsRunning));

        IEnumerator<Wait> Count()
        {
            // The initializer counts the first step and the iterator counts one more after each
            // wait.
            for (steps++; ; steps++)
                yield return Wait.Seconds(1);
        }
    }

    [Fact]
    public void Failures_in_routines_tasks_and_tweens_are_logged_and_the_game_goes_on()
    {
        using var host = new HeadlessHost();
        var owner = host.Add(new Node("owner")).AddComponent(new CanvasGroup());
        // Must come before the failures, whose logged errors would otherwise make a step throw.
        host.ExpectError("boom");

        owner.StartRoutine(Routine());
        Later().Forget();
        owner.TweenAlpha(0, 0.1f).OnComplete(() => throw new InvalidOperationException("boom in a tween"));
        // Runs beside the three failures and must still reach its end, which shows that the frame
        // is not cut short by them.
        var bystander = owner.Node.TweenScale(2, 0.2f);
        host.Wait(0.3f);

        Assert.Equal(3, host.LogLines.Count(line => line.Message.Contains("boom")));
        Assert.Equal((false, new Vector2(2)), (bystander.IsPlaying, owner.Node.Scale));

        static IEnumerator<Wait> Routine()
        {
            yield return Wait.NextFrame;
            throw new InvalidOperationException("boom in a routine");
        }

        static async Task Later()
        {
            await Clock.Delay(0.1f);
            throw new InvalidOperationException("boom in a task");
        }
    }

    [Fact]
    public void An_error_that_no_test_expected_fails_the_next_step()
    {
        using var host = new HeadlessHost();
        Log.Error("surprise");
        // Logging itself does not throw; the failure surfaces in the step that follows and carries
        // the logged text.
        Assert.Contains("surprise", Assert.Throws<DriverException>(host.Step).Message);
    }

    [Fact]
    public void Background_work_resumes_on_the_main_thread()
    {
        using var host = new HeadlessHost();
        // The left side is read on the test's own thread, the right side after the awaited work,
        // so equality means that the method came back to this thread.
        Assert.Equal(Environment.CurrentManagedThreadId, host.Await(ThreadAfterWork()));

        static async Task<int> ThreadAfterWork()
        {
            await GameHost.Current.MainThread.Offload(() => Task.FromResult(0));
            return Environment.CurrentManagedThreadId;
        }
    }

    [Fact]
    public void A_scene_replaces_the_last_only_when_allowed_and_kept_objects_stay()
    {
        using var host = new HeadlessHost();
        // Stands in for real scenes with a catalog that returns one node named after the scene,
        // which IsShowing looks for below.
        host.Host.Provide<SceneCatalog>(name => [new Node(name)]);
        var (old, kept) = (host.Add(new Node("old")), host.Stage.Keep(new Node("kept")));

        var load = SceneLoad.Start("Next");
        // A second is ample for loading, yet without permission the progress stops at
        // ReadyProgress and the old scene stays.
        host.Wait(1);
        Assert.Equal((SceneLoad.ReadyProgress, false), (load.Progress, old.IsDestroyed));

        load.AllowActivation = true;
        host.Until(() => load.IsDone);
        Assert.Equal((true, false, true), (old.IsDestroyed, kept.IsDestroyed, host.IsShowing("Next")));
    }

    private sealed class Recorder(List<string> calls) : Component, ICacheComponent
    {
        public void CacheComponents() => Note("cache");

        protected override void OnCreate() => Note("create");

        protected override void OnEnable() => Note("enable");

        protected override void OnStart() => Note("start");

        protected override void OnDisable() => Note("disable");

        protected override void OnDestroy() => Note("destroy");

        /// <summary>
        /// Entries read like "child enable", the form that the expected lists use.
        /// </summary>
        private void Note(string hook) => calls.Add($"{Node.Name} {hook}");
    }
}
