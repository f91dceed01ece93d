/*
 * Writes game records to the analytics journal; Initialize reports ready unless the sink is down
 * at that moment.
 */
namespace Brixo;

public sealed class LocalGameAnalytics : LocalSink, IGameAnalytics
{
    public bool IsInitialized { get; private set; }

    public void Initialize() => IsInitialized = !IsDown;

    public void Track(GameRecord report) => Record(report);
}
