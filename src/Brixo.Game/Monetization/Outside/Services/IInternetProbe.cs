namespace Brixo.Monetization;

public interface IInternetProbe
{
    void Check(Action<bool> done);
}
