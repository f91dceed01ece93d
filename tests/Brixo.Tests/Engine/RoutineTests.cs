/*
 * Checks when routines resume, how they nest and what ends them. Each test gets a fresh headless
 * game whose scene holds one component, the runner, and most start the endless Tick routine on it.
 * Tick raises the shared counter once per finished wait, so after some steps or seconds the
 * counter tells how often the routine was resumed.
 */
namespace Brixo.Tests;

public sealed class RoutineTests : IDisposable
{
    private readonly Bystander runner = new();
    private readonly HeadlessGame game;
    private int ticks;

    public RoutineTests() => game = HeadlessGame.StartScene(scene => scene.Add("Runner", runner));

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(0, false, 0)]
    [InlineData(1, false, 120)]
    [InlineData(9, false, 1080)]
    [InlineData(0, true, 120)]
    [InlineData(9, true, 120)]
    public void Half_second_waits_do_not_drift_in_a_minute(float scale, bool real, int expected)
    {
        Time.Scale = scale;
        runner.Run(Tick(real ? Wait.Real(0.5f) : Wait.For(0.5f)));

        // Sixty seconds hold 60 / 0.5 = 120 real waits at any scale, and 60 * 9 / 0.5 = 1080
        // scaled ones at scale 9. If each wait were timed from the step that ended the last one,
        // the overshoots would add up and the count fall short.
        game.Run(60);

        Assert.Equal(expected, ticks);
    }

    [Fact]
    public void Nested_routines_run_at_once_and_hand_back_in_the_same_step()
    {
        var steps = new List<long>();
        var start = Time.Step;

        runner.Run(Outer());
        game.Step(3);

        // The 0 is noted inside Run, before any step. Inner then waits one tick, and Outer goes on
        // in the very step in which Inner ends, hence 1 and not 2.
        Assert.Equal([0, 1], steps);

        IEnumerator<Wait> Outer()
        {
            yield return Wait.On(Inner());
            steps.Add(Time.Step - start);
        }

        IEnumerator<Wait> Inner()
        {
            steps.Add(Time.Step - start);
            yield return Wait.Tick;
        }
    }

    [Theory]
    [InlineData("disable", 3)]
    [InlineData("deactivate and reactivate", 0)]
    [InlineData("destroy", 1)]
    public void Routines_end_with_their_object_but_not_with_their_component_s_switch(string change, int expected)
    {
        runner.Run(Tick(Wait.Tick));
        runner.Enabled = change != "disable";
        runner.Owner.Active = !change.StartsWith("deactivate", StringComparison.Ordinal);
        // Reactivating must not revive a routine that deactivation ended, so that row expects 0.
        // In the other rows the object was active all along.
        runner.Owner.Active = true;
        if (change == "destroy")
            runner.Owner.Destroy();

        game.Step(3);

        Assert.Equal(expected, ticks);
    }

    [Fact]
    public void A_routine_started_on_an_inactive_object_does_not_run()
    {
        runner.Owner.Active = false;

        Assert.False(runner.Run(Tick(Wait.Tick)).IsRunning);
    }

    private IEnumerator<Wait> Tick(Wait wait)
    {
        while (true)
        {
            yield return wait;
            // Reached only when the wait is over, so starting the routine counts nothing.
            ticks++;
        }
    }
}
