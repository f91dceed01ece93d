namespace Brixo;

/// <param name="Status">The HTTP status; 0 when the server was not reached in time.</param>
public sealed record WebAnswer(int Status, string Text = "", string? Failure = null)
{
    public bool IsSuccess => Status is >= 200 and < 300;

    public string Error => Failure ?? $"HTTP {Status}";
}
