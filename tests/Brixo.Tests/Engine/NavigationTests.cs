/*
 * Bakes triangles and blocked rectangles into a walkable grid, then checks the grid's own answers
 * and the agents that walk on it. Grid queries run straight on what Bake returns. The walking
 * tests hand a grid to Start, which opens a headless game with it as the scene's surface, and only
 * then call Spawn, because Spawn adds its agent to the active stage. Places are X and Z in a hall
 * of 40 by 30, with Y as height.
 */
namespace Brixo.Tests;

public sealed class NavigationTests
{
    private static readonly FloorRect Hall = new(new(0, 0), new(40, 30));

    [Theory]
    [InlineData(0.1f, true)] // A rug.
    [InlineData(0.8f, false)] // A table top.
    [InlineData(2.4f, true)] // A canopy.
    public void Only_what_lies_between_step_and_head_height_blocks(float height, bool walkable)
    {
        var baker = new NavBaker(Hall);
        // Covers only the half of the hall where x/40 + z/30 is at most 1, so (39, 29), at about
        // 1.94, has no floor beneath it.
        baker.AddTriangle(new(0, 0, 0), new(0, 0, 30), new(40, 0, 0));
        baker.AddTriangle(new(4, height, 4), new(4, height, 8), new(8, height, 4));
        var grid = baker.Bake();

        Assert.Equal(walkable, grid.IsWalkable(new(5, 0, 5)));
        Assert.False(grid.IsWalkable(new(39, 0, 29)));
    }

    [Fact]
    public void A_wall_without_thickness_divides_the_floor_until_it_is_linked()
    {
        var baker = EmptyHall();
        // Reaches far past both ends of the hall so that the slanting edges stay high inside it:
        // at z = 0 and z = 30 the wall still stands 9 * 50 / 65, about 6.9, tall.
        baker.AddTriangle(new(20, 0, -50), new(20, 0, 80), new(20, 9, 15));
        var grid = baker.Bake();
        var (west, east) = (new Vector3(5, 0, 5), new Vector3(35, 0, 5));

        Assert.False(grid.Connects(west, east));
        // Walkable floor begins 0.25 from the wall, so a search of 0.2 from x = 20 finds nothing,
        // while the one from 19.9 lands on 19.75.
        Assert.Null(grid.Nearest(new(20, 0, 5), 0.2f));
        Assert.Equal(19.75f, grid.Nearest(new(19.9f, 0, 5), 1f)!.Value.X, 0.01f);

        var linked = grid.WithLink(new(19, 0, 25), new(21, 0, 25));
        using var game = Start(linked);
        var agent = Spawn(east, west);
        game.RunUntil(() => agent.Owner.Position.X < 20f, within: 20);

        Assert.True(linked.Connects(west, east));
        // Both ends of the walk lie at z = 5, so crossing x = 20 at z = 25 shows that the link was
        // taken.
        Assert.Equal(25f, agent.Owner.Position.Z, 0.1f);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(9f)]
    public void A_crowd_keeps_to_the_floor_and_arrives_exactly_and_on_time(float timeScale)
    {
        var grid = FurnishedHall();
        using var game = Start(grid);
        Time.Scale = timeScale;
        var agents = Enumerable.Range(0, 300).Select(_ => Spawn(AnyPoint(grid), AnyPoint(grid))).ToList();
        game.Step();
        // Deadlines are in game time and so hold at either scale: the length left after the first
        // step, walked at full speed, plus two deltas of slack.
        var due = agents.ToDictionary(a => a, a => Time.Game + a.RemainingDistance / a.Speed + 2 * Time.Delta);

        while (agents.Exists(agent => agent.HasPath))
        {
            game.Step();
            Assert.DoesNotContain(agents, agent => grid.Nearest(agent.Owner.Position, 0.02f) is null);
            Assert.DoesNotContain(agents, agent => agent.HasPath && Time.Game > due[agent]);
        }

        Assert.All(agents, agent => Assert.Equal(agent.Destination, agent.Owner.Position));
    }

    [Fact]
    public void A_path_is_nearly_as_short_as_can_be_and_is_planned_anew_after_a_jump()
    {
        var baker = EmptyHall();
        baker.Block(new(new(19, 0), new(21, 20)));
        using var game = Start(baker.Bake());
        var agent = Spawn(new(5, 0, 5), new(35, 0, 5));
        game.Run(1);

        // Adding Speed puts back the one second already walked. Round the bare corners at z = 20
        // the way is 20.5 + 2 + 20.5, about 43; keeping 0.25 off them makes it about 43.6.
        Assert.InRange(agent.RemainingDistance + agent.Speed, 43f, 45f);
        // Heading for (18.75, 20.25) from (5, 5) gives atan(13.75 / 15.25), about 42 degrees from
        // +Z.
        Assert.Equal(42f, agent.Owner.Rotation.ToEuler().Y, 4f);

        // Now on the target's side of the block, 5 away in a straight line; the old path would
        // still lead round the corners.
        agent.Owner.Position = new(30, 0, 5);
        game.Step();
        Assert.Equal(5f, agent.RemainingDistance, 0.1f);
    }

    [Fact]
    public void Two_who_meet_head_on_pass_each_other()
    {
        using var game = Start(FurnishedHall());
        var (a, b) = (Spawn(new(2, 0, 1.2f), new(18, 0, 1.2f)), Spawn(new(18, 0, 1.2f), new(2, 0, 1.2f)));
        game.RunUntil(() => a.Owner.Position.X >= b.Owner.Position.X);

        Assert.True(Vector3.Distance(a.Owner.Position, b.Owner.Position) > 0.25f);
    }

    private static NavBaker EmptyHall()
    {
        var baker = new NavBaker(Hall);
        baker.AddTriangle(new(0, 0, 0), new(0, 0, 30), new(40, 0, 0));
        baker.AddTriangle(new(40, 0, 30), new(0, 0, 30), new(40, 0, 0));
        return baker;
    }

    private static NavGrid FurnishedHall()
    {
        var baker = EmptyHall();
        // The two walls leave z = 14 to 15.1 as the only way between the halves.
        baker.Block(new(new(20, 0), new(20.2f, 14)));
        baker.Block(new(new(20, 15.1f), new(20.2f, 30)));
        // Eight by six table tops at height 1, which is within the range that blocks.
        for (var x = 3f; x < 38f; x += 4.7f)
        for (var z = 3f; z < 27f; z += 4.3f)
            baker.AddTriangle(new(x, 1, z), new(x + 1.3f, 1, z + 0.4f), new(x + 0.5f, 1, z + 2f));
        return baker.Bake();
    }

    /// <summary>
    /// Throws when no walkable floor lies within 3 of the drawn point, so furniture must leave gaps
    /// at least that near.
    /// </summary>
    private static Vector3 AnyPoint(NavGrid grid) =>
        grid.Nearest(new(Dice.Range(0f, 40f), 0, Dice.Range(0f, 30f)), 3f)!.Value;

    private static HeadlessGame Start(NavGrid grid) =>
        HeadlessGame.StartScene(scene => scene.Add("Floor", new NavSurface(grid)));

    private static NavAgent Spawn(Vector3 from, Vector3 to)
    {
        var agent = Stage.Active.Add("Walker", new NavAgent());
        agent.Owner.Position = from;
        agent.SetDestination(to);
        return agent;
    }
}
