namespace Brixo.Tests;

public sealed class ReminderRowTests
{
    /// <summary>Two rows of one order would leave it to chance which of two close reminders is sent.</summary>
    [Fact]
    public void Rows_that_share_an_order_are_refused()
    {
        var error = Assert.Throws<InvalidOperationException>(() =>
            ReminderRows.Find(typeof(ReminderRowTests).Assembly)
        );

        Assert.Contains("share order 5", error.Message, StringComparison.Ordinal);
    }

    private sealed class Chest : IReminderRow
    {
        public int Order => 5;

        public ReminderAudience Audience => ReminderAudience.Everyone;

        public void Request(ReminderPass pass) { }
    }

    private sealed class Safe : IReminderRow
    {
        public int Order => 5;

        public ReminderAudience Audience => ReminderAudience.Everyone;

        public void Request(ReminderPass pass) { }
    }
}
