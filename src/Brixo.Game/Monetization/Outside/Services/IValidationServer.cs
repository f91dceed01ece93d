/*
 * Posts a purchase's JSON for validation and hands back the server's answer.
 */
namespace Brixo;

public interface IValidationServer
{
    void Post(string json, Action<WebAnswer> done);
}
