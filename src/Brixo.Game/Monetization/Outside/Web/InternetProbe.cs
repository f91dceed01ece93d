namespace Brixo;

/// <summary>Without an address in the settings it sends nothing, and reports no connection.</summary>
public sealed class InternetProbe : IInternetProbe
{
    public void Check(Action<bool> done)
    {
        if (OutsideServices.Current.InternetProbe is { } address)
            Shared<WebClient>.Value.Send(
                new HttpRequestMessage(HttpMethod.Get, address),
                answer => done(answer.Status is >= 200 and < 400)
            );
        else
            Later.Do(() => done(false));
    }
}
