/*
 * Notes the environment at once, and answers both requests a step later with the failures set by
 * then, null unless a caller set one.
 */
namespace Brixo;

public sealed class LocalOnlineServices : IOnlineServices
{
    public Exception? Failure { get; set; }

    public string? DependencyFailure { get; set; }

    public string? Environment { get; private set; }

    public void Initialize(string environment, Action<Exception?> done)
    {
        Environment = environment;
        Later.Do(() => done(Failure));
    }

    public void CheckDependencies(Action<string?> done) => Later.Do(() => done(DependencyFailure));
}
