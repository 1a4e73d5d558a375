namespace Jex;

public abstract partial class HttpsObject<T>
{
    /// <summary>Why a request has no reply. The status is 200 unless the server itself answered another.</summary>
    public sealed record HttpRequestError(int reqStatusCode, string msg);

    /// <summary>One request, from its posting to its reply.</summary>
    public sealed class RequestInfo() : IDisposable
    {
        public RequestInfo(RequestInfo other) : this()
        {
            (id, reqData, resData, resDelegate) = (other.id, other.reqData, other.resData, other.resDelegate);
            reqAddInfo = other.reqAddInfo is { } info ? new(info) : null;
        }

        public int id { get; set; } = -1;

        public string? reqData { get; set; }

        public string? resData { get; set; }

        public ResponseDelegate? resDelegate { get; set; }

        public Dictionary<string, string>? reqAddInfo { get; private set; }

        public void addRequestAddInfo(string key, string info) => (reqAddInfo ??= [])[key] = info;

        public void removeRequestAddInfo(string key) => reqAddInfo?.Remove(key);

        public string? getRequestAddInfo(string key) => reqAddInfo?.GetValueOrDefault(key);

        public void Dispose() => (reqData, resData, reqAddInfo) = (null, null, null);

        public override string ToString() => $"Request {id} of {typeof(T).Name}";
    }

    /// <summary>What to post where, and how to read the reply's text; the reader answers null to reject it.</summary>
    protected sealed record Exchange(string? Url, string Body, Func<string, string?> ReadReply);
}
