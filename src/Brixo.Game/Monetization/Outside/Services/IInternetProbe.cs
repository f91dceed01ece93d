/*
 * Asks whether the internet can be reached, and answers true or false through a callback.
 */
namespace Brixo;

public interface IInternetProbe
{
    void Check(Action<bool> done);
}
