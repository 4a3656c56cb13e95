/*
 * Replays scripted answers to the CMS client without any network. Tests queue answers with Then,
 * and each data request takes one on creation, together with a fresh dictionary that is also kept
 * in Asked. When the request's routine is run, it waits the scripted number of frames and then
 * sets its data and result code.
 */
using System.Collections;
using System.Collections.Generic;
using Orvo.Cms.Api;
using Orvo.Json;

namespace Valmora.Services.Tests.RemoteConfig;

/// <summary>
/// A back end in the process: each run takes the next answer (the last one repeats), which arrives after some
/// frames; it records the versions every run asked with.
/// </summary>
internal sealed class FakeCmsClient : IOrvoCmsClient
{
    private readonly Queue<Answer> _answers = new();

    public List<Dictionary<string, int>> Asked { get; } = [];

    public FakeCmsClient Then(ApiResultCode code, string? data = null, int frames = 0)
    {
        _answers.Enqueue(new Answer(code, data, frames));
        return this;
    }

    public IServicesDataRequest CreateServicesDataRequest()
    {
        // At least one answer must be queued before a request is created, since Peek throws on an
        // empty queue.
        var answer = _answers.Count > 1 ? _answers.Dequeue() : _answers.Peek();
        var versions = new Dictionary<string, int>();
        // The dictionary is recorded while still empty and shared with the request, so the
        // versions added later show up in Asked.
        Asked.Add(versions);
        return new Request(answer, versions);
    }

    public IServicesDataVersionRequest CreateServicesDataVersionRequest() => throw new System.NotSupportedException();

    private sealed record Answer(ApiResultCode Code, string? Data, int Frames);

    private sealed class Request(Answer answer, Dictionary<string, int> versions) : ApiRequest, IServicesDataRequest
    {
        private JsonObject? _data;

        public int ServicesDataVersion => 0;

        /// <summary>
        /// Adding the same service twice throws, so a client that asked for one service twice in a
        /// run would be caught.
        /// </summary>
        public void AddServiceVersion(string serviceId, int version) => versions.Add(serviceId, version);

        public JsonObject? GetServicesData() => _data;

        public override IEnumerator Send()
        {
            // With zero frames nothing is yielded and the request completes the first time the
            // routine is advanced.
            for (var i = 0; i < answer.Frames; i++)
            {
                yield return null;
            }

            // The text is parsed only when the answer arrives; without data the result stays null.
            // The result code is set last, once the data is in place.
            _data = answer.Data is null ? null : JsonNode.ParseJsonString(answer.Data)!.ToObject();
            ResultCode = answer.Code;
        }
    }
}
