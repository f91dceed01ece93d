/*
 * Checks that RuntimeFields sets a field by its exact, case-sensitive name and answers a wrong
 * type or name with false and a warning.
 */
namespace Brixo.Tests;

public sealed class RuntimeFieldsTests
{
    [Fact]
    public void An_inherited_field_is_set_by_its_exact_name_and_a_failed_set_changes_nothing()
    {
        using var game = HeadlessGame.StartScene(_ => { });
        var (hall, exit) = (new HallZone(), new Sidewalk());

        Assert.True(RuntimeFields.Set(hall, "exit", exit));
        Assert.False(RuntimeFields.Set(hall, "exit", 3));
        Assert.False(RuntimeFields.Set(hall, "Exit", null));
        Assert.Same(exit, RuntimeFields.Get(hall, "exit"));
        Assert.Null(RuntimeFields.Get(hall, "enabled"));
        // Exactly two warnings are allowed, so reading enabled must return null silently.
        Assert.Collection(
            game.Log.Warnings,
            warning => Assert.StartsWith("[RuntimeFields] cannot set HallZone.exit: ", warning),
            warning => Assert.Equal("[RuntimeFields] HallZone has no field 'Exit'", warning)
        );
    }
}
