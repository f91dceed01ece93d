/*
 * Checks tweens, timers and sequences on one object in a headless game. Most tests use MoveTo, a
 * linear move of one second along X, so the position shows how much of the tween has run: from 0
 * to 10, X is 5 at half a second. The same helper counts completions in a shared field, which
 * tells a finished tween from one that was stopped.
 */
namespace Brixo.Tests;

public sealed class TweenTests : IDisposable
{
    private readonly SceneObject thing = new();
    private readonly HeadlessGame game;
    private int completions;

    public TweenTests() => game = HeadlessGame.StartScene(scene => scene.Add(thing));

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_start_value_is_read_after_the_delay()
    {
        MoveTo(10).Delayed(1);
        game.Run(0.5);
        thing.LocalPosition = new Vector3(6, 0, 0);

        game.Run(1);

        // Of the 1.5 seconds, one is delay and half a second is movement from 6 towards 10, hence
        // 8. A start value read at creation would give 5.
        Assert.Equal(8, thing.LocalPosition.X, 0.001);
    }

    [Theory]
    [InlineData("deactivate", 10, 1)]
    [InlineData("destroy", 5, 0)]
    [InlineData("kill", 5, 0)]
    [InlineData("complete", 10, 1)]
    [InlineData("pause", 5, 0)]
    [InlineData("stop time", 5, 0)]
    [InlineData("stop time, unscaled", 10, 1)]
    public void Halfway_through(string change, float expectedX, int expectedCompletions)
    {
        var tween = MoveTo(10);
        game.Run(0.5);

        // Each row changes one thing and the remaining lines leave the defaults as they were. An
        // inactive object's tween still runs to its end, so that row expects 10 and one
        // completion.
        thing.Active = change != "deactivate";
        tween.IsPaused = change == "pause";
        Time.Scale = change.StartsWith("stop time", StringComparison.Ordinal) ? 0 : 1;
        if (change.EndsWith("unscaled", StringComparison.Ordinal))
            tween.Unscaled();
        if (change == "destroy")
            thing.DestroyNow();
        if (change is "kill" or "complete")
            thing.KillTweens(complete: change == "complete");
        game.Run(2);

        Assert.Equal(expectedX, thing.LocalPosition.X, 0.001);
        Assert.Equal(expectedCompletions, completions);
    }

    [Fact]
    public void A_scene_change_kills_timers_unless_their_target_persists()
    {
        var fired = new List<string>();
        Stage.Persist(thing);
        // With no target the timer belongs to the scene and must go with it; the second one lives
        // on because its target was persisted.
        Tween.After(null, 1, () => fired.Add("scene"));
        Tween.After(thing, 1, () => fired.Add("persistent"));

        Stage.Define("Next", _ => { });
        Stage.Load("Next");
        game.Run(2);

        Assert.Equal(["persistent"], fired);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(9)]
    public void A_looping_sequence_plays_every_part_in_order_in_every_loop(float scale)
    {
        Time.Scale = scale;
        var seen = new List<float>();
        new Sequence(thing)
            .Append(MoveTo(10))
            .Call(() => seen.Add(thing.LocalPosition.X))
            .Interval(0.05f)
            .Append(MoveTo(4))
            .Join(thing.ScaleTo(3, 0.5f))
            .Call(() => seen.Add(thing.LocalPosition.X + thing.LocalScale.X))
            .Looped(2);

        // A loop lasts 1 + 0.05 + 1 seconds, as the joined scaling runs beside the second move, so
        // both loops fit into 5.
        game.Run(5);

        // The second call sees X = 4 plus a scale of 3. Exact values at scale 9 show that each
        // part reached its end before the call, however much time a step covers.
        Assert.Equal([10, 7, 10, 7], seen);
        Assert.Equal(4, completions);
    }

    [Fact]
    public void A_yoyo_ends_where_it_began()
    {
        new Sequence(thing).Append(MoveTo(10)).Append(MoveTo(4)).Looped(2, yoyo: true);

        game.Run(2.5);
        // The way out takes two seconds, so this is half a second into the way back, midway
        // between 4 and 10.
        Assert.Equal(7, thing.LocalPosition.X, 0.001);
        game.Run(2);
        Assert.Equal(0, thing.LocalPosition.X, 0.001);
    }

    [Fact]
    public void A_path_passes_through_its_points_and_a_punch_settles_where_it_began()
    {
        thing.LocalScale = new Vector3(2);
        thing.MoveThrough([Vector3.UnitY, Vector3.One], 1).Eased(Ease.Linear);
        thing.PunchScale(1, 1, swings: 1);

        game.Run(0.5);
        // The first point is reached at half time although its leg is the shorter one (1 against
        // about 1.41), so the legs share the time equally.
        Assert.Equal(0, Vector3.Distance(Vector3.UnitY, thing.Position), 0.001);
        Assert.Equal(2.5, thing.LocalScale.X, 0.001);
        game.Run(0.5);
        Assert.Equal(0, Vector3.Distance(Vector3.One, thing.Position), 0.001);
        // Compared without tolerance: the punch must leave no remainder in the scale.
        Assert.Equal(new Vector3(2), thing.LocalScale);
    }

    private Tween MoveTo(float x) =>
        thing.MoveTo(new Vector3(x, 0, 0), 1).Eased(Ease.Linear).OnComplete(() => completions++);
}
