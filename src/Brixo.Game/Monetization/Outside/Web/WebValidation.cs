/*
 * Validates purchases over the network by posting the JSON to the given address through the shared
 * web client, which answers in a later step, with status 0 on failure.
 */
using System.Net.Http.Headers;

namespace Brixo;

public sealed class WebValidation(Uri address) : IValidationServer
{
    public void Post(string json, Action<WebAnswer> done) =>
        Shared<WebClient>.Value.Send(
            new HttpRequestMessage(HttpMethod.Post, address)
            {
                Content = new StringContent(json, new MediaTypeHeaderValue("application/json")),
            },
            done
        );
}
