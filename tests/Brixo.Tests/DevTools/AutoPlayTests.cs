/*
 * Runs the automatic player and checks what it achieved. One test plays a whole run and judges its
 * totals. The other sets up a home scene with no missions left and steps the bot until it skips
 * time.
 */
using Brixo.Lab;

namespace Brixo.Tests;

public sealed class AutoPlayTests
{
    [Fact]
    public void The_bot_plays_a_grown_station_without_errors_stalls_or_diamonds()
    {
        var lines = new List<string>();
        var run = AutoPlayRun.Play(minutes: 2, seed: 1, lines.Add, SaveKind.TutorialComplete);

        // The bot's last forty lines go into the failure message, as the totals alone do not show
        // where it got stuck.
        var trace = string.Join(
            '\n',
            lines.Where(line => line.StartsWith("[AutoPlayBot]", StringComparison.Ordinal)).TakeLast(40)
        );
        Assert.True(run is { Errors: 0, DeadEnds: 0, DiamondsSpent: 0 }, string.Join('\n', run.Findings) + trace);
        Assert.True(run.MissionsClaimed > 0 && run.RankGained > 0, trace);
    }

    [Fact]
    public void Slots_whose_missions_have_run_out_fail_and_the_bot_skips_an_hour()
    {
        using var game = HeadlessGame.StartHome(
            SaveKind.TutorialComplete,
            () =>
            {
                for (var slot = 0; slot < Missions.Manager.Slots; slot++)
                    PlayerData.Missions.SetActiveTask(slot, Missions.Manager.NoTask);
            }
        );
        var bots = Stage.Find<Tutorial.TutorialBot>()!.Bots;
        var bot = Stage.Active.Add("AutoPlayBot", new AutoPlayBot(bots) { EnableHUDButtonTests = false });
        game.Step();
        var before = PlayerData.GetCurrentDateTime();

        bot.StartBot();
        game.RunUntil(() => bot.TimeSkipCount == 1, within: 60);

        // The skip accounts for 60 minutes, and the two to spare cover the game time that passes
        // while the bot gets there.
        Assert.InRange((PlayerData.GetCurrentDateTime() - before).TotalMinutes, 60, 62);
        Assert.Equal("1,", File.ReadAllLines(Path.Combine(game.DataFolder, AutoPlayBot.StatsFile))[0][..2]);
    }
}
