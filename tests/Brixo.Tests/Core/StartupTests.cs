namespace Brixo.Tests;

public sealed class StartupTests
{
    [Theory]
    [InlineData(SaveKind.New, 26)]
    [InlineData(SaveKind.TutorialComplete, 32)]
    [InlineData(SaveKind.Complete, 1650)]
    public void Each_save_reaches_the_home_station(SaveKind save, int rank)
    {
        using var game = HeadlessGame.StartHome(save);

        Assert.Equal(rank, PlayerData.General.GetStationRank());
        Assert.InRange(EconomyData.GetEnergyConsumed(), 1, EconomyData.GetEnergyGenerated());
    }
}
