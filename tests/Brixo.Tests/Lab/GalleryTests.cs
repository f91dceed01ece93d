using Brixo.Lab;

namespace Brixo.Tests;

public class GalleryTests
{
    public static TheoryData<string> Names => [.. Shot.All.Select(shot => shot.Name)];

    /// <summary>German has the longest words, and this shape of window the least height.</summary>
    [Theory]
    [MemberData(nameof(Names))]
    public void Every_screen_is_reached_and_fits(string name)
    {
        var shot = Shot.All.Single(shot => shot.Name == name);
        using var game = shot.Launch(new HeadlessOptions { Language = "de", ScreenSize = new(600, 1000) });

        Assert.Equal("", string.Join('\n', shot.Play(game)));
    }
}
